/*
 * Models the inside of a cab and the door mirrors on a Coachwork bench. Interior works in the
 * vehicle's frame and calls the private Instruments, Console and Seat, which draw in frames set by
 * placement scopes. SteeringWheel and the public Needle are built around the origin instead, and
 * Interior calls neither. Most positions derive from the driver's eye in Cabin, so moving the eye
 * carries dashboard, dials and seats with it.
 */
namespace Ridgehaul.Content;

/// <summary>What the driver sees: dashboard, instruments, steering wheel, seats and mirrors.</summary>
internal static class Cockpit
{
    /// <summary>
    /// DriverFigure.Hands places its grip by this radius too, so the gloves follow the rim.
    /// </summary>
    public const float WheelRadius = 0.175f;

    /// <summary>The speedometer's middle on the instrument panel.</summary>
    public static readonly Vector3 Speedometer = new(0, 0.005f, -0.004f);

    private static readonly Color Dashboard = Color.Hex(0x4B4A4C);
    private static readonly Color Leather = Color.Hex(0x8A5330);
    private static readonly Color Backlight = Color.Hex(0xFFE9B8);

    public static void Interior(this Coachwork work, Cabin cabin)
    {
        var (belt, cowl, inner) = (cabin.Hull.Belt, cabin.Hull.Cowl, cabin.Side - 0.03f);
        // The brow stays at least 0.29 below the eye even where the belt line is high, so that the
        // dashboard doesn't rise into the view ahead.
        var (face, brow) = (cabin.Eye.Z + 0.69f, Math.Min(belt + 0.02f, cabin.Eye.Y - 0.29f));
        // Points are (Z, Y) pairs, because the profile is swept along X.
        Vector2[] profile =
        [
            new(cowl - 0.02f, belt + 0.025f), new(face + 0.05f, brow + 0.01f), new(face, brow - 0.03f),
            new(face, brow - 0.26f), new(face + 0.12f, cabin.Floor), new(cowl - 0.02f, cabin.Floor),
        ];
        work.Inside(Dashboard).Extrude(profile, Axis.X, -inner, inner);
        work.Instruments(cabin);
        // Within both scopes Y counts from the brow and Z runs back from the face towards the
        // driver, as Console expects.
        using (work.At(0, brow, 0))
        using (work.OnRear(face))
            work.Console(inner);
        work.Pair(() => work.Seat(cabin));

        Vector3 knob = new(0, brow - 0.24f, face - 0.2f);
        work.Inside(Swatch.Alloy).Cylinder(new(0, cabin.Floor, face - 0.12f), knob, 0.01f, sides: 5);
        work.Inside(Swatch.Shadow).Sphere(knob, 0.028f, sides: 6)
            .Cylinder(cabin.SteeringWheel.Position, cabin.SteeringWheel.ToWorld(Vector3.UnitZ * 0.25f), 0.035f, sides: 6);
    }

    public static void DoorMirrors(this Coachwork work, Cabin cabin, Func<MeshBuilder> finish) => work.Pair(() =>
    {
        var (glass, size) = (cabin.Mirror, cabin.MirrorSize);
        // The housing starts 0.005 ahead of the mirror point and the glass 0.003, so the glass
        // stands 0.002 out of it towards the driver.
        finish().Box(glass + Vector3.UnitZ * 0.04f, new(size.X + 0.04f, size.Y + 0.04f, 0.07f), bevel: 0.02f);
        work.Metal(Color.Hex(0xA9C4D6)).Box(glass + Vector3.UnitZ * 0.008f, new(size, 0.01f));
        work.Trim.Tube([new(cabin.Side - 0.02f, cabin.Hull.Belt - 0.03f, glass.Z + 0.08f),
            glass + new Vector3(0, -size.Y / 2 - 0.03f, 0.04f), glass + Vector3.UnitZ * 0.04f], 0.018f, sides: 4);
    });

    /// <summary>Around the Z axis, which points away from the driver.</summary>
    public static void SteeringWheel(this Coachwork work)
    {
        using (work.At(0, 0, 0, pitch: 90))
            work.Inside(Leather).Torus(WheelRadius, 0.016f, sides: 20, tubeSides: 5);
        foreach (var rim in new Vector3[] { new(-WheelRadius, -0.01f, 0), new(WheelRadius, -0.01f, 0), new(0, -WheelRadius, 0) })
            work.Inside(Swatch.Alloy).Beam(Vector3.UnitZ * 0.02f, rim, 0.022f, 0.022f);
        work.Inside(Swatch.Plastic).Cylinder(new(0, 0, -0.005f), new(0, 0, 0.04f), 0.045f, sides: 10);
        work.Inside(work.Livery.Main).Cylinder(new(0, 0, -0.009f), Vector3.Zero, 0.022f, sides: 10);
    }

    /// <summary>Lies at zero, and sweeps clockwise as the driver sees it.</summary>
    public static void Needle(this Coachwork work) =>
        work.Needle(Coachwork.Pattern.DialsLit, 0.056f, VehicleModel.NeedleSweepDegrees / 2);

    private static void Needle(this Coachwork work, Material material, float length, float roll)
    {
        // Z points away from the driver, so -0.004 puts the needle in front of the tick marks at
        // -0.002.
        using (work.At(0, 0, -0.004f, roll: roll))
        {
            work.Model.With(material, Color.Hex(0xFF5A2A))
                .Polygon(new(0.004f, -0.01f, 0), new(-0.004f, -0.01f, 0), new(0, length, 0));
        }
    }

    private static void Instruments(this Coachwork work, Cabin cabin)
    {
        using var onPanel = work.Model.At(cabin.Instruments);
        var hood = Outline.Rounded(Outline.Rectangle(-0.2f, -0.12f, 0.2f, 0.088f), 0.07f);
        work.Inside(Swatch.Plastic).Extrude(hood, Axis.Z, 0.004f, 0.16f, bevel: 0.012f);
        work.Dial(Speedometer, 0.062f, ticks: 13);
        work.Model.BothSides(() =>
        {
            // With their rims the small dials reach 0.125 + 0.048 = 0.173 from the middle, inside
            // the hood's 0.2.
            var centre = Speedometer + new Vector3(0.125f, -0.012f, 0);
            work.Dial(centre, 0.04f, ticks: 5);
            using (work.Model.At(centre))
                work.Needle(Coachwork.Pattern.DialsUnlit, 0.034f, roll: 35);
        });
    }

    private static void Dial(this Coachwork work, Vector3 centre, float radius, int ticks)
    {
        using var onDial = work.Model.At(centre);
        work.Inside(Swatch.Alloy).Cylinder(Vector3.UnitZ * 0.002f, Vector3.UnitZ * 0.01f, radius + 0.008f, sides: 16);
        // The dark face starts 0.002 nearer the driver and has a radius 0.005 smaller, which
        // leaves the alloy behind it showing as a thin rim.
        work.Inside(Swatch.Shadow).Cylinder(Vector3.Zero, Vector3.UnitZ * 0.01f, radius + 0.003f, sides: 16);
        for (var tick = 0; tick < ticks; tick++)
        {
            var from = radius * (tick % 2 == 0 ? 0.72f : 0.84f);
            // Tick 0 gets half the sweep, the same roll at which the speedometer's needle rests,
            // and the last tick gets minus half. Of 13 ticks, tick 6 gets roll 0 and stands
            // upright. The division needs at least two ticks.
            using (work.At(0, 0, -0.002f, roll: VehicleModel.NeedleSweepDegrees * (0.5f - tick / (ticks - 1f))))
            {
                work.Model.With(Coachwork.Pattern.DialsUnlit, Backlight)
                    .Polygon(new(0.002f, from, 0), new(-0.002f, from, 0), new(-0.002f, radius, 0), new(0.002f, radius, 0));
            }
        }
    }

    /// <summary>The dashboard's face, with Y counting from its brow.</summary>
    private static void Console(this Coachwork work, float side)
    {
        work.Inside(work.Livery.Main).Plate(0, -0.1f, side * 2 - 0.04f, 0.1f, 0.004f);
        // The plates differ in how far they stand out, so overlapping ones don't share a surface.
        // Positive x is the side away from the driver.
        work.Inside(Swatch.Plastic).Plate(0, -0.14f, 0.26f, 0.21f, 0.02f).Plate(side * 0.55f, -0.2f, side * 0.5f, 0.08f, 0.008f);
        foreach (var x in new[] { side - 0.1f, 0.22f })
        {
            work.Inside(Swatch.Alloy).Cylinder(new(x, -0.1f, 0), new(x, -0.1f, 0.012f), 0.04f, sides: 10);
            work.Inside(Swatch.Shadow).Cylinder(new(x, -0.1f, 0), new(x, -0.1f, 0.014f), 0.032f, sides: 10);
        }

        var buttons = work.Model.With(Coachwork.Pattern.ButtonsUnlit, Color.Hex(0x58C9A0))
            .Plate(0, -0.08f, 0.18f, 0.04f, 0.024f);
        for (var button = -2; button <= 2; button++)
            buttons.Paint(button == 0 ? Swatch.Signal : Swatch.Safety)
                .Box(new(button * 0.042f, -0.135f, 0.022f), new(0.024f, 0.018f, 0.01f));
    }

    private static void Seat(this Coachwork work, Cabin cabin)
    {
        // The eye's X is negated because Pair takes the right side first; the mirror image then
        // lands under the driver.
        using var underEye = work.At(-cabin.Eye.X, cabin.Eye.Y, cabin.Eye.Z);
        // Seat centres lie 0.46 of Side from the middle and half a seat is at most 0.375 of it, so
        // the pair can't meet. A Side of 0.6 gives a width of 0.45.
        var width = Math.Min(0.48f, cabin.Side * 0.75f);
        work.Inside(cabin.Upholstery).Box(new(0, cabin.Floor - cabin.Eye.Y + 0.04f, 0.08f), new(width, 0.1f, 0.5f), bevel: 0.04f)
            .Box(new(0, -0.42f, -0.24f), new(width, 0.56f, 0.11f), bevel: 0.045f)
            .Box(new(0, -0.04f, -0.25f), new(0.22f, 0.17f, 0.09f), bevel: 0.035f);
    }
}
