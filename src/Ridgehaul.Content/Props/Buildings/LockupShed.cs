/*
 * Models a store shed and, as a prop of its own, a door leaf that can be hung and swung apart from
 * it. The public constants tie the two together: the shed sizes its doorway from the leaf's width
 * and height, and Front tells where the leaf hangs. Both props are built once and kept.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>A boarded store shed with a doorway in its -Z side, and the leaves that hang there.</summary>
internal static class LockupShed
{
    public const float Front = -Depth / 2;
    public const float LeafWidth = 2.2f;
    public const float LeafHeight = 3.3f;

    private const float Width = 5.4f;
    private const float Depth = 5;
    private const float Eaves = 3.7f;

    public static Prop Shed => field ??= Prop.Make(b =>
    {
        // The slab's top is at 0.04 and the leaf starts at 0.08, so the leaf swings clear of it.
        b.Block(DarkStone, 0, 0, Width, 1, Depth, floor: -0.96f);
        b.SolidBlock(BarnRed, 0, -Front, Width, Eaves, 0.2f);
        foreach (var side in BothWays)
        {
            b.SolidBlock(BarnRed, side * Width / 2, 0, 0.2f, Eaves, Depth);
            // The posts' inner edges are at 2.52 - 0.3 = 2.22, an opening of 4.44 for two leaves
            // of 2.2. Wider leaves need a larger Width too, since the posts already reach the side
            // walls.
            b.SolidBlock(White, side * (LeafWidth + 0.32f), Front, 0.6f, Eaves, 0.24f);
            b.Paint(Slate).Beam(new(side * (Width / 2 + 0.5f), Eaves - 0.2f, 0), new(0, Eaves + 1.6f, 0), Depth + 0.9f, 0.18f);
            foreach (var z in Joints(Depth, 7))
                b.Block(BarnRed.Shaded(0.78f), side * (Width / 2 + 0.1f), z, 0.08f, Eaves, 0.1f);
        }

        b.Paint(BarnRed).Extrude([new(-Width / 2, Eaves), new(Width / 2, Eaves), new(0, Eaves + 1.5f)], Axis.Z, Front, -Front);
        b.Block(White, 0, Front, Width, Eaves - LeafHeight, 0.26f, floor: LeafHeight);
        b.Letter("STORES", new(0, Eaves + 0.45f, Front - 0.03f), 0.7f, 2.4f, White);
    });

    /// <summary>It reaches from its hinge along X.</summary>
    public static Prop Leaf => field ??= Prop.Make(b =>
    {
        // The boards are centred on zero, so half the width is added to put the hinge edge at x =
        // 0, about which the leaf turns.
        foreach (var x in Spread(LeafWidth, 6))
            b.Block(b.Worn(Green), LeafWidth / 2 + x, 0, LeafWidth / 6, LeafHeight - 0.1f, 0.08f, floor: 0.08f);
        foreach (var floor in new[] { 0.2f, 1.25f, LeafHeight - 0.3f })
            b.Block(White, LeafWidth / 2, 0, LeafWidth - 0.04f, 0.16f, 0.14f, floor);
        b.Paint(White).Beam(new(0.1f, 0.3f, 0), new(LeafWidth - 0.1f, 1.3f, 0), 0.13f, 0.14f);
        b.Block(Amber, LeafWidth - 0.16f, 0, 0.06f, 0.45f, 0.26f, floor: 1.5f);
    });
}
