/*
 * Sets up a bridge as whole, broken or in pieces, all from the same abutments and bays. Place
 * builds the prop in the bridge's own space and only then moves it to the site, so everything else
 * here can count from mid-span. The bridge's Id picks the style: 0 is the steel arch, any other
 * the trestle. Sizes shared with BridgeBays are kept here.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>
/// A bridge in its three states, each standing where the bridge is. In a bridge's own space the deck runs along Z
/// with its surface at y = 0.
/// </summary>
public static class BridgeScenery
{
    internal const int Bays = 8;
    internal const float BayLength = BridgeSite.Span / Bays;
    internal const float DeckWidth = 8;

    /// <summary>The deck lies this far above the pads, so that the two never flicker.</summary>
    internal const float DeckTop = 0.06f;

    public static SceneObject Whole(BridgeSite bridge) => Place(bridge, "Whole bridge", b =>
    {
        AddAbutments(b);
        foreach (var (bay, z) in Spread(BridgeSite.Span, Bays).Index())
            b.Put(Bay(bridge, bay), z: z);

        // The solid's top is level with the visible deck, and it runs 2 past each end of the span,
        // as far as the abutments' outer faces.
        b.Solid(0, 0, DeckWidth, 1, BridgeSite.Span + 4, floor: DeckTop - 1);
        foreach (var x in Ends(DeckWidth + 0.4f))
            b.Solid(x, 0, 0.5f, 2.2f, BridgeSite.Span);
    });

    /// <summary>A stump at either end, behind a barrier.</summary>
    public static SceneObject Broken(BridgeSite bridge) => Place(bridge, "Broken bridge", b =>
    {
        AddAbutments(b);
        foreach (var yaw in new[] { 0, 180 })
        {
            // The turn has to come before the shift: the rim then lies at the near end for 0
            // degrees and at the far end for 180. Both frames are undone at the end of each pass.
            using var end = b.At(0, 0, 0, yaw);
            using var rim = b.At(0, 0, -BridgeSite.Span / 2);
            // Both ends use bay 0, set half a bay in so that it starts at the rim.
            b.Put(Bay(bridge, 0), z: BayLength / 2);
            AddBarrier(b);
            // The wreckage hangs from the stump's broken edge, at 38 degrees on one end and 38 +
            // 180 / 9 = 58 on the other, so the two do not look alike.
            using (b.At(0, -0.3f, BayLength, pitch: 38 + yaw / 9f, roll: 9))
                AddWreckage(b, bridge.Id == 0 ? Red : DarkTimber);
        }
    });

    /// <summary>For the repair's cut-scene: the bays as children in building order, each in its place, without solids.</summary>
    public static SceneObject Pieces(BridgeSite bridge)
    {
        var pieces = Place(bridge, "Bridge pieces", AddAbutments);
        // Bays become child objects instead of being merged into the prop, so that each can be
        // moved by itself.
        foreach (var (bay, z) in Spread(BridgeSite.Span, Bays).Index())
            pieces.AddChild($"Bay {bay}").At(new Vector3(0, 0, z)).Add(new MeshRenderer(Bay(bridge, bay).Model));

        return pieces;
    }

    private static Prop Bay(BridgeSite bridge, int bay) => bridge.Id == 0 ? BridgeBays.SteelArch(bay) : BridgeBays.Trestle(bay);

    private static SceneObject Place(BridgeSite bridge, string name, Action<PropBuilder> build) =>
        Prop.Make(build).Spawn(name).At(bridge.Position, bridge.Heading);

    /// <summary>
    /// Only the end at positive Z is described; the half turn supplies the other.
    /// </summary>
    private static void AddAbutments(PropBuilder b) => b.Shapes.Around(2, () =>
    {
        // The top comes to DeckTop - 0.02, just below the deck it overlaps by 1, so the surfaces
        // do not flicker.
        b.Block(Stone, 0, BridgeSite.Span / 2 + 0.5f, DeckWidth + 2.4f, 14, 3, floor: DeckTop - 14.02f);
        b.Shapes.BothSides(() =>
        {
            b.Block(Stone, DeckWidth / 2 + 0.6f, BridgeSite.Span / 2, 1.1f, 1.9f, 1.4f);
            b.Block(Cream, DeckWidth / 2 + 0.6f, BridgeSite.Span / 2, 1.35f, 0.3f, 1.65f, floor: 1.9f, bevel: 0.1f);
        });
    });

    private static void AddBarrier(PropBuilder b)
    {
        const int Stripes = 10;
        foreach (var (stripe, x) in Spread(DeckWidth, Stripes).Index())
        {
            b.Block(stripe % 2 == 0 ? Red : White, x, 0, DeckWidth / Stripes, 0.35f, 0.12f, floor: 0.4f);
            // The upper row swaps the colours of the lower, which gives a chequered pattern.
            b.Block(stripe % 2 == 0 ? White : Red, x, 0, DeckWidth / Stripes, 0.35f, 0.12f, floor: 1.1f);
        }

        foreach (var x in Spread(DeckWidth, 4))
            b.Post(Iron, x, 0.12f, 1.6f);

        b.Signboard("Bridge out", new Vector3(0, 2, 0), 3.4f, 0.8f, Red);
        // The solid is larger than what is seen: it rises to 4 and reaches 1.5 past the deck on
        // each side, so the barrier cannot be jumped or skirted easily.
        b.Solid(0, 0.5f, DeckWidth + 3, 5, 1.2f, floor: -1);
    }

    private static void AddWreckage(PropBuilder b, Color girders)
    {
        // Girders start together at the broken edge and end unevenly, between 4 and 8 out and up
        // to 0.8 to either side.
        foreach (var x in Joints(DeckWidth - 1.5f, 3))
            b.Paint(girders).Beam(new(x, -0.3f, 0), new(x + b.Dice.Range(-0.8f, 0.8f), -0.3f, b.Dice.Range(4, 8)), 0.4f, 0.55f);

        foreach (var z in Spread(4.5f, 6))
        {
            using (b.At(b.Dice.Range(-1, 1), 0, z + 2.4f, yaw: b.Dice.Range(-12, 12)))
                b.Block(b.Worn(Driftwood), 0, 0, DeckWidth * b.Dice.Range(0.5f, 0.95f), 0.14f, 0.55f);
        }
    }
}
