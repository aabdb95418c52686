/*
 * Builds parked or carried vehicles out of extruded side views, blocks and a few shared parts.
 * AddAxle and AddCab draw into the caller's builder, relative to whatever placement is in force,
 * so callers open a placement first where the part belongs elsewhere. Excavator is built once and
 * kept; the coloured vehicles are built on each call. Outlines extruded along X are given as (z,
 * y), which is why their first number runs along the vehicle.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Vehicles that nobody drives: parked in yards or carried as loads. Unlike other props they point along +Z.</summary>
internal static class Machines
{
    public static Prop Excavator => field ??= Prop.Make(b =>
    {
        b.Shapes.BothSides(() =>
        {
            b.Paint(Charcoal).Extrude(Outline.Rounded(Outline.Rectangle(-1.9f, 0, 1.9f, 0.8f), 0.4f), Axis.X, 0.7f, 1.25f);
            // The rollers end at 1.28, just proud of the track's side at 1.25, so they show.
            foreach (var z in Spread(3.6f, 5))
                b.Paint(Iron).Cylinder(new(1, 0.4f, z), new(1.28f, 0.4f, z), 0.26f);
        });
        b.Drum(Iron, 0.8f, 0.4f, 0.95f);
        b.Block(Amber, 0, -0.45f, 2.35f, 0.9f, 3, floor: 0.9f, bevel: 0.14f);
        b.Block(Charcoal, 0, -1.9f, 2.3f, 0.7f, 0.45f, floor: 0.92f, bevel: 0.12f);
        b.Block(Charcoal, 0.7f, -1.2f, 0.13f, 0.7f, 0.13f, floor: 1.8f);
        // The cab spans x from -1.13 to -0.03, which leaves the other side free for the arm at
        // 0.45.
        using (b.At(-0.58f, 1.6f, 0.4f))
            AddCab(b, Amber, 1.1f, 1.15f, 1.4f);

        b.Paint(Amber).Sweep(
            [new(0.45f, 1.4f, 0.5f), new(0.45f, 2.8f, 2), new(0.45f, 2.6f, 4)], Outline.Rectangle(-0.2f, -0.24f, 0.2f, 0.24f));
        b.Paint(Amber).Beam(new(0.45f, 3, 4.1f), new(0.45f, 0.9f, 3.7f), 0.3f, 0.36f);
        b.Bar(Steel, new(0.45f, 3.1f, 2.1f), new(0.45f, 3.05f, 4.1f), 0.11f);
        b.Paint(Iron)
            .Extrude([new(3.8f, 1), new(4.05f, 0.45f), new(3.6f, 0), new(2.6f, 0.05f), new(3.3f, 0.5f)], Axis.X, 0, 0.9f);
        // Centred at z = 1 to take in the arm as well as the body: it runs from -2 to 4.
        b.Solid(0, 1, 2.5f, 2.7f, 6);
    });

    public static Prop Tractor(Color color) => Prop.Make(b =>
    {
        b.Block(Iron, 0, 0.1f, 0.5f, 0.4f, 2.5f, floor: 0.45f);
        b.Block(color, 0, 0.7f, 0.72f, 0.6f, 1.6f, floor: 0.8f, bevel: 0.14f);
        b.Block(Cream, 0, 1.5f, 0.5f, 0.42f, 0.06f, floor: 0.86f);
        b.Block(Charcoal, 0.2f, 1, 0.08f, 0.6f, 0.08f, floor: 1.35f);
        b.Block(Charcoal, 0, -0.8f, 0.5f, 0.12f, 0.5f, floor: 1);
        b.Block(Charcoal, 0, -1.05f, 0.5f, 0.45f, 0.1f, floor: 1.05f);
        using (b.At(0, 1.5f, -0.25f, pitch: -35))
            b.Paint(Charcoal).Torus(0.2f, 0.03f, 8, 3);

        AddAxle(b, -0.75f, 0.68f, 0.66f, 0.36f, Cream);
        AddAxle(b, 1.1f, 0.38f, 0.6f, 0.2f, Cream);
        // Given as (z, height), and must match the rear axle above, or the mudguards no longer sit
        // over the wheels.
        var hub = new Vector2(-0.75f, 0.68f);
        b.Shapes.BothSides(() => b.Paint(color).Extrude(Profiles.Mudguard(hub, hub, 0.64f), Axis.X, 0.4f, 0.84f));
        b.Solid(0, 0, 1.7f, 1.5f, 3);
    });

    /// <param name="wrecked">Crumpled, rusty and without glass.</param>
    public static Prop Car(Color color, bool wrecked = false) => Prop.Make(b =>
    {
        // The warp stays in force until the recipe ends, so it covers every shape below. It scales
        // height rather than shifting it: 1 becomes 0.9 where the noise is 0, and a point at zero
        // stays there. A sound car passes through unchanged.
        using var dents =
            b.Shapes.Warped(at => wrecked ? at with { Y = at.Y * (0.9f + 0.12f * Noise.Smooth(at.X, at.Z, 3)) } : at);
        // The noise takes two coordinates, so height is folded into the first; otherwise the rust
        // would run in straight streaks down the sides. Noise of 0 gives 45% rust, and the clamp
        // keeps the blend between the two colours.
        b.Shapes.With(b.Surface)
            .Paint(at => wrecked ? Color.Lerp(color, Rust, Math.Clamp(0.45f + Noise.Smooth(at.X + at.Y, at.Z, 5), 0, 1)) : color)
            .Extrude(
                [new(-1.9f, 0.28f), new(1.9f, 0.28f), new(1.92f, 0.7f), new(0.85f, 0.88f), new(-1.88f, 0.88f)],
                Axis.X,
                -0.8f,
                0.8f,
                0.07f)
            .Box(new(0, 1.38f, -0.45f), new(1.42f, 0.08f, 1.6f), 0.03f);
        b.Paint(wrecked ? Charcoal : Pane)
            .Extrude([new(-1.7f, 0.86f), new(0.85f, 0.86f), new(0.3f, 1.36f), new(-1.2f, 1.36f)], Axis.X, -0.69f, 0.69f);
        b.Shapes.BothSides(() =>
        {
            b.Bar(color, new(0.69f, 0.86f, 0.84f), new(0.67f, 1.37f, 0.3f), 0.08f);
            b.Bar(color, new(0.69f, 0.86f, -0.4f), new(0.67f, 1.37f, -0.45f), 0.09f);
            b.Bar(color, new(0.67f, 0.86f, -1.65f), new(0.65f, 1.37f, -1.18f), 0.14f);
            b.Block(Cream, 0.55f, 1.9f, 0.28f, 0.15f, 0.08f, floor: 0.52f);
            b.Block(Red, 0.55f, -1.88f, 0.3f, 0.14f, 0.08f, floor: 0.62f);
        });
        foreach (var end in BothWays)
        {
            b.Block(Steel, 0, end * 1.92f, 1.64f, 0.13f, 0.14f, floor: 0.3f);
            AddAxle(b, end * 1.2f, 0.32f, 0.72f, 0.22f, wrecked ? Rust : Steel);
        }

        b.Solid(0, 0, 1.65f, 1.3f, 3.9f);
    });

    /// <summary>
    /// The hull is lofted through four ribs from stern to bow. Beam acts as half the width and
    /// shrinks to 0.03 at the bow, while the keel rises to 0.7 there, which draws the hull to a
    /// raised point.
    /// </summary>
    public static Prop Boat(Color color) => Prop.Make(b =>
    {
        (float Z, float Beam, float Keel)[] stations =
            [(-2.3f, 0.8f, 0.05f), (0, 0.88f, 0), (1.6f, 0.6f, 0.1f), (2.7f, 0.03f, 0.7f)];
        Strake(White, keel => [new(0, keel), new(0.75f, keel + 0.22f), new(0.96f, 0.62f + keel * 0.45f)]);
        // Starts 0.02 below the white strake's upper edge whatever the keel, since both heights
        // rise by 0.45 of it. That overlap keeps the seam closed from end to end.
        Strake(color, keel => [new(0, 0.6f + keel * 0.45f), new(1, 0.6f + keel * 0.45f), new(1.04f, 0.84f + keel * 0.35f)]);
        b.Block(Timber, 0, -1.15f, 1.35f, 0.06f, 2, floor: 0.82f);
        b.Block(Charcoal, 0, -2.45f, 0.36f, 0.45f, 0.5f, floor: 0.7f, bevel: 0.09f);
        b.Block(Iron, 0, -2.5f, 0.1f, 0.75f, 0.2f);
        using (b.At(0, 0.82f, 0.45f))
            AddCab(b, White, 1.05f, 0.85f, 1.1f);

        b.Solid(0, 0, 1.7f, 1.4f, 4.8f);

        // Half a rib runs from the middle outwards, as (share of the beam, height).
        void Strake(Color paint, Func<float, Vector2[]> halfRib)
        {
            // Shares of the beam become real widths here: amidships 0.75 gives 0.75 * 0.88 = 0.66.
            // A half rib must have the same number of points at every station, so that the loft
            // can join them.
            var ribs = stations.Select(at => MeshBuilder.Section(
                Profiles.Mirrored(halfRib(at.Keel)).Select(point => point with { X = point.X * at.Beam }), Axis.Z, at.Z));
            b.Paint(paint).Loft([.. ribs]);
        }
    });

    /// <summary>A caravan's shell, with its floor at zero.</summary>
    public static Prop Caravan(Color stripe) => Prop.Make(b =>
    {
        Vector2[] side = [new(-2.3f, -0.15f), new(2.3f, -0.15f), new(2.35f, 1), new(1.7f, 1.9f), new(-2.2f, 1.9f)];
        b.Paint(White).Extrude(Outline.Rounded(side, 0.4f, 3), Axis.X, -0.92f, 0.92f, 0.07f, Shading.Creased);
        b.Block(stripe, 0, 0.01f, 1.87f, 0.28f, 4.66f, floor: 0.4f, bevel: 0.04f);
        b.Block(Steel, 0, -0.6f, 0.7f, 0.14f, 0.9f, floor: 1.88f, bevel: 0.04f);
        // Slopes with the shell's front edge, which leans back from (2.35, 1) to (1.7, 1.9).
        b.Paint(Pane).Beam(new(0, 1.2f, 2.2f), new(0, 1.62f, 1.9f), 1.4f, 0.07f);
        b.Block(Pane, 0, -2.23f, 1.3f, 0.5f, 0.1f, floor: 0.95f);
        // Slightly wider than the 1.84 shell, so one block shows as a window on both sides.
        b.Block(Pane, 0, 1.05f, 1.88f, 0.55f, 1, floor: 0.9f, bevel: 0.02f);
        b.Block(Pane, 0, -1.35f, 1.88f, 0.55f, 0.9f, floor: 0.9f, bevel: 0.02f);
        b.Block(stripe.Shaded(0.8f), 0.92f, -0.15f, 0.06f, 1.4f, 0.65f, floor: 0.25f);
        // Reaches below the floor to fill the space under a raised shell: lifted by 0.55 when
        // parked, it would start at 0.05.
        b.Solid(0, 0, 1.85f, 2.4f, 4.6f, floor: -0.5f);
    });

    public static Prop ParkedCaravan(Color stripe) => Prop.Make(b =>
    {
        b.Put(Caravan(stripe), y: 0.55f);
        // The axle is added outside the raised shell, so its wheels rest on the ground at zero.
        AddAxle(b, -0.2f, 0.34f, 0.86f, 0.2f, Steel);
        b.Bar(Iron, new(0, 0.45f, 2), new(0, 0.1f, 3.4f), 0.12f);
    });

    /// <summary>
    /// Draws a wheel on each side, halfTrack being the distance from the middle to a wheel's
    /// centre. The radius is also the mounting height, so tyres of any size touch zero. The roll
    /// lays the upright drums on their sides, and the hub is 0.015 longer at each end to show
    /// through the tyre's faces.
    /// </summary>
    public static void AddAxle(PropBuilder b, float z, float radius, float halfTrack, float width, Color hub) =>
        b.Shapes.BothSides(() =>
        {
            using (b.At(halfTrack, radius, z, roll: 90))
            {
                b.Drum(Charcoal, radius, -width / 2, width / 2);
                b.Drum(hub, radius * 0.58f, -width / 2 - 0.015f, width / 2 + 0.015f, sides: 8);
            }
        });

    /// <summary>
    /// Stands on the current origin, centred in X and Z. The panes leave 0.1 of wall at each
    /// corner, so a side must be longer than 0.2.
    /// </summary>
    private static void AddCab(PropBuilder b, Color color, float width, float height, float length)
    {
        b.Block(color, 0, 0, width, height, length, bevel: 0.04f);
        b.Block(color.Shaded(0.85f), 0, 0.04f, width + 0.1f, 0.07f, length + 0.2f, height);
        b.OnSides(width, length, (side, _) => b.Patch(Pane, 0, height * 0.35f, side - 0.2f, height * 0.55f, -0.015f));
    }
}
