using System.Buffers;
using Raylib_cs;
using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>
/// White shapes painted once with Skia and packed on shelves of one texture, so that a whole screen is a few draw calls.
/// When it is full it starts again, larger if it may grow, and whoever remembers sprites hears of it.
/// </summary>
internal sealed unsafe class SpriteAtlas : IDisposable
{
    // Keeps filtering from reaching into a neighbour.
    public const int Gutter = 1;

    private readonly int _widest;
    private Texture2D _texture;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public SpriteAtlas(int width, int height, int widest = 0) => (_texture, _widest) = (Blank(width, height), widest);

    public event Action? Restarted;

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

    private static Texture2D Blank(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Format = Format, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Vector2 Reserve(int width, int height)
    {
        if (_shelfX + width > _texture.Width)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_shelfY + height > _texture.Height || (width > _texture.Width && CanGrow))
        {
            Restart();
            return Reserve(width, height);
        }
        var corner = new Vector2(_shelfX, _shelfY);
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return corner;
    }

    private void Restart()
    {
        Rlgl.DrawRenderBatchActive();
        if (CanGrow)
        {
            Raylib.UnloadTexture(_texture);
            _texture = Blank(_texture.Width * 2, _texture.Height * 2);
        }

        _shelfX = _shelfY = _shelfHeight = 0;
        Restarted?.Invoke();
    }

    private void Upload(SKBitmap bitmap, Vector2 corner)
    {
        var coverage = bitmap.GetPixelSpan();
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        var texels = ArrayPool<byte>.Shared.Rent(width * height * 2);
        for (int y = 0, at = 0; y < height; y++)
        {
            foreach (var alpha in coverage.Slice(y * stride, width))
            {
                texels[at++] = byte.MaxValue;
                texels[at++] = alpha;
            }
        }
        fixed (byte* pixels = texels)
            Rlgl.UpdateTexture(_texture.Id, (int)corner.X, (int)corner.Y, width, height, _texture.Format, pixels);
        ArrayPool<byte>.Shared.Return(texels);
    }
}
