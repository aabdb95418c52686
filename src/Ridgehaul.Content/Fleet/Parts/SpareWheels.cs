/*
 * Builds the kinds of spare wheel that a body can carry into the vehicle's model. Each public
 * method starts with Carrier, which draws the post and returns a placement scope, and holds that
 * scope with using until it returns. Whatever it draws in between is in units of the wheel and
 * lands on the body's spare mount at the right size. Geometry drawn outside the scope would miss
 * both the scaling and the mount.
 */
namespace Ridgehaul.Content;

/// <summary>The spare wheel on its carrier.</summary>
internal static class SpareWheels
{
    public static void Plain(Coachwork work, Bodywork body)
    {
        using var wheel = Carrier(work, body);
        TireStyle.All[0].Build(work.Model);
        body.StockRim.Build(work.Model);
    }

    public static void Covered(Coachwork work, Bodywork body)
    {
        using var wheel = Carrier(work, body);
        work.Trim.Lathe([new(0.92f, -0.5f), new(1, -0.35f), new(1, 0.35f), new(0.92f, 0.5f)], sides: 20);
        work.Second.Cone(new(0, 0.5f, 0), new(0, 0.58f, 0), 0.86f, 0.78f, sides: 20, Shading.Creased);
        Vector2[] peaks = [new(-0.6f, -0.3f), new(0.6f, -0.3f), new(0.28f, 0.2f), new(0.14f, 0.04f), new(-0.12f, 0.48f)];
        // Starts at 0.58, where the cone below ends, so the peaks stand out from the cover instead
        // of sinking into it.
        work.Paint.Extrude(peaks, Axis.Y, 0.58f, 0.6f);
    }

    public static void Mud(Coachwork work, Bodywork body)
    {
        using var wheel = Carrier(work, body);
        TireStyle.All[4].Build(work.Model);
        RimStyle.Upgrades[2].Build(work.Model);
    }

    /// <summary>A chained tyre with a kit bag strapped to it.</summary>
    public static void Expedition(Coachwork work, Bodywork body)
    {
        using var wheel = Carrier(work, body);
        TireStyle.All[6].Build(work.Model);
        RimStyle.Upgrades[4].Build(work.Model);
        work.Matt(Swatch.Canvas).Box(new(0, 0.7f, -0.1f), new(1.05f, 0.5f, 1.05f), bevel: 0.16f);
        work.Matt(Swatch.Olive).Box(new(0, 0.75f, 0.26f), new(1.1f, 0.52f, 0.44f), bevel: 0.14f);
        work.Pair(() => work.Trim.Box(new(0.28f, 0.76f, -0.06f), new(0.08f, 0.53f, 1.14f)));
    }

    /// <summary>Builds the post that holds the wheel, and opens the scope in which the wheel has radius 1 and width 1.</summary>
    private static PlacementScope Carrier(Coachwork work, Bodywork body)
    {
        var (radius, width) = (work.Gear.WheelRadius * 0.88f, work.Gear.WheelWidth * 0.85f);
        // Y is the wheel's axle, so it takes the width and the other two the radius. A 0.5 m road
        // wheel gives a spare of 0.44 m.
        var scope = work.Model.Warped(point => body.Mounts.Spare.ToWorld(point * new Vector3(radius, width, radius)));
        work.Trim.Cylinder(new(0, -0.9f, 0), Vector3.Zero, 0.2f, sides: 6).Box(new(0, -0.6f, -0.3f), new(0.3f, 0.2f, 1.2f));
        return scope;
    }
}
