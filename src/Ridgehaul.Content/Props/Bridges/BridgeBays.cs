/*
 * Builds a bridge bay by bay, as a timber trestle or a steel arch, for BridgeScenery to set in a
 * row. A bay runs from -Half to Half along Z, and its index decides what it carries. Whatever
 * stands on a joint between two bays is drawn by one of them, so that nothing is doubled. Bays are
 * built afresh on each call, and timber ones draw on the dice for width and wear.
 */
using static Ridgehaul.Content.BridgeScenery;
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>One bay of each kind of bridge, centred on its stretch of deck.</summary>
internal static class BridgeBays
{
    private const float Half = BayLength / 2;
    private const float Edge = DeckWidth / 2 + 0.2f;
    private const float ArchRise = 12;

    public static Prop Trestle(int bay) => Prop.Make(b =>
    {
        // Planks are spaced at a twelfth of the bay but cut to 1/12.6 of it, which leaves a narrow
        // gap between them.
        foreach (var z in Spread(BayLength, 12))
            b.Block(b.Worn(Timber), 0, z, DeckWidth + b.Dice.Range(0.6f, 1), 0.2f, BayLength / 12.6f, DeckTop - 0.2f);

        b.Shapes.BothSides(() =>
        {
            b.Block(CutWood.Shaded(0.88f), 1.15f, 0, 1.1f, 0.03f, BayLength, DeckTop);
            b.Block(DarkTimber, 3.2f, 0, 0.6f, 0.8f, BayLength, floor: -0.94f);
            b.Block(DarkTimber, 1, 0, 1.6f, 0.3f, BayLength, floor: -0.45f);
            b.Block(Timber, Edge, 0, 0.34f, 0.26f, BayLength, floor: 1.75f);
            foreach (var z in Spread(BayLength, 2))
            {
                // Posts stand at the bay's near end and its middle; the one at the far end belongs
                // to the next bay.
                b.Block(DarkTimber, Edge, z - Half / 2, 0.3f, 2.7f, 0.3f, floor: -0.6f);
                b.Bar(CutWood, new(Edge, 0.1f, z - Half / 2), new(Edge, 1.8f, z + Half / 2), 0.17f);
                b.Bar(CutWood, new(Edge, 1.8f, z - Half / 2), new(Edge, 0.1f, z + Half / 2), 0.15f);
            }
        });
        // The last bay ends on the abutment and needs no frame. The first has no frame behind it
        // to be tied to.
        if (bay < Bays - 1)
            AddBent(b, isTied: bay > 0);
    });

    public static Prop SteelArch(int bay) => Prop.Make(b =>
    {
        var (near, far) =
            (new Vector3(Edge + 0.3f, ArchHeight(bay), -Half), new Vector3(Edge + 0.3f, ArchHeight(bay + 1), Half));
        b.Block(DarkStone, 0, 0, DeckWidth + 0.4f, 0.5f, BayLength, DeckTop - 0.5f);
        b.Block(Amber, 0, 0, 0.2f, 0.02f, 3, DeckTop);
        b.Shapes.BothSides(() =>
        {
            b.Block(Red.Shaded(0.85f), near.X, 0, 0.6f, 1.5f, BayLength, floor: -1.2f);
            b.Paint(Red).Beam(near, far, 0.7f, 0.9f);
            b.Bar(Red, far with { Y = 0 }, far, 0.3f);
            // The foot of each diagonal points to mid-span, so the slant turns over at the middle
            // bay.
            b.Bar(White, (bay < Bays / 2 ? far : near) with { Y = 0 }, bay < Bays / 2 ? near : far, 0.14f);
            b.Block(White, Edge, 0, 0.12f, 0.14f, BayLength, floor: 1.2f);
            foreach (var z in Spread(BayLength, 4))
                b.Block(White, Edge, z, 0.1f, 1.2f, 0.1f);

            // Bracing crosses the deck only where both joints are above 7, which holds for bays 2
            // to 5. Mirroring the one bar makes the X.
            if (Math.Min(near.Y, far.Y) > 7)
                b.Bar(Red, near, far with { X = -far.X }, 0.26f);
        });
        if (far.Y > 7)
            b.Bar(Red, far, far with { X = -far.X }, 0.45f);
    });

    /// <summary>
    /// A parabola over the joints, 0 at both ends and 12 in the middle: joints 0 to 4 stand at 0,
    /// 5.25, 9, 11.25 and 12. Neighbouring bays ask for the same joint and so meet.
    /// </summary>
    private static float ArchHeight(int joint) => ArchRise * (1 - MathF.Pow(2f * joint / Bays - 1, 2));

    /// <summary>The splayed, braced frame that carries the bay's far end down to the river bed.</summary>
    private static void AddBent(PropBuilder b, bool isTied)
    {
        const int Storeys = 5;
        b.Shapes.BothSides(() =>
        {
            b.Bar(DarkTimber, Leg(0), Leg(Storeys), 0.55f);
            for (var storey = 0; storey < Storeys; storey++)
            {
                b.Bar(Timber, Leg(storey), Leg(storey) with { X = 0 }, 0.36f);
                // Runs to the opposite leg one storey down; its mirror image completes the cross.
                b.Bar(Timber, Leg(storey), Leg(storey + 1) * new Vector3(-1, 1, 1), 0.26f);
                // Ties the three upper storeys back to the previous bay's frame, which stands at
                // this bay's near end.
                if (isTied && storey < 3)
                    b.Bar(Timber, Leg(storey + 1), Leg(storey) with { Z = -Half }, 0.26f);
            }
        });

        // Joint 0 is at the top, just under the deck beams. Each storey down steps 0.7 outwards,
        // from 3.2 to 6.7 at the foot.
        static Vector3 Leg(int storey) => new(3.2f + storey * 0.7f, -1 - storey * (BridgeSite.Drop + 3) / Storeys, Half);
    }
}
