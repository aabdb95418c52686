/*
 * Builds what stands on a trailer's frame, and holds the decks that several trailers share. Add is
 * the way in: it models the frame, then raises the origin to the deck and runs the build delegate
 * of the trailer's body. That delegate may call Dropsides, Bunks or Carrier, which each lay
 * Planking first and then add their own fittings. Bunks and Carrier take an optional load, and
 * null leaves the deck clear.
 */
using static Ridgehaul.Content.Palette;
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The loads and decks that trailers are built from. Everything here is built with the deck's surface at y = 0.</summary>
internal static partial class TrailerBodies
{
    /// <summary>Adds the whole trailer but for its wheels and its parking leg.</summary>
    public static void Add(PropBuilder b, TrailerDefinition trailer)
    {
        // The frame is measured from the ground, so it has to be added outside the raised scope
        // below.
        TrailerFrame.Add(b, trailer.Chassis, trailer.Body.Frame);
        using (b.At(0, trailer.Chassis.DeckHeight, 0))
            trailer.Body.Build(b, trailer.Chassis);
    }

    private static void Planking(PropBuilder b, TrailerChassis chassis)
    {
        const int Planks = 7;
        var width = chassis.Width - 0.16f;
        // Each plank gives up 0.015 m of its share as a gap: a 1.8 m deck has 1.64 / 7 = 0.234 m a
        // share and planks of 0.219 m. Their tops lie at y = 0.
        foreach (var x in Spread(width, Planks))
            b.Block(b.Worn(Timber), x, 0, width / Planks - 0.015f, 0.05f, chassis.Length - 0.04f, floor: -0.05f);
    }

    public static void Dropsides(PropBuilder b, TrailerChassis chassis, Color color)
    {
        Planking(b, chassis);
        b.OnSides(chassis.Width - 0.06f, chassis.Length - 0.06f, (length, _) =>
        {
            b.Block(b.Worn(color), 0, 0, length, 0.19f, 0.05f);
            b.Block(b.Worn(color), 0, 0, length, 0.19f, 0.05f, floor: 0.21f);
            // The whole metres in a side set the number of bays: a 2.84 m side counts as 2 and a
            // 1.44 m one as 1. A side under a metre would pass zero.
            foreach (var x in Joints(length - 0.08f, (int)length))
                b.Block(Steel, x, -0.02f, 0.08f, 0.55f, 0.07f, floor: -0.11f);
        });
    }

    /// <summary>Pairs of stakes that hold a long load.</summary>
    public static void Bunks(PropBuilder b, TrailerChassis chassis, Color color, float height, Prop? load)
    {
        Planking(b, chassis);
        var thickness = chassis.Width * 0.05f;
        foreach (var z in Joints(chassis.Length * 0.82f, 3))
        {
            b.Shapes.BothSides(
                () => b.Block(color, chassis.Width / 2 - 0.05f, z, thickness, height + 0.1f, thickness, floor: -0.1f));
            // The load's own top sets the height of this bar, so it follows any change to the
            // load's model.
            if (load != null)
                b.Block(Charcoal, 0, z, chassis.Width - 0.1f, 0.03f, 0.06f, load.Model.Bounds.Max.Y);
        }

        if (load != null)
            b.Put(load);
    }

    /// <summary>A flat deck with a winch at its head and folded ramps at its tail.</summary>
    public static void Carrier(PropBuilder b, TrailerChassis chassis, Prop? load)
    {
        var end = chassis.Length / 2;
        var ramp = chassis.DeckHeight * 1.25f;
        Planking(b, chassis);
        b.Block(Iron, 0, end - 0.06f, chassis.Width, 0.3f, 0.08f);
        b.Paint(Charcoal).Cylinder(new(-0.25f, 0.2f, end + 0.14f), new(0.25f, 0.2f, end + 0.14f), 0.15f);
        b.Shapes.BothSides(() =>
        {
            var track = chassis.Width * 0.35f;
            b.Block(Steel, track, 0, chassis.Width * 0.22f, 0.015f, chassis.Length - 0.1f);
            // The hinge stays in force to the end of the lambda, so the ramp and its amber bars
            // lean together.
            using var hinge = b.At(track, 0, 0.05f - end, pitch: -6);
            b.Block(Iron, 0, 0, chassis.Width * 0.22f, ramp, 0.07f);
            foreach (var y in Spread(ramp, 5))
                b.Block(Amber, 0, 0, chassis.Width * 0.23f, 0.06f, 0.1f, ramp / 2 + y);
        });
        if (load != null)
            b.Put(load);
    }
}
