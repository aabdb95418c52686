/*
 * Adds ready-made fittings to a body as extension methods on Coachwork, so that a body's Shape can
 * call them like its built-in parts. Each takes its position from a Cabin, a Shell or plain
 * measures and draws at once, keeping nothing afterwards. Some work in the vehicle's own
 * coordinates, while Ladder and FanBlades draw around the origin of the current frame, which the
 * caller must place first.
 */
namespace Ridgehaul.Content;

/// <summary>Fixed trim that several bodies wear.</summary>
internal static class Accessories
{
    /// <summary>Five amber lamps along the front of the roof.</summary>
    public static void RoofMarkers(this Coachwork work, Cabin cabin)
    {
        // Signed shares of the roof's half width cover both sides and the centre, so Pair is not
        // needed. Each lamp is centred on the roof line, so only its upper 0.03 shows.
        foreach (var share in new[] { -0.78f, -0.2f, 0, 0.2f, 0.78f })
            work.MarkerLamp.Box(new(share * cabin.RoofSide, cabin.Hull.Roof, cabin.RoofFront - 0.14f), new(0.07f, 0.06f, 0.12f));
    }

    public static void Visor(this Coachwork work, Cabin cabin, Func<MeshBuilder> finish)
    {
        var (y, z) = (cabin.Eaves, cabin.RoofFront);
        // The profile is given as (z, y) and drawn out along x. It reaches 0.22 ahead of the roof
        // and falls from 0.04 above the eaves to 0.03 below.
        finish().Extrude([new(z - 0.02f, y + 0.04f), new(z + 0.22f, y - 0.03f), new(z + 0.22f, y - 0.05f), new(z, y - 0.01f)],
            Axis.X, -cabin.RoofSide, cabin.RoofSide);
    }

    /// <summary>A barred guard that keeps the load out of the rear window.</summary>
    public static void Headboard(
        this Coachwork work, Func<MeshBuilder> finish, float side, float foot, float top, float z) => work.Pair(() =>
    {
        finish().Tube([new(side, foot, z), new(side - 0.06f, top - 0.12f, z), new(side - 0.18f, top, z), new(0, top, z)], 0.04f,
            sides: 4);
        // Bars are spaced down from the top, so any odd remainder is left at the foot.
        for (var y = top - 0.16f; y > foot; y -= 0.16f)
            finish().Beam(new(0, y, z), new(side - 0.05f, y, z), 0.02f, 0.045f);
        // Centred at 0.08 and 0.16 wide, the lamp touches the centre line, so the two halves read
        // as one lamp 0.32 wide.
        work.BrakeLamp.Box(new(0.08f, top, z - 0.04f), new(0.16f, 0.04f, 0.02f));
    });

    /// <summary>Upright in the XY plane, around the Y axis.</summary>
    public static void Ladder(this Coachwork work, float foot, float top)
    {
        const float Side = 0.14f;
        // The rails are mirrored about the current frame's own axis, to match rungs running from
        // -Side to Side; this lets a ladder stand off the vehicle's centre.
        work.Model.BothSides(() =>
            work.Trim.Tube([new(Side, foot, -0.08f), new(Side, foot + 0.05f, 0), new(Side, top - 0.08f, 0),
                new(Side, top, -0.2f)], 0.017f, sides: 5));
        // With a foot at 0.8 the rungs come at 0.95, 1.19 and so on, stopping before the last 0.1,
        // where the rails bend over.
        for (var y = foot + 0.15f; y < top - 0.1f; y += 0.24f)
            work.Alloy.Cylinder(new(-Side, y, 0), new(Side, y, 0), 0.014f, sides: 5);
    }

    /// <summary>An air intake with the middle of its mouth's lower edge at <paramref name="mouth"/>.</summary>
    public static void Scoop(this Coachwork work, Func<MeshBuilder> finish, Vector3 mouth, Vector3 size)
    {
        using var atMouth = work.Model.At(mouth);
        // The lower edge goes 0.05 below the mouth, so the scoop sinks into a sloping panel
        // without a gap.
        finish().Extrude([new(0, -0.05f), new(0, size.Y), new(-size.Z / 2, size.Y), new(-size.Z, -0.05f)], Axis.X, -size.X / 2,
            size.X / 2, bevel: 0.015f);
        // The dark opening covers 0.125 to 0.775 of the height: for a scoop 0.2 high, from 0.025
        // to 0.155.
        work.Shadow.Plate(0, size.Y * 0.45f, size.X * 0.85f, size.Y * 0.65f, 0.003f);
    }

    /// <summary>A rear wing on two struts; <paramref name="foot"/> is the right one's.</summary>
    public static void Wing(this Coachwork work, float side, float y, float z, Vector3 foot)
    {
        work.Second.Extrude([new(z + 0.2f, y - 0.02f), new(z + 0.1f, y + 0.02f), new(z - 0.2f, y + 0.07f),
            new(z - 0.05f, y - 0.02f)], Axis.X, -side, side);
        work.Pair(() =>
        {
            // The strut keeps the foot's x all the way up, so it leans only forwards or backwards.
            work.Trim.Beam(foot, new(foot.X, y, z), 0.025f, 0.11f);
            work.Accent.Extrude([new(z + 0.22f, y - 0.08f), new(z + 0.1f, y + 0.06f), new(z - 0.25f, y + 0.13f),
                new(z - 0.18f, y - 0.08f)], Axis.X, side, side + 0.02f);
        });
    }

    public static void RaceNumber(this Coachwork work, Shell shell, string number, float z) => work.Pair(() =>
    {
        var centre = shell.Skin(z, 0.57f);
        // On the side frame the first coordinate is the vehicle's z, and the third counts outwards
        // from the skin.
        using var onDoor = work.OnSide(centre.X);
        work.Painted(Swatch.Shadow).Plate(z, centre.Y, 0.44f, 0.27f, 0.006f);
        // Seen from the left, the nose points to the viewer's left, so the digits are reversed
        // there to read correctly.
        work.Painted(Swatch.White).Write(number, new(z, centre.Y, 0.01f), height: 0.17f, backwards: work.IsLeft);
    });

    /// <summary>Around the Z axis.</summary>
    public static void FanBlades(this Coachwork work)
    {
        // Tips the local y axis on to z, so that blades laid out around y spin around z.
        using var facingAhead = work.At(0, 0, 0, pitch: 90);
        work.Shadow.Cylinder(new(0, -0.03f, 0), new(0, -0.02f, 0), 0.18f, sides: 14);
        // Five blades stand 72 degrees apart and stay within the dark disc's radius of 0.18.
        work.Model.Around(5, () => work.Matt(work.Livery.Accent)
            .Panel(new(0, 0, 0), new(0.16f, 0.02f, -0.04f), new(0.16f, -0.01f, 0.05f)));
    }
}
