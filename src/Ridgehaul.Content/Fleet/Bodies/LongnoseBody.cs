/*
 * Builds a long-bonneted tractor unit from three shells: cab, bonnet and sleeper. The bonnet is a
 * changed copy of the cab shell, while Sleeper makes a separate, taller one and repeats the
 * stripes on it. Shape then adds guards, steps, tanks and lights in body coordinates, and
 * Brightwork adds the chrome for one side at a time. Sleeper and Brightwork each open and close a
 * frame of their own, so the nose frame at the end of Shape starts clean.
 */
namespace Ridgehaul.Content;

/// <summary>The king of the road: a mile of bonnet, a sleeper and all the chrome there is.</summary>
internal sealed class LongnoseBody : TruckBody
{
    private const float SleeperBack = -0.95f;

    internal override Livery[] Liveries => [new(0x8E1B33, 0xF1E7CE, 0xE0A93A), new(0x1B2C55, 0xC9D2D8, 0x3FB4E8)];
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.215f, Rake: 0.16f, BackRake: 0, Lean: 0.06f) { Pillars = [0.25f] };
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Chrome) with { Spokes = 10, SpokeWidth = 0.28f };

    /// <summary>
    /// FuelLid sits on the tank's outer face: its 0.86, 0.72 and -0.1 are the tank centre passed to
    /// Tanks in Shape, plus the tank's radius in X. Change both places together.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, FrameTop + 0.32f, -1.4f),
        Mounts.FacingBack(0, 2.4f, SleeperBack - 0.2f),
        Stack: new(1.17f, 1.05f, 0.1f),
        HeadLamp: new(0.95f, 1.42f, Hull.Nose - 0.2f))
    {
        TrayWidth = 1.2f,
        TrayLegs = 0.32f,
        StackTop = 3.55f,
        FuelLid = new(0.86f + TankRadius, 0.72f, -0.1f),
        FifthWheel = new(0, FrameTop, -2.35f),
    };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        Band[] stripes = [new(0.5f, 0.66f, livery.Second), new(0.43f, 0.47f, livery.Accent)];
        var cab = new Shell(Contour.Level(Hull.Belt), Contour.Level(1.05f), Contour.Level(Hull.Side - 0.13f))
        {
            Bands = stripes,
        };
        // The copy keeps the cab's stripes and its level lower edge, so the lines run on from cab
        // to bonnet. The cab shell itself stays as it was and is still used below.
        var bonnet = cab with
        {
            Top = Shell.Bonnet(Hull, 0.05f),
            Side = new(new(Hull.Cowl, 0.84f), new(Hull.Nose, 0.66f)),
            Section = Shell.Rolled,
            LidBands = [new(0, 0.3f, livery.Second), new(0.36f, 0.4f, livery.Accent)],
        };
        Cab(work, cab, livery.Second, doorBack: 0.3f);
        bonnet.Closed(work, Hull.Cowl, Hull.Nose);
        Sleeper(work);
        work.Visor(Cabin, () => work.Chrome);
        // The guard's line is in Z and height. From 1.7, 0.72 it joins the arc at 150 degrees,
        // about 2.14, 0.9, and comes down in front at 15 degrees, about 3.43, 0.73.
        work.Mudguards(() => work.Paint, [new(1.7f, 0.72f), .. Outline.Arc(new(2.75f, 0.55f), 0.7f, 150, 15, 7)], 0.62f,
            work.TireEdge());
        BogieGuards(work, () => work.Paint);
        work.MudFlaps(axle: 2, 0.9f);
        work.Alloy.BoxBetween(new(-0.5f, FrameTop, -1.8f), new(0.5f, FrameTop + 0.03f, SleeperBack));
        Steps(work, new(1.08f, 1.05f, 1.1f), 0.85f);
        Tanks(work, new(0.86f, 0.72f, -0.1f), 1.3f, Swatch.Chrome);
        LightBeam(work);
        work.Pair(() => Brightwork(work));

        using var onNose = work.OnFront(Hull.Nose);
        work.Chrome.Box(new(0, 1.44f, -0.03f), new(1.3f, 1.12f, 0.14f), bevel: 0.06f)
            .Bumper(Hull.Side + 0.14f, 0.72f, 0.36f, proud: 0.18f);
        work.Pair(() => work.DaytimeLamp.Lens(0.85f, 0.72f, 0.07f, proud: 0.19f));
        // The chrome surround is 0.14 deep about -0.03, so its front face is at 0.04; this shift
        // sets the grille on that face.
        using (work.At(0, 0, 0.04f))
            work.Grille(() => work.Chrome, 1.42f, new(1.04f, 0.88f), levelBars: 0, uprightBars: 11);
    }

    private void Sleeper(Coachwork work)
    {
        var livery = work.Livery;
        // The lower stripes repeat the cab's at about 1/2.2 of their stops, 0.5 becoming 0.225 and
        // 0.66 becoming 0.3, because stops are shares of the shell's height and this one is taller
        // from the same 1.05 base. Retune them when the cab's stripes change.
        var box = new Shell(
            new(new(SleeperBack, 3.12f), new(-0.85f, 3.2f), new(-0.4f, 3.2f), new(Hull.CabBack, 3.05f)),
            Contour.Level(1.05f),
            new(new(SleeperBack, 1.02f), new(-0.87f, 1.1f), new(-0.18f, 1.1f), new(Hull.CabBack, 1.04f)))
        {
            Section = Shell.Slab,
            Bands = [new(0.225f, 0.3f, livery.Second), new(0.195f, 0.21f, livery.Accent), new(0.84f, 1, livery.Second)],
            LidBands = [new(0, 1, livery.Second)],
        };
        // Stops 0.02 short of the cab's back, so the two walls do not lie in one plane.
        box.Closed(work, SleeperBack, Hull.CabBack - 0.02f);
        work.Second.Extrude(
            [new(-0.15f, 2.78f), new(-0.15f, 3.08f), new(0.25f, 3.02f), new(0.85f, 2.78f)], Axis.X, -0.8f, 0.8f, bevel: 0.06f);
        work.Pair(() => box.Patch(work.Metal(Color.Hex(0x1C3444)), -0.72f, -0.35f, 0.52f, 0.74f));
        using var onBack = work.OnRear(SleeperBack);
        work.Accent.Write(Vehicle.Name, new(0, 2.35f, 0.004f), height: 0.2f);
        work.Pair(() =>
        {
            work.BrakeLamp.Plate(0.7f, 2.95f, 0.2f, 0.07f);
            // The action runs for both sides, and IsLeft gives the two air lines different
            // colours.
            work.Painted(work.IsLeft ? Swatch.Signal : Color.Hex(0x2F77B8))
                .Tube([new(0.15f, 1.9f, 0), new(0.2f, 1.6f, 0.15f), new(0.25f, 1.25f, 0.12f), new(0.15f, 1.1f, 0.4f)], 0.025f,
                    sides: 4);
        });
    }

    private void Brightwork(Coachwork work)
    {
        work.Chrome.Cylinder(new(1, 1.35f, 1.68f), new(1, 1.95f, 1.68f), 0.18f, sides: 12)
            .Cone(new(0.5f, Hull.Roof + 0.06f, 0.55f), new(0.5f, Hull.Roof + 0.07f, 1.05f), 0.015f, 0.06f)
            .Box(new(0.95f, 1.38f, Hull.Nose - 0.3f), new(0.5f, 0.24f, 0.2f), bevel: 0.04f);
        work.Trim.Cylinder(new(1, 1.78f, 1.68f), new(1, 1.88f, 1.68f), 0.185f, sides: 12)
            .Beam(new(0.9f, 1, Hull.Nose - 0.32f), new(0.9f, 1.3f, Hull.Nose - 0.32f), 0.06f, 0.06f);
        // The lamp pod is 0.2 deep about Nose - 0.3, so Nose - 0.2 is its front face, the same
        // depth as HeadLamp in Mounts.
        using var onPod = work.OnFront(Hull.Nose - 0.2f);
        work.HeadLamp.Lens(0.84f, 1.38f, 0.09f, proud: 0.012f).Lens(1.05f, 1.38f, 0.09f, proud: 0.012f);
        work.Indicator.Box(new(1.08f, 1.53f, -0.08f), new(0.12f, 0.06f, 0.1f));
    }
}
