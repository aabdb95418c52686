namespace Ridgehaul.Content;

/// <summary>The tow hitch, which drops from the frame to the drawbars' height, and a tractor's fifth wheel.</summary>
internal static class Hitches
{
    // The standard hitch suits light trailers, and the heavy hitch the others. Either will tow both, after a warning.
    public const int LightClass = 1;
    public const int HeavyClass = 2;

    /// <summary>Metres by which the heavy hitch stands higher.</summary>
    public const float HeavyRise = 0.04f;

    public static void Standard(Coachwork work, Bodywork body)
    {
        var ball = Shank(work, 0.07f, Swatch.Plastic);
        work.Chrome.Sphere(ball, 0.042f, sides: 8).Cylinder(ball - Vector3.UnitY * 0.08f, ball, 0.02f, sides: 6);
        FifthWheel(work, body, riser: 0.1f, Swatch.Iron);
    }

    public static void Heavy(Coachwork work, Bodywork body)
    {
        var pin = Shank(work, 0.11f, Swatch.Signal) + Vector3.UnitY * HeavyRise;
        work.Painted(Swatch.Signal).Box(pin + new Vector3(0, 0, 0.14f), new(0.28f, 0.26f, 0.04f), bevel: 0.015f)
            .Box(pin + new Vector3(0, 0.07f, 0.04f), new(0.12f, 0.04f, 0.2f), bevel: 0.015f);
        work.Chrome.Cylinder(pin - Vector3.UnitY * 0.1f, pin + Vector3.UnitY * 0.15f, 0.026f, sides: 6);
        FifthWheel(work, body, riser: 0.24f, Swatch.Signal);
    }

    /// <returns>The coupling point in the body's own measures.</returns>
    private static Vector3 Shank(Coachwork work, float size, Color color)
    {
        var coupling = work.Chassis.Hitch - Vector3.UnitY * work.Chassis.Lift;
        var (foot, frame) = (coupling.Y - 0.1f, work.Chassis.Vehicle.FrameHeight());
        var z = coupling.Z + 0.22f;
        work.Matt(color).Beam(new(0, foot, z + 0.2f), new(0, foot, coupling.Z - 0.05f), size, size * 0.7f)
            .BoxBetween(new(-size * 0.6f, Math.Min(foot, frame) - 0.04f, z), new(size * 0.6f, Math.Max(foot, frame), z + 0.1f));
        return coupling;
    }

    private static void FifthWheel(Coachwork work, Bodywork body, float riser, Color color)
    {
        if (body.Mounts.FifthWheel is not { } foot)
            return;

        using var onFrame = work.Model.At(foot);
        work.Matt(color).Box(new(0, riser / 2, 0), new(0.86f, riser, 0.5f), bevel: 0.03f);
        using var tilted = work.At(0, riser, 0, pitch: -6);
        Vector2[] horseshoe =
        [
            .. Outline.Arc(Vector2.Zero, 0.48f, -20, 200, 8), new(-0.26f, -0.62f), new(-0.05f, -0.2f), new(-0.05f, 0.05f),
            new(0.05f, 0.05f), new(0.05f, -0.2f), new(0.26f, -0.62f),
        ];
        work.Metal(Color.Hex(0x5A5E66)).Extrude(horseshoe, Axis.Y, 0, 0.08f, bevel: 0.015f);
    }
}
