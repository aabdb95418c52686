/*
 * Builds a dead standing tree, a fallen log and a stump, each as a fresh model with its foot at or
 * just under the ground. The tree takes a Closeness and has three levels of detail, while the log
 * and stump take a flag and have two. All rest on tapering tubes, with paint chosen by height or
 * changed between parts.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>What is left of trees: standing, fallen and felled.</summary>
internal static class Deadwood
{
    private static readonly Color Weathered = Color.Hex(0x8B7D6B);

    public static Model Tree(Closeness closeness)
    {
        var model = new ModelBuilder();
        var mesh =
            model.With(PropMaterials.Matte).Paint(point => Color.Lerp(Palette.Bark, Weathered, Math.Clamp(point.Y / 4, 0, 1)));
        var dice = new Dice(31);
        var near = closeness == Closeness.Near;
        if (near)
            mesh.Limb(
                6, 0.62f, 0.05f, new(0, -0.6f, 0), new(0, 0.7f, 0), new(0.15f, 3.5f, 0), new(-0.1f, 6, 0.1f), new(0.3f, 9, 0));
        else
            mesh.Limb(3, 0.5f, 0, new(0, -0.6f, 0), new(0.2f, 9, 0));

        // Each bough draws from the dice twice at any closeness, so the three far boughs, rooted
        // at 2.6, 3.35 and 4.1, end at the same tips as the lowest three near ones. Keep the draws
        // outside any test of closeness.
        var boughs = closeness == Closeness.Far ? 3 : 6;
        for (var bough = 0; bough < boughs; bough++)
        {
            var root = new Vector3(0, 2.6f + bough * 0.75f, 0);
            var bearing = bough * 0.39f;
            var elbow = root + Radial(bearing, 1.7f - bough * 0.15f, dice.Range(0.6f, 1));
            var tip = elbow + Radial(bearing + 0.08f, 0.8f, dice.Range(1.2f, 1.9f));
            mesh.Limb(near ? 4 : 3, 0.22f, 0, closeness == Closeness.Far ? [root, tip] : [root, elbow, tip]);
            if (near)
                mesh.Limb(3, 0.09f, 0, elbow, elbow + Radial(bearing - 0.15f, 1.1f, 0.5f));
        }

        return model.Build();
    }

    public static Model Log(bool near)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte);
        var (foot, head) = (new Vector3(0, 0.2f, -2.2f), new Vector3(0, 0.14f, 2.2f));
        // Moss can only reach the thick end, where the axis at 0.2 plus the radius of 0.36 comes
        // to 0.56; the thin end tops out at 0.41, under the 0.45 limit.
        mesh.Paint(point => point.Y > 0.45f ? Palette.Moss : Palette.Bark).Cone(foot, head, 0.36f, 0.27f, near ? 7 : 4);
        if (near)
        {
            mesh.Paint(Palette.Bark).Limb(4, 0.13f, 0.04f, new(0, 0.3f, 0.6f), new(0.45f, 1, 1));
            // The pale core is thinner than the bark but about 0.02 longer at each end, so it
            // shows as cut wood instead of being buried.
            mesh.Paint(Palette.CutWood).Cone(foot + (foot - head) * 0.005f, head + (head - foot) * 0.005f, 0.28f, 0.2f, 7);
        }

        return model.Build();
    }

    public static Model Stump(bool near)
    {
        var model = new ModelBuilder();
        var sides = near ? 7 : 4;
        var (foot, cut) = (new Vector3(0, -0.2f, 0), new Vector3(0, 0.5f, 0));
        var mesh = model.With(PropMaterials.Matte, Palette.Bark);
        mesh.Limb(sides, 0.7f, 0.34f, near ? [foot, new(0, 0.1f, 0), cut] : [foot, cut]);
        // Limb leaves its ends open, so this closes the top. Its radius of 0.34, height of 0.5 and
        // number of sides must match the last ring above, or a gap appears.
        mesh.Paint(Palette.CutWood)
            .Polygon([.. Enumerable.Range(0, sides).Select(side => Radial((float)side / sides, 0.34f, 0.5f))]);
        return model.Build();
    }
}
