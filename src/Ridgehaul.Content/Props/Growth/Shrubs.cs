/*
 * Models low plants in two levels of detail, chosen by a flag. Each public method gives Plant a
 * drawing step, and Plant supplies the foliage mesh, runs the step at once and builds the model.
 * Bushes are made of lumps with sprigs; the others are sprays of blades from AddBlades, whose
 * returned tips let Reeds and Flowers place their heads.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>What grows between the trees, and gives way to a vehicle.</summary>
internal static class Shrubs
{
    public static Model Bush(bool near, Leaves leaves) => Plant(mesh =>
    {
        var dice = new Dice(51);
        if (!near)
        {
            mesh.Paint(leaves.Rising(-0.2f, 1.3f)).Lump(new(0, 0.45f, 0), new(1.35f, 0.95f, 1.35f), dice, 4, Shading.Smooth);
            return;
        }

        const int clumps = 4;
        for (var clump = 0; clump < clumps; clump++)
        {
            // The first clump is the large middle one and the rest ring it lower down, at 0.382,
            // 0.764 and, past a full turn, 0.146 of a turn.
            var (centre, size) = clump == 0 ? (Vector3.UnitY * 0.7f, 0.75f) : (Radial(clump * GoldenTurn, 0.8f, 0.35f), 0.58f);
            mesh.Paint(leaves.Rising(centre.Y - size, centre.Y + size * 1.2f, dice.Range(0.85f, 1.05f)))
                .Lump(centre, new Vector3(size), dice, 4);
            AddSprigs(mesh, leaves, centre, size, dice);
        }
    });

    public static Model Heather(bool near) =>
        Plant(mesh => AddBlades(mesh, Leaves.Heather, near ? 9 : 3, height: 0.38f, width: near ? 0.24f : 0.45f, splay: 0.45f));

    public static Model Tuft(bool near, Leaves leaves) =>
        Plant(mesh => AddBlades(mesh, leaves, near ? 8 : 3, height: 0.55f, width: near ? 0.12f : 0.24f, splay: 0.3f));

    public static Model Fern(bool near) =>
        Plant(mesh => AddBlades(mesh, Leaves.Summer, near ? 10 : 4, height: 0.65f, width: 0.34f, splay: 0.85f));

    public static Model Reeds(bool near) => Plant(mesh =>
    {
        var tips = AddBlades(mesh, Leaves.Sage, near ? 12 : 4, height: 2, width: near ? 0.13f : 0.3f, splay: 0.4f);
        // The brown heads cover 80 to 97% of the line from the plant's origin to the tip, which
        // runs close to the blade because the roots crowd round that origin.
        foreach (var tip in tips.Take(near ? 4 : 0))
            mesh.Paint(Palette.Bark).Limb(3, 0.055f, 0.04f, tip * 0.8f, tip * 0.97f);
    });

    public static Model Flowers(bool near, Color petals) => Plant(mesh =>
    {
        var size = near ? 0.085f : 0.14f;
        foreach (var tip in AddBlades(mesh, Leaves.Meadow, near ? 6 : 2, height: 0.55f, width: 0.08f, splay: 0.4f))
        {
            // The petals hang half a size below the tip and the hub sits half a size above it,
            // which makes a shallow dome.
            Vector3[] rim = [.. Enumerable.Range(0, 4).Select(petal => tip + Radial(petal / 4f, size, -size * 0.5f))];
            mesh.Paint(petals).Fan(tip + Vector3.UnitY * size * 0.5f, rim, Shading.Smooth);
        }
    });

    private static Model Plant(Action<MeshBuilder> build)
    {
        var model = new ModelBuilder();
        build(model.With(PropMaterials.Foliage));
        return model.Build();
    }

    /// <summary>Young shoots that break the outline of a clump.</summary>
    private static void AddSprigs(MeshBuilder mesh, Leaves leaves, Vector3 centre, float size, Dice dice)
    {
        const int sprigs = 4;
        for (var sprig = 0; sprig < sprigs; sprig++)
        {
            // Normalizing before scaling gives every sprig the same length whatever its slope. It
            // starts inside the clump at 0.6 of its size, which hides the base, and ends outside
            // at 1.3.
            var outwards = Radial(sprig * GoldenTurn + dice.Next() / 4, 1, dice.Range(0.3f, 1.6f)).Normalized * size;
            mesh.Blade(centre + outwards * 0.6f, centre + outwards * 1.3f, size * 0.75f, leaves.At(0.45f), leaves.Sun);
        }
    }

    /// <returns>The tip of each blade.</returns>
    private static List<Vector3> AddBlades(MeshBuilder mesh, Leaves leaves, int count, float height, float width, float splay)
    {
        // A fresh dice with a fixed seed and three draws a blade make the far plant's blades the
        // first few of the near one's, so they keep their places when the level changes.
        var dice = new Dice(52);
        var tips = new List<Vector3>();
        for (var blade = 0; blade < count; blade++)
        {
            var root = Radial(blade * GoldenTurn, splay * dice.Range(0.15f, 0.7f), -0.05f);
            // The tip leans out on the root's bearing. Splay must be above 0, as Blade finds its
            // width from a cross product with the vertical, which vanishes for an upright blade.
            tips.Add(root + Radial(blade * GoldenTurn, splay * dice.Range(0.4f, 1), height * dice.Range(0.65f, 1.1f)));
            mesh.Blade(root, tips[^1], width, leaves.Shade, leaves.Sun);
        }

        return tips;
    }
}
