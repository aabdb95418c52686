using System.Buffers;
using Raylib_cs;
using SkiaSharp;

namespace Ridgehaul.Desktop;

/// <summary>
/// White shapes painted once with Skia and packed on shelves of a few textures, its pages, so that a whole screen is a few
/// draw calls. When a page is full the next is begun, and what lies on the others stays where it is; when the last is full
/// it starts again on the first, and whoever remembers sprites hears of it.
/// </summary>
internal sealed unsafe class SpriteAtlas : IDisposable
{
    // Keeps filtering from reaching into a neighbour.
    public const int Gutter = 1;

    private readonly int _width;
    private readonly int _height;
    private readonly int _mostPages;
    private readonly List<Texture2D> _pages = [];
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <param name="width">Of each page, unless a sprite needs a larger one.</param>
    /// <param name="height">Of each page, unless a sprite needs a larger one.</param>
    public SpriteAtlas(int width, int height, int mostPages = 1)
    {
        (_width, _height, _mostPages) = (width, height, Math.Max(mostPages, 1));
        _pages.Add(Blank(width, height));
    }

    public event Action? Restarted;

    /// <summary>How many textures it holds now.</summary>
    public int Pages => _pages.Count;

    // Sprites go on the last page.
    private Texture2D Page => _pages[^1];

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
        var size = new Vector2(Page.Width, Page.Height);
        return new Sprite(Page.Id, bottomLeft / size, topRight / size, new Vector2(width, height));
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

    public void Dispose() => _pages.ForEach(Raylib.UnloadTexture);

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
        if (_shelfX + width > Page.Width)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_shelfY + height > Page.Height || width > Page.Width)
        {
            if (_pages.Count < _mostPages)
                _pages.Add(Blank(Math.Max(_width, width), Math.Max(_height, height)));
            else
                Restart(width, height);
            (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        }
        var corner = new Vector2(_shelfX, _shelfY);
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return corner;
    }

    /// <summary>Back to one empty page, as large as the sprite to come needs.</summary>
    private void Restart(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        _pages.ForEach(Raylib.UnloadTexture);
        _pages.Clear();
        _pages.Add(Blank(Math.Max(_width, width), Math.Max(_height, height)));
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
            Rlgl.UpdateTexture(Page.Id, (int)corner.X, (int)corner.Y, width, height, Page.Format, pixels);
        ArrayPool<byte>.Shared.Return(texels);
    }
}
