using Raylib_cs;
using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>
/// White shapes painted once with Skia and packed on shelves of one texture, so that a whole screen is a few draw calls.
/// When it is full it grows, if it may, to twice the size with what it holds copied into its first quarter, and whoever
/// remembers sprites hears where they went; at its largest it starts again, and they hear of that.
/// </summary>
internal sealed unsafe class SpriteAtlas : IDisposable
{
    // Keeps filtering from reaching into a neighbour.
    public const int Gutter = 1;

    // Sprites whose rows Skia pads are sent to the card in bands of rows that fit this, so that a large glow needs no
    // buffer of its size, which was made afresh in the frame that painted it, megabytes at a time.
    private static readonly byte[] Band = new byte[64 * 1024];

    private readonly int _widest;

    // Empty parts of the texture, each filled with shelves in turn: the whole of it at first, and the parts that growing
    // added since.
    private readonly Queue<(int X, int Y, int Width, int Height)> _rooms = [];
    private (int X, int Y, int Width, int Height) _room;
    private Texture2D _texture;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public SpriteAtlas(int width, int height, int widest = 0)
    {
        (_texture, _widest) = (Blank(width, height), widest);
        _room = (0, 0, width, height);
    }

    /// <summary>It has grown: the sprites that it gave out before are found by this change of theirs.</summary>
    public event Action<Func<Sprite, Sprite>>? Grown;

    public event Action? Restarted;

    public int Width => _texture.Width;

    private bool CanGrow => _texture.Width < _widest;

    public Sprite Add(int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        var outerWidth = width + 2 * Gutter;
        var outerHeight = height + 2 * Gutter;
        var corner = Reserve(outerWidth, outerHeight);
        using var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        draw(canvas, paint);
        Upload(bitmap, corner);

        var topLeft = corner + new Vector2(Gutter);
        var bottomLeft = topLeft + new Vector2(0, height);
        var topRight = topLeft + new Vector2(width, 0);
        var size = new Vector2(_texture.Width, _texture.Height);
        return new Sprite(_texture.Id, bottomLeft / size, topRight / size, new Vector2(width, height));
    }

    public Sprite Add(Icon icon, int width)
    {
        var height = icon.HeightAt(width);
        using var path = SKPath.ParseSvgPathData(icon.Path);
        return Add(width, height, (canvas, paint) =>
        {
            canvas.Scale(width / icon.Width, height / icon.Height);
            canvas.DrawPath(path, paint);
        });
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    // One byte a texel, the coverage: the texture reads as white with that alpha. Two bytes a texel, as a grey with
    // alpha, held the full atlas in 8 MB of the driver's heap for the same picture.
    private static Texture2D Blank(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedGrayscale;
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Format = Format, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureSwizzleR, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureSwizzleG, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureSwizzleB, Gl.One);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureSwizzleA, Gl.Red);
        Gl.BindTexture(Gl.Texture2D, 0);
        return texture;
    }

    private Vector2 Reserve(int width, int height)
    {
        while (true)
        {
            if (_shelfX + width > _room.Width)
                (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
            if (_shelfY + height <= _room.Height && width <= _room.Width)
            {
                var corner = new Vector2(_room.X + _shelfX, _room.Y + _shelfY);
                _shelfX += width;
                _shelfHeight = Math.Max(_shelfHeight, height);
                return corner;
            }

            // What is left of a room that a sprite did not fit is given up.
            if (_rooms.TryDequeue(out var next))
                _room = next;
            else if (CanGrow)
                Grow();
            else
            {
                Restart();
                if (width > _room.Width || height > _room.Height)
                    throw new ArgumentOutOfRangeException(nameof(width), $"A sprite of {width} x {height} is larger than the atlas.");
            }
            (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        }
    }

    private void Grow()
    {
        Rlgl.DrawRenderBatchActive();
        var old = _texture;
        _texture = Blank(old.Width * 2, old.Height * 2);
        Copy(old, _texture);
        Raylib.UnloadTexture(old);
        _rooms.Enqueue((old.Width, 0, old.Width, old.Height));
        _rooms.Enqueue((0, old.Height, _texture.Width, old.Height));
        _room = _rooms.Dequeue();

        var (id, share) = (_texture.Id, new Vector2((float)old.Width / _texture.Width, (float)old.Height / _texture.Height));
        Grown?.Invoke(sprite => sprite with { Texture = id, BottomLeft = sprite.BottomLeft * share, TopRight = sprite.TopRight * share });
    }

    private void Restart()
    {
        Rlgl.DrawRenderBatchActive();
        _rooms.Clear();
        _room = (0, 0, _texture.Width, _texture.Height);
        Restarted?.Invoke();
    }

    /// <summary>Copies the whole of one texture into the corner of a larger one, on the graphics card.</summary>
    private static void Copy(Texture2D from, Texture2D to)
    {
        var framebuffers = stackalloc uint[2];
        Gl.GenFramebuffers(2, framebuffers);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffers[0]);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, from.Id, 0);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffers[1]);
        Gl.FramebufferTexture2D(Gl.DrawFramebuffer, Gl.ColorAttachment, Gl.Texture2D, to.Id, 0);
        Gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, from.Width, from.Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.DeleteFramebuffers(2, framebuffers);
    }

    private void Upload(SKBitmap bitmap, Vector2 corner)
    {
        var coverage = bitmap.GetPixelSpan();
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        if (stride == width)
        {
            fixed (byte* pixels = coverage)
                Rlgl.UpdateTexture(_texture.Id, (int)corner.X, (int)corner.Y, width, height, _texture.Format, pixels);
            return;
        }

        var rowsInBand = Math.Max(1, Band.Length / width);
        for (var top = 0; top < height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, height - top);
            for (var y = top; y < top + rows; y++)
                coverage.Slice(y * stride, width).CopyTo(Band.AsSpan((y - top) * width));

            fixed (byte* pixels = Band)
                Rlgl.UpdateTexture(_texture.Id, (int)corner.X, (int)corner.Y + top, width, rows, _texture.Format, pixels);
        }
    }
}
