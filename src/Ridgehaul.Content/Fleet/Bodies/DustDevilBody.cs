/*
 * Builds a desert racer from one shell that runs the full length, split into a closed bonnet, an
 * open cab and an open bed. Shape lays the skin, cab and cooler, then has Cage add the tubes and
 * side fins for each side, and Face add the nose. Cage works in body coordinates, while Face opens
 * a front frame of its own. The tail is drawn last, in a frame that stays open to the end of
 * Shape.
 */
namespace Ridgehaul.Content;

/// <summary>A wide, high-tailed desert racer: swollen wings, a low cab and an open cage over its coolers.</summary>
internal sealed class DustDevilBody : Bodywork
{
    internal override Livery[] Liveries => [new(0xFF6A13, 0x1F2026, 0xFFD21F)];
    internal override RimStyle StockRim =>
        new("Stock", Swatch.Plastic, Spokes: 10, SpokeWidth: 0.18f) { Lip = Liveries[0].Main, HasBolts = true };
    /// <summary>
    /// Sits 0.03 behind the cooler that Shape puts at z -0.89: that box is 0.06 deep, so its rear
    /// face is at -0.92. At 0.24 the fan is close to the middle of one half of its 0.98 width.
    /// </summary>
    internal override Pose? Fan => new Pose(new Vector3(0.24f, 1.5f, -0.95f), yaw: 180);

    internal override Cabin Cabin =>
        new(Hull, 0.86f, Rake: 0.62f, BackRake: 0.14f, Lean: 0.16f) { SeatSetback = 1.04f, Upholstery = Swatch.Plastic };

    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.07f, -0.28f),
        Mounts.FacingBack(0, 1.3f, -1.95f, lean: 58),
        Stack: new(0.72f, 1.05f, -1.05f),
        HeadLamp: new(0.72f, 1.02f, Hull.Nose))
    { TrayWidth = 1.1f, FuelLid = new(0.97f, 1.15f, -0.85f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = new Shell(
            new(new(Hull.Tail, 1.3f), new(-1.9f, 1.4f), new(-1.2f, 1.4f), new(Hull.CabBack, Hull.Belt),
                new(Hull.Cowl, Hull.Belt), new(1.6f, 1.27f), new(2.15f, 1.19f), new(Hull.Nose, 1.09f)),
            new(new(Hull.Tail, 1), new(-1.9f, 0.8f), new(-1, Hull.Sill), new(1, Hull.Sill), new(2.1f, 0.74f),
                new(Hull.Nose, 0.84f)),
            new(new(Hull.Tail, 1), new(-2, 1.13f), new(-1.25f, 1.13f), new(Hull.CabBack, 0.95f), new(Hull.Cowl, 0.95f),
                new(1.25f, 1.13f), new(2.05f, 1.13f), new(Hull.Nose, 0.95f)))
        {
            // Enlarges the round arch by 8 percent about the outline's own origin, so a point 0.5
            // out moves to 0.54. The scaled outline goes into the shell, so the openings in the
            // skin follow it.
            Arches = work.Arches([.. WheelArches.Round.Select(point => point * 1.08f)]),
            Bands = [new(0, 0.4f, livery.Second), new(0.4f, 0.45f, livery.Accent)],
            LidBands = [new(0, 0.4f, livery.Second), new(0.4f, 0.45f, livery.Accent)],
        };
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        shell.Tub(work, Hull.Tail, Hull.CabBack, 1.18f, () => work.Trim);
        work.RaceNumber(shell, "66", z: 0.1f);
        work.Greenhouse(Cabin, livery.Second, livery.Main);
        work.DoorMirrors(Cabin, () => work.Second);
        // Dark filling for the space under the skin. The rear box stops at 1.17, just below the
        // bed floor of 1.18, so it does not come up through the bed; keep that order if either
        // height changes.
        work.Shadow.BoxBetween(new(-0.42f, 0.56f, -2.1f), new(0.42f, 1.17f, Hull.CabBack))
            .BoxBetween(new(-0.42f, 0.56f, 0.9f), new(0.42f, 1.15f, 2.2f));
        work.Scoop(() => work.Second, new(0, 1.28f, 1.75f), new(0.56f, 0.07f, 0.6f));
        work.Alloy.Box(new(0, 1.48f, -0.89f), new(0.98f, 0.44f, 0.06f), bevel: 0.015f);
        work.Pair(() => Cage(work));
        // Face closes its front frame when it returns. Drawn inline with a using declaration, that
        // frame would still be open when the rear one starts below.
        Face(work);

        using var onTail = work.OnRear(Hull.Tail);
        work.Second.Plate(0, 1.15f, 1.8f, 0.22f, 0.01f);
        work.Accent.Write(Vehicle.Name, new(0, 1.15f, 0.014f), height: 0.09f);
        work.Pair(() => work.TailLampRow(0.69f, 1.15f, 0.056f));
    }

    private void Cage(Coachwork work)
    {
        Vector3 shoulder = new(0.62f, Cabin.Eaves, Cabin.RoofBack), tail = new(0.66f, 1.22f, Hull.Tail + 0.12f);
        Vector3 bumper = new(0.7f, 0.78f, Hull.Tail - 0.08f);
        // The first two tubes share the knee at 0.64, 1.7, -1.2, which joins the side rail to the
        // hoop. Tubes that end at X = 0 meet their mirrored twin there, so a changed height or Z
        // at that end still gives a closed bar.
        work.Accent.Tube([shoulder, new(0.64f, 1.7f, -1.2f), tail], 0.034f)
            .Tube([new(0.7f, 1.2f, -1.3f), new(0.64f, 1.7f, -1.2f), new(0, 1.7f, -1.2f)], 0.028f)
            .Tube([new(0.42f, 0.56f, -2), bumper, bumper with { X = 0 }], 0.036f)
            .Tube([bumper, tail with { Y = 1.02f }], 0.028f)
            .Tube([new(0.42f, 0.56f, 2.1f), new(0.6f, 0.74f, Hull.Nose + 0.06f), new(0.4f, 0.76f, Hull.Nose + 0.15f),
                new(0, 0.76f, Hull.Nose + 0.15f)], 0.036f);
        work.Second.Extrude([new(-1.7f, 1.39f), new(-2.5f, 1.28f), new(-2.58f, 1.58f), new(-2.38f, 1.58f)], Axis.X, 0.9f, 0.93f);
    }

    private void Face(Coachwork work)
    {
        using var onNose = work.OnFront(Hull.Nose);
        work.Shadow.Plate(0, 0.97f, 1.72f, 0.2f, 0.012f);
        work.Alloy.Beam(new(0, 0.75f, 0.13f), new(0, 0.5f, -0.4f), 0.8f, 0.025f);
        work.Pair(() =>
        {
            work.HeadLamp.Plate(0.64f, 0.96f, 0.26f, 0.09f, 0.025f);
            work.DaytimeLamp.Plate(0.64f, 1.04f, 0.36f, 0.025f, 0.025f);
            work.Indicator.Plate(0.81f, 0.96f, 0.05f, 0.09f, 0.025f);
            work.SpotLamp(new(0.11f, 0.93f, 0.1f), 0.08f);
            work.SpotLamp(new(0.32f, 0.93f, 0.1f), 0.08f);
        });
    }
}
