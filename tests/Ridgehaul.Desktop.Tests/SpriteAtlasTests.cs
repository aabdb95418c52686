using Raylib_cs;
using SkiaSharp;

namespace Ridgehaul.Desktop.Tests;

public sealed class SpriteAtlasTests
{
    private const int Side = 64;

    // Growing once painted every sprite of the screen again in the frame that found the atlas full, which was the frame
    // that first showed a full-screen advert. A new page leaves the sprites on the others where they are; only when the
    // last page is full does it start again, on one page.
    [Fact]
    public void A_full_page_begins_another_and_keeps_its_sprites_until_the_last_page_is_full()
    {
        using var display = VirtualDisplay.StartIfNeeded(320, 180);
        using var window = new GameWindow(320, 180);
        using var atlas = new SpriteAtlas(Side, Side, mostPages: 2);
        var restarts = 0;
        atlas.Restarted += () => restarts++;

        var first = atlas.Add(40, 40, Filled);
        var second = atlas.Add(40, 40, Filled);
        Assert.Equal((2, 0), (atlas.Pages, restarts));
        Assert.NotEqual(first.Texture, second.Texture);
        Assert.Equal(byte.MaxValue, CoverageAt(first, 20, 20));
        Assert.Equal(byte.MaxValue, CoverageAt(second, 20, 20));

        // A sprite larger than a page has a page as large as it needs.
        var wide = atlas.Add(100, 10, Filled);
        Assert.Equal((1, 1), (atlas.Pages, restarts));
        Assert.Equal(byte.MaxValue, CoverageAt(wide, 99, 5));
    }

    private static void Filled(SKCanvas canvas, SKPaint paint) => canvas.Clear(SKColors.White);

    /// <summary>The coverage that the sprite's texture holds at a pixel of the sprite, counted from its top left.</summary>
    private static unsafe byte CoverageAt(Sprite sprite, int x, int y)
    {
        var width = (int)MathF.Round(sprite.Pixels.X / (sprite.TopRight.X - sprite.BottomLeft.X));
        var height = (int)MathF.Round(sprite.Pixels.Y / (sprite.BottomLeft.Y - sprite.TopRight.Y));
        var texture = new Texture2D
        {
            Id = sprite.Texture,
            Width = width,
            Height = height,
            Format = PixelFormat.UncompressedGrayAlpha,
            Mipmaps = 1,
        };
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var corner = new Vector2(sprite.BottomLeft.X, sprite.TopRight.Y) * new Vector2(width, height);
            var at = ((int)corner.Y + y) * width + (int)corner.X + x;
            return ((byte*)image.Data)[at * 2 + 1];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
