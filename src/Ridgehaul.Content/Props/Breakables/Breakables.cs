/*
 * Pairs each roadside prop with its break sound and the loose pieces that take its place when it
 * is hit. Every kind is made on first read and kept, so all copies share its models. Fragment
 * poses are given in the whole prop's own space and have to match its shape, or the pieces would
 * jump at the moment of breaking. Fences and crates come from shared recipes; the rest are put
 * together in place.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Everything by the roads that gives way, and what it comes apart into.</summary>
public static class Breakables
{
    public static Breakable Fence => field ??= RailFence("Fence", Roadside.Fence, Timber);

    public static Breakable WhiteFence => field ??= RailFence("White fence", Roadside.WhiteFence, White);

    public static Breakable Crate => field ??= Box("Crate", Roadside.Crate, CutWood);

    /// <summary>
    /// The copy made by "with" keeps the box's pieces, sound and chips, and adds only what is found
    /// inside.
    /// </summary>
    public static Breakable BlueprintCrate =>
        field ??= Box("Blueprint crate", Roadworks.BlueprintCrate, Blue) with { Contents = Finds.Blueprint };

    public static Breakable HayBale =>
        field ??= new("Hay bale", Roadside.HayBale, BreakSound.WoodOrTire, Wisps()) { Chips = Hay };

    public static Breakable WarningSign => field ??= new("Warning sign", Roadside.WarningSign, BreakSound.RoadSign,
        At(Slab(Iron, 0.08f, 1.9f, 0.08f), 0, 1, 0.07f), At(Prop.Make(Roadside.WarningPlate).Model, 0, 2.1f, 0));

    /// <summary>
    /// The slabs are placed by their middles: the white one spans 0.03 to 0.73 and the red one 0.73
    /// to 0.97, so they meet without overlapping.
    /// </summary>
    public static Breakable MarkerPost => field ??= new("Marker post", Roadside.MarkerPost, BreakSound.Plastic,
        At(Slab(White, 0.13f, 0.7f, 0.13f), 0, 0.38f, 0), At(Slab(Red, 0.16f, 0.24f, 0.16f), 0, 0.85f, 0));

    /// <summary>
    /// Repeats the layout of Roadworks.Barrier, board at 0.95 and a leg each way, so a change to
    /// one has to be made in the other.
    /// </summary>
    public static Breakable Barrier => field ??= new("Barrier", Roadworks.Barrier, BreakSound.MetalFence,
        [At(Roadworks.BarrierBoard.Model, 0, 0.95f, 0), .. BothWays.Select(x => At(Roadworks.BarrierLeg.Model, x, 0, 0))]);

    /// <summary>
    /// Without fragments the whole model becomes the single flying piece, at 14 kg instead of 4.
    /// </summary>
    public static Breakable Barrel => field ??= new("Barrel", Roadside.Barrel, BreakSound.MetalFence);

    public static Breakable Cone => field ??= new("Cone", Roadworks.Cone, BreakSound.Plastic);

    public static Breakable Tyre => field ??= new("Tyre", Roadworks.Tyre, BreakSound.WoodOrTire);

    public static IReadOnlyList<Breakable> All =>
        [Fence, WhiteFence, Crate, BlueprintCrate, HayBale, WarningSign, MarkerPost, Barrier, Barrel, Cone, Tyre];

    private static Breakable RailFence(string name, Prop whole, Color color)
    {
        // A rail seen from the front, square at the left and splintered at the right, where its
        // longest point reaches 0.8.
        Vector2[] snapped =
        [
            new(-0.75f, -0.075f), new(0.6f, -0.075f), new(0.8f, -0.03f),
            new(0.62f, 0.01f), new(0.72f, 0.075f), new(-0.75f, 0.075f),
        ];
        var rail = Prop.Make(b => b.Paint(color).Extrude(snapped, Axis.Z, -0.03f, 0.03f)).Model;
        // The second rail of each pair is turned half round, so the splintered ends face each
        // other. Their tips reach x = 0.05 and x = -0.05, passing each other slightly at the
        // break.
        Fragment[] fragments =
        [
            At(Slab(color.Shaded(0.8f), 0.16f, 1.2f, 0.16f), -Roadside.PanelLength / 2, 0.7f, 0),
            At(rail, -0.75f, 0.52f, 0), At(rail, 0.75f, 0.52f, 0, yaw: 180),
            At(rail, -0.75f, 1.02f, 0), At(rail, 0.75f, 1.02f, 0, yaw: 180),
        ];
        return new Breakable(name, whole, BreakSound.WoodOrTire, fragments) { Chips = color };
    }

    private static Breakable Box(string name, Prop whole, Color color)
    {
        var (board, batten) = (Slab(color, 0.9f, 0.42f, 0.05f), Slab(Timber, 0.12f, 0.95f, 0.12f));
        // Each side gives two pieces, eight in all. The upper one is a board on even sides and an
        // upright batten on odd ones.
        var fragments = Enumerable.Range(0, 4).SelectMany(side => new[]
        {
            new Fragment(board, Spots.Facing(side * 90, 0.45f).Raised(0.25f)),
            new Fragment(side % 2 == 0 ? board : batten, Spots.Facing(side * 90, 0.45f).Raised(0.72f)),
        });
        return new Breakable(name, whole, BreakSound.Wood, [.. fragments]) { Chips = color };
    }

    private static Fragment[] Wisps()
    {
        var wisp = Prop.Make(b => b.Paint(Hay).Lump(Vector3.Zero, new(0.5f, 0.2f, 0.42f), b.Dice)).Model;
        // Turning 137 degrees each time gives 0, 137, 274, 51, 188, 325 and 102, so no two wisps
        // lie straight above one another as they climb from 0.3 to 1.14.
        return [.. Enumerable.Range(0, 7).Select(i => new Fragment(wisp, Spots.Facing(i * 137, 0.4f).Raised(0.3f + i * 0.14f)))];
    }

    /// <summary>
    /// The floor lies half the height below the origin, which puts the origin at the slab's middle.
    /// </summary>
    private static Model Slab(Color color, float width, float height, float depth) =>
        Prop.Make(b => b.Block(color, 0, 0, width, height, depth, floor: -height / 2)).Model;

    private static Fragment At(Model model, float x, float y, float z, float yaw = 0) =>
        new(model, new Pose(new Vector3(x, y, z), yaw));
}
