/*
 * Composes the poster from sky gradients, a sun, two mountain ranges, a forest and the foreground,
 * listed from far to near. The shapes are cut as stencils in a space 2600 wide with heights
 * measured upwards, then painted, in most layers with a fade into haze. Seeded dice place the
 * peaks and trees, so the picture comes out the same each time. Landscape enlarges the whole scene
 * on wide windows.
 */
namespace Ridgehaul.Content;

/// <summary>The game's poster: a log truck on a ridge at sunset, cut from flat layers that pale with distance.</summary>
public static partial class Poster
{
    // Wide enough for the widest common window; a wider one enlarges it.
    private const float Width = 2600;

    /// <summary>
    /// Shared by the ridge and the truck's body, so that the two merge into one silhouette.
    /// </summary>
    private static Color Night => Color.Hex(0x12141F);

    public static Widget Build() => Group(
        Gradient(Color.Hex(0x17264A), Color.Hex(0x8A4F6B)).Between(new Vector2(0, 0.68f), Anchor.TopRight),
        Gradient(Color.Hex(0x8A4F6B), Color.Hex(0xFFAE5A)).Between(new Vector2(0, 0.42f), new Vector2(1, 0.68f)),
        Block(Color.Hex(0xFFAE5A)).Between(Anchor.BottomLeft, new Vector2(1, 0.42f)),
        Make("Landscape", new Landscape()).At(Anchor.Bottom).Sized(Width, 1080).Holding(
        [
            Disc(330, Color.Hex(0xFFD98A, 0.55f)).Set(glow => glow.Softness = 110).At(Anchor.Bottom, 520, 370),
            Disc(230, Color.Hex(0xFFF0C2)).At(Anchor.Bottom, 520, 420),
            .. Range(seed: 11, foot: 400, rise: 270, Color.Hex(0xB5677A), haze: Color.Hex(0xE68E68), isSnowy: true),
            .. Range(seed: 5, foot: 290, rise: 190, Color.Hex(0x6B4468), haze: Color.Hex(0xA86262), isSnowy: false),
            Forest(seed: 3, level: 250, Color.Hex(0x3A2E52), haze: Color.Hex(0x74455C)),
            .. Foreground(),
        ])).Set(poster => poster.ClipsChildren = ClipShape.Box);

    /// <summary>The game's name, as on the poster.</summary>
    public static Widget Logo(float size) => Row(
        Headline("Ridge", size).Shadowed(),
        Headline("haul", size).Tinted(Theme.Amber).Shadowed()).Spaced(0);

    private static IEnumerable<Widget> Range(int seed, float foot, float rise, Color rock, Color haze, bool isSnowy)
    {
        // The throws are taken in a fixed order, four to a peak: height, left shoulder, right
        // shoulder and the step to the next. An extra throw would change every peak after it.
        var dice = new Dice(seed);
        var (body, light, snow) = (new Stencil(), new Stencil(), new Stencil());
        // This band fills the range below its foot. The mountains end only slightly under the
        // foot, and the lit faces reach 0.3 of their height below it, at most 81 for a rise of
        // 270, well within the 130.
        body.Box(0, foot - 130, Width, foot);
        for (var x = -60f; x < Width + 200; x += dice.Range(210, 340))
        {
            // The peaks dip where the sun goes down.
            var height = rise * dice.Range(0.6f, 1) * Scalar.Lerp(0.35f, 1, Math.Abs(x - Width / 2 - 520) / 420);
            // The dip is centred on x = 1300 + 520 = 1820, where a peak keeps 0.35 of its height;
            // 420 to either side it has the whole.
            var peak = new Vector2(x, foot + height);
            // Offsets are in units of the peak's height, with down positive: for a height of 200,
            // At(-0.5, 0.4) lies 100 to the left of the peak and 80 below it.
            Vector2 At(float across, float down) => peak + new Vector2(across, -down) * height;
            // Body, light and snow reuse these shoulders, so their edges stay on the same slopes.
            var (left, right) = (At(-0.5f, dice.Range(0.36f, 0.48f)), At(0.42f, dice.Range(0.36f, 0.46f)));
            body.Polygon([At(-1.5f, 1.05f), left, peak, right, At(1.45f, 1.05f)]);
            light.Polygon([peak, At(-0.06f, 0.3f), At(0.12f, 0.5f), At(0.02f, 0.8f), At(0.3f, 1.3f), At(0.95f, 0.95f), right]);
            snow.Polygon(
            [
                peak, Vector2.Lerp(peak, left, 0.62f), At(-0.14f, 0.21f), At(-0.08f, 0.33f), At(0.03f, 0.22f), At(0.14f, 0.34f),
                Vector2.Lerp(peak, right, 0.66f),
            ]);
        }

        yield return Hazy(body, rock, haze);
        yield return Hazy(light, Color.Hex(0xFFC48A, isSnowy ? 0.5f : 0.26f), Color.Hex(0xFFC48A, 0));
        if (isSnowy)
            yield return snow.Painted(Color.Hex(0xFFE6DA, 0.85f));
    }

    private static Image Forest(int seed, float level, Color color, Color haze)
    {
        var dice = new Dice(seed);
        var forest = new Stencil();
        Ground(forest, bottom: 100, Hill);
        // Each fir stands 12 below the hill line, so no trunk shows a gap where the ground slopes.
        for (var x = 0f; x < Width; x += dice.Range(10, 30))
            Fir(forest, x, Hill(x) - 12, dice.Range(45, 95));
        return Hazy(forest, color, haze);

        float Hill(float x) => level + 34 * MathF.Sin(x / 260) + 16 * MathF.Sin(x / 97);
    }

    private static void Ground(Stencil stencil, float bottom, Func<float, float> heightAt)
    {
        // Samples the height at 101 points, 26 apart, from edge to edge; the two bottom corners
        // then close the shape.
        var skyline = Enumerable.Range(0, 101).Select(percent => percent * Width / 100).Select(x => new Vector2(x, heightAt(x)));
        stencil.Polygon([new(0, bottom), .. skyline, new(Width, bottom)]);
    }

    private static void Fir(Stencil stencil, float x, float foot, float height)
    {
        const int Tiers = 5;
        stencil.Box(x - height / 50, foot, x + height / 50, foot + height / 2);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Going up, the tiers start 0.15 of the height apart but are 0.29 tall, so they
            // overlap. The lowest has its skirt at 0.12 and reaches 0.22 to each side; the top one
            // starts at 0.72, reaches 0.076 and ends at 1.01.
            var skirt = foot + height * (0.12f + 0.15f * tier);
            var reach = height * (0.22f - 0.036f * tier);
            stencil.Polygon(x - reach, skirt, x, skirt + height * 0.04f, x + reach, skirt, x, skirt + height * 0.29f);
        }
    }

    private static Image Hazy(Stencil stencil, Color top, Color bottom) =>
        stencil.Painted(top).Set(layer => layer.FadeTo = bottom);

    private sealed class Landscape : Widget
    {
        /// <summary>
        /// Never shrinks: a window 3900 wide gives 1.5, while one 1920 wide stays at 1 and the
        /// poster clips the sides. Working it out on each update follows a resized window.
        /// </summary>
        protected override void OnUpdate() => Scale = new Vector2(Math.Max(1, Screen.Size.X / Poster.Width));
    }
}
