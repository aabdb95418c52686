/*
 * Builds what sits under the body as mesh parts. Frame works in the body's own measures and adds
 * the armour and the cradle that a build calls for, while Axle and Springs work around the middle
 * of an axle. A lifted body is modelled at its unlifted height, so in its measures a hub lies at
 * the wheel radius less the lift. Code on either side of that boundary must use the same sum, or
 * shafts, links and springs no longer meet.
 */
namespace Ridgehaul.Content;

/// <summary>The frame, axles and springs, and what the heavier builds add to them.</summary>
internal static class Undercarriage
{
    /// <summary>
    /// Half the distance between the two rails. Sliders, cradle and skid plate take their places
    /// from it too, so they follow the rails when it changes.
    /// </summary>
    public const float RailX = 0.42f;

    /// <summary>The height of the frame's middle in the body's own measures.</summary>
    public static float FrameHeight(this VehicleDefinition vehicle) => vehicle.Hull.Sill + (vehicle.IsTruck ? 0.16f : 0);

    /// <summary>How long a spring is while the vehicle stands at rest.</summary>
    public static float SpringLength(this ChassisDefinition chassis) =>
        chassis.Vehicle.Gear.WheelRadius * 1.9f + chassis.Lift - chassis.WheelRadius;

    public static void Frame(this Coachwork work)
    {
        var (hull, y) = (work.Hull, work.Chassis.Vehicle.FrameHeight());
        var depth = work.Chassis.Vehicle.IsTruck ? 0.26f : 0.12f;
        work.Pair(() => work.Trim.Beam(new(RailX, y, hull.Tail + 0.04f), new(RailX, y, hull.Nose - 0.25f), 0.09f, depth));
        // Cross-members start just ahead of the tail and stop short of the rails' front ends. With
        // a tail at -2 and a nose at 2 they stand at -1.9, -0.8, 0.3 and 1.4; the next, at 2.5, is
        // past the limit of 1.6.
        for (var z = hull.Tail + 0.1f; z < hull.Nose - 0.4f; z += 1.1f)
            work.Trim.Beam(new(-RailX, y, z), new(RailX, y, z), 0.1f, depth * 0.7f);
        work.Iron.Box(new(0, y - depth / 2, 0.1f), new(0.36f, depth * 1.3f, 0.7f), bevel: 0.05f);
        // One shaft runs from inside the central box to each axle. With a wheel radius of 0.5 and
        // a lift of 0.2 it ends at 0.34, which is 0.04 above the hub in the body's measures.
        foreach (var z in work.Gear.Axles)
            work.Iron.Cylinder(new(0, y - depth * 0.7f, 0.1f), new(0, work.Chassis.WheelRadius - work.Chassis.Lift + 0.04f, z),
                0.04f, sides: 6);
        if (!work.IsStock)
            work.Armour();
        if (work.Chassis.Build == ChassisBuild.HighRider)
            work.Cradle();
    }

    /// <summary>A live axle along X, around its middle.</summary>
    public static void Axle(this Coachwork work, float track)
    {
        // The wheel radius scales all the thicknesses here, so larger wheels get a stouter axle;
        // only the length comes from the track.
        var size = work.Chassis.WheelRadius;
        work.Iron.Cylinder(new(-track / 2, 0, 0), new(track / 2, 0, 0), size * 0.13f, sides: 6)
            .Ellipsoid(Vector3.Zero, new Vector3(0.4f, 0.33f, 0.38f) * size, sides: 8);
        work.Matt(work.Livery.Accent).Cylinder(new(0, 0, -size * 0.2f), new(0, 0, -size * 0.39f), size * 0.2f);
    }

    /// <summary>A coil around a damper at either end of an axle, standing on it.</summary>
    public static void Springs(this Coachwork work, float x) => work.Pair(() =>
    {
        const int Turns = 4;
        const int StepsPerTurn = 5;
        // The length keeps the spring's top at 1.9 gear wheel radii in the body's measures,
        // whatever the lift. With a gear radius of 0.4, a chassis radius of 0.5 and a lift of 0.2,
        // the length is 0.46 and the hub is at 0.3, so the top is at 0.76.
        var (length, radius) = (work.Chassis.SpringLength(), work.Chassis.WheelRadius * 0.16f);
        // Each step turns 72 degrees and climbs a twentieth of the length, so step 5 is back at
        // the starting angle, a quarter of the way up.
        var coil = Outline.Arc(new Vector2(x, 0), radius, 0, 360 * Turns, Turns * StepsPerTurn)
            .Select((point, step) => new Vector3(point.X, length * step / (Turns * StepsPerTurn), point.Y));
        work.Matt(work.Livery.Accent).Tube([.. coil], radius * 0.28f, sides: 3);
        work.Matt(Swatch.Alloy).Cylinder(new(x, 0, 0), new(x, length, 0), radius * 0.45f, sides: 5);
    });

    /// <summary>Rock sliders along the sills, a steel bumper, a skid plate and towing eyes.</summary>
    private static void Armour(this Coachwork work)
    {
        var hull = work.Hull;
        var gap = work.Chassis.WheelRadius + 0.25f;
        // Axles are listed from front to back, so these two lines find the pair nearest the
        // middle, and throw if either side of zero has none. Axles at 1.6, -1.2 and -2.3 with a
        // gap of 0.75 give a slider from -0.45 to 0.85, clear of the tyres.
        var back = work.Gear.Axles.First(z => z < 0) + gap;
        var front = work.Gear.Axles.Last(z => z > 0) - gap;
        var (x, y) = (hull.Side + 0.12f, hull.Sill - (work.Chassis.Vehicle.IsTruck ? 0.25f : 0.04f));
        work.Pair(() =>
        {
            work.Trim.Tube([new(RailX, y, back), new(x - 0.08f, y, back), new(x, y, back + 0.1f), new(x, y, front - 0.1f),
                new(x - 0.08f, y, front), new(RailX, y, front)], 0.04f);
            work.Alloy.BoxBetween(new(x - 0.18f, y + 0.02f, back + 0.15f), new(x - 0.02f, y + 0.045f, front - 0.15f));
            foreach (var z in new[] { hull.Nose + 0.27f, hull.Tail - 0.16f })
            {
                using (work.At(RailX + 0.1f, hull.Sill + 0.02f, z, pitch: 90))
                    work.Painted(Swatch.Signal).Torus(0.05f, 0.016f, sides: 8, tubeSides: 4);
            }
        });
        if (!work.Chassis.Vehicle.IsTruck)
        {
            using (work.OnFront(hull.Nose))
                work.Iron.Bumper(hull.Side + 0.1f, hull.Sill + 0.02f, 0.17f, proud: 0.25f);
        }

        work.Alloy.Beam(new(0, hull.Sill + 0.03f, hull.Nose + 0.08f), new(0, hull.Sill - 0.16f, hull.Nose - 0.35f), RailX * 2,
            0.025f);
    }

    /// <summary>The truss that carries a lifted body, with links down to the axles.</summary>
    private static void Cradle(this Coachwork work) => work.Pair(() =>
    {
        var top = work.Chassis.Vehicle.FrameHeight();
        // The truss hangs three quarters of the lift below the frame, so it deepens as the body
        // rises.
        var (low, hub) = (top - work.Chassis.Lift * 0.75f, work.Chassis.WheelRadius - work.Chassis.Lift);
        var (front, back) = (work.Gear.Axles[0], work.Gear.Axles[^1]);
        work.Accent.Tube([new(RailX, top, front * 0.7f), new(RailX, low, front * 0.3f), new(RailX, low, back * 0.3f),
            new(RailX, top, back * 0.7f)], 0.04f)
            .Tube([new(RailX, low, front * 0.3f), new(RailX, top, 0), new(RailX, low, back * 0.3f)], 0.03f);
        // Links go to the first and last axles; one between them gets none.
        foreach (var z in new[] { front, back })
            work.Alloy.Cylinder(new(RailX, low, z * 0.3f), new(RailX + 0.1f, hub, z), 0.032f, sides: 6);
    });
}
