/*
 * Models the steelwork under a trailer from the measurements in its chassis. Add works in the
 * trailer's own space, with y = 0 on the ground, and TrailerBodies.Add calls it before the deck is
 * built. The lengthwise rails are the reference for the drawbar, which takes its root and
 * thickness from RailOffset, RailFloor and RailDepth. AddParkingLeg is called separately by
 * TrailerModel, which keeps the leg as an object of its own.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>Models what trailers of one chassis have in common: frame, drawbar, axles, mudguards and lamps.</summary>
internal static class TrailerFrame
{
    public static void Add(PropBuilder b, TrailerChassis chassis, Color color)
    {
        AddDrawbar(b, chassis, color);
        foreach (var z in Joints(chassis.Length - 0.1f, 4))
            b.Block(color, 0, z, chassis.Width - 0.02f, 0.13f, 0.1f, chassis.DeckHeight - 0.16f);

        foreach (var z in chassis.Axles)
            b.Paint(Charcoal).Cylinder(
                new(-chassis.Track / 2, chassis.WheelRadius, z), new(chassis.Track / 2, chassis.WheelRadius, z), 0.07f, 6);

        // The shapes inside are given for the +X side only and mirrored to the other, so the
        // helpers called here must also work in positive X.
        b.Shapes.BothSides(() =>
        {
            b.Block(color, chassis.Width / 2 - 0.04f, 0, 0.1f, 0.15f, chassis.Length, chassis.DeckHeight - 0.16f);
            b.Block(Charcoal, RailOffset(chassis), 0, 0.14f, RailDepth(chassis), chassis.Length - 0.2f, RailFloor(chassis));
            foreach (var z in Joints(chassis.Length * 0.88f, 3))
                b.Block(Amber, chassis.Width / 2, z, 0.05f, 0.06f, 0.16f, chassis.DeckHeight - 0.12f);

            // Small and Tandem have a track wider than the deck and get mudguards. On the others
            // the wheels run beneath the deck, which leaves room for flaps and lockers.
            if (chassis.HasOutboardWheels)
                AddMudguard(b, chassis, color);
            else
                AddUnderslungFittings(b, chassis);
        });
        AddTail(b, chassis);
    }

    /// <summary>The jack that holds the drawbar up while the trailer stands alone.</summary>
    public static void AddParkingLeg(PropBuilder b, TrailerChassis chassis)
    {
        // The leg's place is baked into its mesh, because TrailerModel hangs it on the root with
        // no offset.
        using var foot = b.At(new Pose(chassis.ParkingLeg));
        b.Drum(Steel, 0.045f, 0, 0.95f, sides: 6);
        b.Drum(Charcoal, 0.16f, 0, 0.04f, sides: 8);
        b.Paint(Red).Tube([new(0, 0.95f, 0), new(0.18f, 0.95f, 0), new(0.18f, 1.06f, 0)], 0.018f, 4);
    }

    /// <summary>
    /// Keeps the rail's middle 0.2 m inside the tyre's inner face. For Medium that is 1.05 - 0.18 -
    /// 0.2 = 0.67 m, and the 0.14 m rail clears the tyre by 0.13 m.
    /// </summary>
    private static float RailOffset(TrailerChassis chassis) => chassis.Track / 2 - chassis.WheelWidth / 2 - 0.2f;

    private static float RailDepth(TrailerChassis chassis) => chassis.DeckHeight * 0.25f;

    private static float RailFloor(TrailerChassis chassis) => chassis.DeckHeight - 0.14f - RailDepth(chassis);

    private static void AddDrawbar(PropBuilder b, TrailerChassis chassis, Color color)
    {
        var coupling = chassis.Coupling;
        var thickness = RailDepth(chassis) * 0.6f;
        // The bars start 0.4 m behind the deck's front edge, with their undersides level with the
        // rails'.
        var root = new Vector3(RailOffset(chassis), RailFloor(chassis) + thickness / 2, chassis.Length / 2 - 0.4f);
        b.Shapes.BothSides(() => b.Bar(color, root, coupling + new Vector3(0.03f, 0, -0.4f), thickness));
        // Ties the two converging bars together above the parking leg. The 0.6 approximates how
        // far along the bars the leg stands, and 0.04 is half the tie's height.
        b.Block(color, 0, chassis.ParkingLeg.Z, root.X * 0.85f, 0.08f, 0.12f, float.Lerp(root.Y, coupling.Y, 0.6f) - 0.04f);
        b.Paint(Steel).Box(coupling - Vector3.UnitZ * 0.3f, new(thickness + 0.04f, thickness + 0.02f, 0.55f), 0.03f);
        b.Paint(Red).Sphere(coupling, 0.09f, 8);
    }

    private static void AddMudguard(PropBuilder b, TrailerChassis chassis, Color color)
    {
        var radius = chassis.WheelRadius;
        // With a single axle both points are the same, so one guard shape serves any axle count.
        var (front, rear) = (new Vector2(chassis.Axles[0], radius), new Vector2(chassis.Axles[^1], radius));
        var outside = (chassis.Track + chassis.WheelWidth) / 2 + 0.03f;
        b.Paint(color).Extrude(Profiles.Mudguard(front, rear, radius), Axis.X, chassis.Width / 2, outside);
    }

    private static void AddUnderslungFittings(PropBuilder b, TrailerChassis chassis)
    {
        var clearance = chassis.WheelRadius + 0.2f;
        // One flap hangs ahead of the first axle and one behind the last, each 0.2 m clear of the
        // tyre.
        foreach (var z in new[] { chassis.Axles[0] + clearance, chassis.Axles[^1] - clearance })
            b.Block(Charcoal, chassis.Track / 2, z, chassis.WheelWidth + 0.06f, chassis.DeckHeight - 0.45f, 0.04f, floor: 0.3f);

        var locker = new Vector3(chassis.Width / 2 - 0.3f, chassis.DeckHeight - 0.37f, chassis.Length / 2 - 0.9f);
        b.Paint(Steel).Box(locker, new(0.5f, 0.42f, 1.1f), bevel: 0.04f);
    }

    private static void AddTail(PropBuilder b, TrailerChassis chassis)
    {
        const int Stripes = 7;
        var lenses = VehicleMaterials.Pattern;
        var edge = chassis.Width / 2;
        using var tail = b.At(0, chassis.DeckHeight - 0.36f, -chassis.Length / 2);
        b.Block(Charcoal, 0, 0, chassis.Width, 0.22f, 0.08f);
        // The 0.9 m left out gives each side 0.45 m for its lamps, which reach 0.4 m in from the
        // edge. An odd count makes both end stripes red.
        foreach (var (stripe, x) in Spread(chassis.Width - 0.9f, Stripes).Index())
            b.Patch(stripe % 2 == 0 ? Red : White, x, 0.04f, (chassis.Width - 0.9f) / Stripes, 0.14f, -0.05f);

        b.Shapes.BothSides(() => b.Shapes.With(lenses.BrakeLamps, Swatch.RedLens).Box(
            new(edge - 0.29f, 0.11f, -0.04f), new(0.22f, 0.15f, 0.06f)));
        // Each indicator has a material of its own so that the sides can light separately, which
        // rules out mirroring one as the brake lamps do.
        foreach (var (material, x) in new[] { (lenses.LeftIndicators, 0.1f - edge), (lenses.RightIndicators, edge - 0.1f) })
            b.Shapes.With(material, Swatch.AmberLens).Box(new(x, 0.11f, -0.04f), new(0.12f, 0.15f, 0.06f));
    }
}
