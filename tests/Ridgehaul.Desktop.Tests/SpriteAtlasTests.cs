using Raylib_cs;
using SkiaSharp;

namespace Ridgehaul.Desktop.Tests;

public sealed class SpriteAtlasTests
{
    private const int Side = 64;

    // Growing once painted every sprite of the screen again in the frame that found the atlas full, which was the frame
    // that first showed a full-screen advert. Grown, it holds what it held, where the sprites that it gave out are told to
    // look; the new room is filled before it starts again at its largest.
    [Fact]
    public void A_full_atlas_grows_with_its_sprites_in_it_and_starts_again_only_at_its_largest()
    {
        using var window = new TestWindow(320, 180);
        using var atlas = new SpriteAtlas(Side, Side, widest: 2 * Side);
        var (restarts, moves) = (0, new List<Func<Sprite, Sprite>>());
        atlas.Restarted += () => restarts++;
        atlas.Grown += moves.Add;

        var first = atlas.Add(40, 40, Filled);
        var second = atlas.Add(40, 40, Filled);
        Assert.Equal((2 * Side, 1, 0), (atlas.Width, moves.Count, restarts));
        first = moves[0](first);
        Assert.Equal(second.Texture, first.Texture);
        Assert.Equal(byte.MaxValue, CoverageAt(first, 20, 20));
        Assert.Equal(byte.MaxValue, CoverageAt(second, 20, 20));

        var wide = atlas.Add(100, 10, Filled);
        Assert.Equal((1, 0), (moves.Count, restarts));
        Assert.Equal(byte.MaxValue, CoverageAt(wide, 99, 5));
        Assert.Equal(byte.MaxValue, CoverageAt(first, 39, 39));

        atlas.Add(100, 60, Filled);
        Assert.Equal((1, 1), (moves.Count, restarts));
    }

    // A large sprite is sent in bands of rows: each lands where it belongs, also where a row's bytes are not a multiple of four.
    [Fact]
    public void A_sprite_of_many_bands_is_sent_whole_and_in_place()
    {
        using var window = new TestWindow(320, 180);
        using var atlas = new SpriteAtlas(512, 512);
        var (width, height) = (301, 420);
        var sprite = atlas.Add(width, height, (canvas, paint) =>
        {
            paint.Color = SKColors.White;
            canvas.DrawRect(0, height / 2, width, height - height / 2, paint);
        });

        int[] rows = [0, 100, 209, 210, 300, 419];
        Assert.Equal(
            rows.Select(y => y < height / 2 ? (byte)0 : byte.MaxValue),
            rows.Select(y => CoverageAt(sprite, width - 1, y)));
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
            Format = PixelFormat.UncompressedGrayscale,
            Mipmaps = 1,
        };
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var corner = new Vector2(sprite.BottomLeft.X, sprite.TopRight.Y) * new Vector2(width, height);
            var at = ((int)corner.Y + y) * width + (int)corner.X + x;
            return ((byte*)image.Data)[at];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
