namespace Ridgehaul.Desktop;

/// <summary>Takes a drawn scene through its camera's post-processing and onto the window.</summary>
internal sealed class Finisher
{
    private const int BloomShrink = 4;
    private const float BloomStrength = 1.1f;
    private const float Sharpening = 0.9f;

    private readonly ImagePass _gatherBloom = new("bloom.frag");
    private readonly ImagePass _blur = new("blur.frag");
    private readonly ImagePass _occlude = new("occlusion.frag");
    private readonly ImagePass _finish = new("finish.frag");
    private readonly ImagePass _finishOccluded = new("finish.frag", "OCCLUSION");
    private readonly ImagePass _antiAlias = new("smooth.frag");
    private readonly ImagePass _stretch = new("present.frag");
    private readonly ImagePass _stretchAlongEdges = new("present.frag", "ALONG_EDGES");
    private readonly ImagePass _copy = new("present.frag", "COPY");
    private RenderTarget? _bloom;
    private RenderTarget? _bloomSpare;
    private RenderTarget? _occlusion;
    private RenderTarget? _finished;
    private RenderTarget? _spare;

    // The last picture as stretched over the window, so that a world that holds still costs a copy a frame.
    private RenderTarget? _onWindow;

    public void Present(RenderTarget scene, Camera camera, int width, int height)
    {
        GpuState.WholeImage();
        var image = camera.PostProcessing || GraphicsSettings.Current.AmbientOcclusion ? Finish(scene, camera) : scene;
        var pixel = PixelOf(scene);
        if (camera.AntiAliasing)
            image = _antiAlias.Run(image, Like(scene, ref _spare), pixel.AsVector4());

        var stretch = camera.PostProcessing && scene.Width < width ? _stretchAlongEdges : _stretch;
        var onWindow = RenderTarget.Sized(ref _onWindow, width, height, RenderTarget.ForImage);
        onWindow.Bind();
        image.Color.Bind(TextureSlot.Image);
        stretch.Run(new Vector4(pixel, Sharpening, 0));
        PresentAgain(width, height);
    }

    /// <summary>Puts the last finished picture on the window once more, as neither the world nor the window has changed.</summary>
    public void PresentAgain(int width, int height)
    {
        var onWindow = _onWindow ?? throw new InvalidOperationException("Nothing has been finished yet.");
        GpuState.WholeImage();
        RenderTarget.BindWindow(width, height);
        onWindow.Color.Bind(TextureSlot.Image);
        _copy.Run();
    }

    private static Vector2 PixelOf(RenderTarget target) => new(1f / target.Width, 1f / target.Height);

    private static RenderTarget Like(RenderTarget scene, ref RenderTarget? kept, int shrink = 1) =>
        RenderTarget.Sized(ref kept, scene.Width / shrink, scene.Height / shrink, RenderTarget.ForImage);

    private RenderTarget Finish(RenderTarget scene, Camera camera)
    {
        var settings = GraphicsSettings.Current;
        var blooms = camera.PostProcessing && settings.Bloom;
        var bloom = Like(scene, ref _bloom, BloomShrink);
        if (blooms)
            Blur(_gatherBloom.Run(scene, bloom, (PixelOf(bloom) / 4).AsVector4()), Like(scene, ref _bloomSpare, BloomShrink), 1);
        bloom.Color.Bind(TextureSlot.Bloom);

        if (settings.AmbientOcclusion)
        {
            scene.Depth.Bind(TextureSlot.Depth);
            var occlusion = _occlude.Run(scene, Like(scene, ref _occlusion), new Vector4(camera.Near, View.HorizonMetres, 0, 0));
            Blur(occlusion, Like(scene, ref _spare), 0.6f).Color.Bind(TextureSlot.Occlusion);
        }

        var strengths = new Vector4(blooms ? BloomStrength : 0, camera.PostProcessing ? 1 : 0, 0, 0);
        return (settings.AmbientOcclusion ? _finishOccluded : _finish).Run(scene, Like(scene, ref _finished), strengths);
    }

    private RenderTarget Blur(RenderTarget image, RenderTarget spare, float spread)
    {
        var step = PixelOf(image) * spread;
        _blur.Run(image, spare, new Vector4(step.X, 0, 0, 0));
        return _blur.Run(spare, image, new Vector4(0, step.Y, 0, 0));
    }
}
