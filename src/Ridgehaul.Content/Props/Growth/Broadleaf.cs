/*
 * Describes a kind of broad-leaved tree and builds its model at a chosen level of detail. Build
 * starts one mesh and one Dice from Seed, then hands both to the near or the distant recipe, so a
 * given tree comes out the same each time. The recipes share the mesh's current paint and the
 * dice's sequence, so the order of calls matters: another draw changes whatever is drawn after it.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>A tree whose forked trunk carries a cloud of leafy clumps.</summary>
/// <param name="CrownFrom">The height at which the leaves begin.</param>
/// <param name="Spread">The radius of the crown.</param>
internal sealed record Broadleaf(int Seed, float Height, float CrownFrom, float Spread, float Girth, Leaves Leaves, Color Bark)
{
    /// <summary>
    /// Must stay above 1, because a clump's place is found by dividing by Clumps - 1.
    /// </summary>
    private const int Clumps = 9;

    public static readonly Broadleaf Oak =
        new(21, Height: 11, CrownFrom: 3.4f, Spread: 5, Girth: 0.5f, Leaves.Summer, Palette.Bark);
    public static readonly Broadleaf Maple = new(22, 11, 3.1f, 4, 0.36f, Leaves.Flame, Palette.Bark);
    public static readonly Broadleaf Birch =
        new(23, 12, 3.8f, 2.7f, 0.22f, Leaves.Spring, Color.Hex(0xE9E4D4)) { IsBanded = true };
    /// <summary>
    /// Copies Birch, bands included, so it must be declared below it: static fields are set in the
    /// order they are written.
    /// </summary>
    public static readonly Broadleaf GoldenBirch = Birch with { Seed = 24, Height = 11, Leaves = Leaves.Gold };
    public static readonly Broadleaf Apple =
        new(26, 4.8f, 1.5f, 2.2f, 0.18f, Leaves.Summer, Palette.Bark) { Fruit = Palette.Red };

    public bool IsBanded { get; init; }
    /// <summary>
    /// Null for a tree without fruit.
    /// </summary>
    public Color? Fruit { get; init; }

    /// <summary>
    /// The height of the crown. It must not be zero, as the leaf colours divide by it.
    /// </summary>
    private float Depth => Height - CrownFrom;

    /// <summary>
    /// Where the boughs leave the trunk, a little off centre so that the trunk bends. For Oak it is
    /// (0.2, 2.89, 0).
    /// </summary>
    private Vector3 Fork => new(Girth * 0.4f, CrownFrom * 0.85f, 0);

    public Model Build(Closeness closeness)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Foliage, Bark);
        var dice = new Dice(Seed);
        if (closeness == Closeness.Near)
            AddNearTree(mesh, dice);
        else
            AddDistantTree(mesh, dice, closeness);

        return model.Build();
    }

    private void AddNearTree(MeshBuilder mesh, Dice dice)
    {
        // Drawn first, while the paint is still the Bark set in Build. It starts below ground so
        // that no gap shows on a slope.
        mesh.Limb(5, Girth * 1.9f, Girth * 0.4f, new(0, -0.6f, 0), new(0, 0.7f, 0), Fork, new(0, Height * 0.75f, 0));
        if (IsBanded)
            AddBands(mesh, dice);

        for (var clump = 0; clump < Clumps; clump++)
        {
            // A spiral up a dome, from the wide lower boughs to one clump on top.
            var share = clump / (Clumps - 1f);
            var size = Spread * dice.Range(0.48f, 0.6f);
            // A tall, narrow crown needs taller clumps to fill it. Birch takes 0.24 of its depth,
            // 1.97, while Oak is wide enough for 0.8 of the size to win.
            var radii = new Vector3(size, Math.Max(size * 0.8f, Depth * 0.24f), size);
            // The last clump has a share of 1, so its top comes to Height. The power holds the
            // middle ones low: a share of 0.5 climbs only 0.38 of the way.
            var height = float.Lerp(CrownFrom + radii.Y * 0.8f, Height - radii.Y, MathF.Pow(share, 1.4f));
            var centre = Radial(clump * GoldenTurn, Spread * 0.58f * MathF.Sqrt(1 - share * share), height);
            if (clump < 3)
                mesh.Paint(Bark).Limb(3, Girth * 0.75f, Girth * 0.3f, Fork - Vector3.UnitY * (0.3f * clump), centre);

            mesh.Paint(Dappled(centre, radii, dice.Range(0.92f, 1.08f))).Lump(centre, radii, dice, 6);
            if (clump < 6)
                AddFruit(mesh, dice, centre, radii);
        }
    }

    private void AddDistantTree(MeshBuilder mesh, Dice dice, Closeness closeness)
    {
        mesh.Limb(3, Girth * 1.6f, 0, new(0, -0.6f, 0), new(0, Height * 0.8f, 0));
        // From far off one smooth lump stands for the crown, shaded from bottom to top.
        if (closeness == Closeness.Far)
        {
            var whole = new Vector3(Spread * 1.08f, Depth * 0.55f, Spread * 1.08f);
            mesh.Paint(Leaves.Rising(CrownFrom, Height))
                .Lump(new(0, CrownFrom + Depth * 0.45f, 0), whole, dice, 4, Shading.Smooth);
            return;
        }

        for (var clump = 0; clump < 4; clump++)
        {
            // Three clumps stand a third of a turn apart and the fourth caps them: 0.63 + 0.37 of
            // the depth brings its top to Height.
            var isTop = clump == 3;
            var centre = isTop
                ? new(0, CrownFrom + Depth * 0.63f, 0)
                : Radial(clump / 3f, Spread * 0.45f, CrownFrom + Depth * (0.26f + clump * 0.08f));
            var radii = new Vector3(Spread * 0.7f, Depth * 0.37f, Spread * 0.7f);
            mesh.Paint(Dappled(centre, radii, 1)).Lump(centre, radii, dice, isTop ? 5 : 4);
        }
    }

    // Each clump is darker underneath, and so is the crown as a whole.
    private Func<Vector3, Color> Dappled(Vector3 centre, Vector3 radii, float brightness) => point =>
        Leaves.At(0.22f + 0.3f * (point.Y - centre.Y) / radii.Y + 0.6f * (point.Y - CrownFrom) / Depth).Shaded(brightness);

    private void AddBands(MeshBuilder mesh, Dice dice)
    {
        mesh.Paint(Palette.Charcoal);
        // For Birch the fork is at 3.23, so bands start at 0.9, 1.45, 2 and 2.55.
        for (var height = 0.9f; height < Fork.Y - 0.3f; height += 0.55f)
        {
            // Follows the trunk's lean between its points at 0.7 and Fork, so it has to change
            // with the limb in AddNearTree.
            var centre = Vector3.Lerp(new(0, 0.7f, 0), Fork, (height - 0.7f) / (Fork.Y - 0.7f));
            var bearing = dice.Below(5) / 5f;
            var left = centre + Radial(bearing, Girth * 1.08f, 0);
            mesh.Polygon(left, centre + Radial(bearing + 0.2f, Girth * 1.08f, 0.05f), left + Vector3.UnitY * 0.2f);
        }
    }

    private void AddFruit(MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii)
    {
        // The direction from the trunk to the clump, in turns, so that fruit hangs on the outer
        // side.
        var bearing = MathF.Atan2(centre.X, centre.Z) / MathF.Tau;
        for (var spur = -1; spur <= 1; spur++)
        {
            // The dice is rolled even when no fruit follows, so giving a tree fruit leaves its
            // later clumps as they were.
            var at = centre + Radial(bearing + spur * 0.19f, 1, dice.Range(-0.2f, 0.1f)) * radii * 0.95f;
            if (Fruit is { } fruit && spur != 0)
                mesh.Paint(fruit).Sphere(at, 0.2f, sides: 3);
        }
    }
}
