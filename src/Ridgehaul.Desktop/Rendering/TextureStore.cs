namespace Ridgehaul.Desktop;

/// <summary>The graphics card's side of the engine's textures: all with the top row first and straight alpha.</summary>
internal sealed class TextureStore(GpuCaches caches)
{
    private readonly GpuCache<Picture, GpuTexture> _pictures = caches.Add<Picture, GpuTexture>(
        picture => GpuTexture.OfColors(picture.Width, picture.Height, picture.Pixels).WithMipmaps(Gl.LinearMipmapNearest),
        GpuCaches.LongIdleFrames);

    private readonly GpuCache<Texture, RenderTarget> _drawn = caches.Add<Texture, RenderTarget>(
        texture => RenderTarget.ForImage(texture.Width, texture.Height),
        GpuCaches.LongIdleFrames,
        isMadeAgainCheaply: false);

    public GpuTexture Blank { get; } = GpuTexture.OfColors(1, 1, [Color.Clear.Packed]);

    /// <summary>Portraits that were asked for and are still to be drawn; their subjects are being built meanwhile.</summary>
    public List<Portrait> Wanted { get; } = [];

    /// <summary>Null while nothing has been drawn into the texture.</summary>
    public GpuTexture? Find(Texture texture)
    {
        if (texture is Picture picture)
            return _pictures[picture];

        // A portrait's target may be made a frame before it is drawn into.
        var portrait = texture as Portrait;
        if (portrait is not null && Wanted.Contains(portrait))
            return null;
        if (_drawn.Holds(texture))
            return _drawn[texture].Color;
        if (portrait is not null)
        {
            portrait.Prepare();
            Wanted.Add(portrait);
        }

        return null;
    }

    public RenderTarget TargetOf(Texture texture) => _drawn[texture];

    public bool HasTarget(Texture texture) => _drawn.Holds(texture);
}
