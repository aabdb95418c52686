/*
 * Builds a willow in one of two ways. Up close, the trunk forks into boughs, and AddBough gives
 * each a cap of leaves ringed with strands. Farther off, AddDistantCrown replaces all the caps
 * with one big lump, with a few broad strands at middle distance and none beyond. Both hang their
 * strands through AddStrand.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>A stout trunk whose boughs each end in a cap of leaves, from which a curtain of long strands hangs.</summary>
internal static class WeepingWillow
{
    private const float Height = 9;
    private const float Spread = 4.6f;
    private const float CapRadius = 1.65f;
    private const int Boughs = 7;

    private static readonly Color Bark = Color.Hex(0x57493A);
    /// <summary>
    /// The trunk bends here and the boughs spring from the same point, so moving it keeps them
    /// joined.
    /// </summary>
    private static readonly Vector3 Fork = new(0.3f, 2.6f, 0);

    public static Model Build(Closeness closeness)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Foliage, Bark);
        var dice = new Dice(25);
        var (foot, top) = (Vector3.UnitY * -0.6f, Vector3.UnitY * Height * 0.8f);
        if (closeness == Closeness.Near)
        {
            mesh.Limb(5, 1, 0.25f, foot, Fork, top);
            for (var bough = 0; bough < Boughs; bough++)
                AddBough(mesh, dice, bough);
        }
        else
        {
            mesh.Limb(3, 0.85f, 0, foot, top);
            AddDistantCrown(mesh, dice, strands: closeness == Closeness.Middle ? 14 : 0);
        }

        return model.Build();
    }

    private static void AddBough(MeshBuilder mesh, Dice dice, int bough)
    {
        const int strands = 10;
        var share = bough / (Boughs - 1f);
        // Caps follow a dome. The first reaches 2.95 out at a height of 5.2, where its own radius
        // of 1.65 brings it to Spread, and the last sits on the axis at 8.1.
        var reach = (Spread - CapRadius) * MathF.Sqrt(1 - share * share);
        var cap = Radial(bough * GoldenTurn, reach, float.Lerp(5.2f, Height - 0.9f, share));
        // The higher caps get no bough of their own. Bark has to be painted again because the
        // previous cap left the mesh in leaf colours.
        if (bough < 4)
            mesh.Paint(Bark).Limb(3, 0.34f, 0.14f, Fork, cap);

        mesh.Paint(Leaves.Willow.Rising(cap.Y - 1.5f, cap.Y + 1))
            .Lump(cap, new(CapRadius, 1, CapRadius), dice, 4, Shading.Smooth);
        for (var strand = 0; strand < strands; strand++)
        {
            var outwards = Radial((strand + dice.Next() / 2) / strands, CapRadius, 0);
            var root = cap + outwards * 0.72f + Vector3.UnitY * 0.45f;
            // Strands start within the cap and end at or beyond its edge. Those of the lowest cap
            // stop between 0.4 and 2.6 above the ground.
            var tip = cap + outwards * dice.Range(1, 1.2f) - Vector3.UnitY * dice.Range(2.6f, 4.8f);
            AddStrand(mesh, root, tip, width: 0.8f, dice);
        }
    }

    private static void AddDistantCrown(MeshBuilder mesh, Dice dice, int strands)
    {
        // Centre and depth move together to keep the top near Height. Without strands the lump is
        // deeper, 3.6 against 2.7, and so fills some of the space they would hang in.
        var depth = Height * (strands > 0 ? 0.3f : 0.4f);
        var centre = Vector3.UnitY * (Height - depth);
        mesh.Paint(Leaves.Willow.Rising(2, Height))
            .Lump(centre, new(Spread * 0.9f, depth, Spread * 0.9f), dice, strands > 0 ? 5 : 4, Shading.Smooth);
        for (var strand = 0; strand < strands; strand++)
        {
            var bearing = (float)strand / strands;
            // The 14 roots are about 1.45 apart, so a width of 2.9 makes neighbours overlap.
            AddStrand(mesh, Radial(bearing, Spread * 0.7f, 7.2f), Radial(bearing, Spread, dice.Range(-1, 1)), width: 2.9f, dice);
        }
    }

    // Neighbours differ in shade, or the curtain would close into a wall.
    private static void AddStrand(MeshBuilder mesh, Vector3 root, Vector3 tip, float width, Dice dice)
    {
        var sunlight = dice.Range(0.25f, 0.9f);
        // The tip is a little sunnier than the root; At caps the sum, so 0.9 and 0.2 give full
        // sun.
        mesh.Blade(root, tip, width, Leaves.Willow.At(sunlight), Leaves.Willow.At(sunlight + 0.2f));
    }
}
