/*
 * Build fills a height field from noise, derives ground surfaces and colors from the finished
 * heights, then adds terrain, lake and plants to the given root and returns the field. Woods is
 * shared by the grass color and the planting, so trees stand where the green is deeper. Seeds are
 * fixed, so the valley comes out the same each time.
 */
namespace Ridgehaul.Dev;

/// <summary>A lake in a bowl of wooded hills, made from noise alone.</summary>
internal static class SampleValley
{
    private const int Samples = 513;
    private const float CellMetres = 4;
    private const float WaterLevel = 0;
    private const float TreeLine = 150;
    private const int Trees = 22_000;

    public static HeightField Build(SceneObject root)
    {
        // Integer division gives 256 cells of 4 metres, so the field runs from -1024 to 1024 with
        // sample 256 at the origin.
        var field = new HeightField(new Vector2(-(Samples / 2) * CellMetres), CellMetres, Samples, Samples);
        var places = Enumerable.Range(0, Samples * Samples).Select(i => field.PlaceOf(i % Samples, i / Samples)).ToArray();
        // Heights are all written before the loop below, because a normal depends on the heights
        // around it.
        places.Select(HeightAt).ToArray().CopyTo(field.Heights, 0);

        var colors = new Picture(Samples, Samples);
        foreach (var (i, place) in places.Index())
        {
            (field.Surfaces[i], var color) = GroundAt(place, field.Heights[i], field.NormalAt(place).Y);
            colors.Pixels[i] = color.Packed;
        }

        root.Add(new Terrain { Field = field, ColorMap = colors });
        root.Add(Lake(field));
        Plant(root, field);
        return field;
    }

    private static float HeightAt(Vector2 place)
    {
        // The bowl's slope is zero where 0.085 times the distance equals 8.5, at 100 metres.
        // Scaling X by 0.8 stretches that to 125 metres along X; the finer noise then makes the
        // shore uneven. Hills fade in between 220 and 900.
        var fromLake = (place * new Vector2(0.8f, 1)).Length();
        // Folding the noise with Abs puts sharp crests where it crosses zero.
        var ridges = 1 - MathF.Abs(Noise.Fractal(place.X / 420, place.Y / 420, seed: 4, octaves: 5) * 1.6f);
        return fromLake * 0.085f - 8.5f + Noise.Fractal(place.X / 90, place.Y / 90, seed: 1, octaves: 3) * 5
            + Scalar.SmoothStep(220, 900, fromLake) * (30 + 170 * ridges);
    }

    private static (Surface, Color) GroundAt(Vector2 place, float height, float level)
    {
        // The order of the tests decides overlaps: a steep shore is gravel, and a steep summit is
        // rock rather than snow. Level is the normal's Y, so 0.8 means a slope of about 37
        // degrees.
        if (height < WaterLevel + 0.6f)
            return (Surface.Gravel, Color.Hex(0xA89A78));
        if (level < 0.8f)
            return (Surface.Rock, Color.Hex(0x8A857C));
        if (height > TreeLine + 70)
            return (Surface.Snow, Color.Hex(0xEEF2F6));
        return (Surface.Grass, Color.Lerp(Color.Hex(0x8CA04C), Color.Hex(0x4E7438), 0.4f + Woods(place) * 1.5f));
    }

    private static float Woods(Vector2 place) => Noise.Fractal(place.X / 130, place.Y / 130, seed: 9, octaves: 2);

    private static Water Lake(HeightField field)
    {
        const int Side = 100;
        var places = Enumerable.Range(0, Side * Side)
            .Select(i => new Vector2(i % Side - Side / 2, i / Side - Side / 2) * CellMetres);
        // Each index kept starts a square of two triangles, so the last row and column are left
        // out. Index 99 would otherwise join to 100, at the far end of the next row.
        var corners = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        return new Water(
            [.. places.Select(at => new WaterVertex(at.AtHeight(WaterLevel), WaterLevel - field.HeightAt(at), default))],
            [.. corners.SelectMany(i => new[] { i, i + Side, i + Side + 1, i, i + Side + 1, i + 1 })]);
    }

    private static void Plant(SceneObject root, HeightField field)
    {
        var dice = new Dice(3);
        // Trees counts tries, not plants: spots outside the woods, off the grass or above the tree
        // line are dropped.
        var spots = Enumerable.Range(0, Trees).Select(_ => dice.InsideCircle() * 600).Where(place =>
            Woods(place) > 0.02f && field.SurfaceAt(place) == Surface.Grass && field.HeightAt(place) < TreeLine);
        // This runs lazily inside GroupBy below, so each plant draws its spot, turn, size, shade
        // and kind from the same dice in turn. Adding or reordering a draw changes the whole wood.
        var trees = spots.Select(place => new Instance(
            place.AtHeight(field.HeightAt(place)),
            dice.Range(0, 360),
            dice.Range(0.7f, 1.3f),
            Color.White.Shaded(dice.Range(0.85f, 1.1f))));
        // Repeats act as weights: a fir is picked three times in eight.
        GrowthKind[] kinds =
            [Growth.Fir, Growth.Fir, Growth.Fir, Growth.Pine, Growth.Birch, Growth.Oak, Growth.Bush, Growth.Boulder];
        foreach (var stand in trees.GroupBy(_ => dice.Pick(kinds)))
            root.Add(new InstancedRenderer(stand.Key.Levels, stand));
    }
}
