/*
 * Shapes a small open vehicle from a slab-sided tub, a narrower bonnet derived from it, and
 * separate wings. Shape drives the work on the Coachwork it is given and calls Cage for the roll
 * bars and Face for the nose, while the properties supply the colours, cabin and mounting points.
 * Parts measured from the vehicle's origin come first, because the tail frame opened near the end
 * of Shape stays in force until it returns.
 */
namespace Ridgehaul.Content;

/// <summary>A stubby open runabout with a roll cage, a narrow bonnet and flat wings.</summary>
internal sealed class PikaBody : Bodywork
{
    internal override Livery[] Liveries => [new(0x86B82E, 0xF2F2EE, 0x2A2C30), new(0xE8632A, 0xF1E7CE, 0xE9E4D4)];
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.05f, Rake: 0.16f, BackRake: 0.3f, Lean: 0.04f) { SeatSetback = 0.9f };
    internal override RimStyle StockRim => new("Stock", Swatch.White, Spokes: 5, SpokeWidth: 0.42f, Hub: 0.4f);

    /// <summary>
    /// The head lamp mount is written by hand to agree with the lamp that Face draws at (0.41,
    /// 0.93), so move both together.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.05f, -0.9f),
        Mounts.FacingBack(0, 1.08f, Hull.Tail - 0.18f),
        Stack: new(Hull.Side + 0.1f, 0.62f, -0.52f),
        HeadLamp: new(0.4f, 0.93f, Hull.Nose))
    { TrayWidth = 1.36f, StackTop = 1.75f, FuelLid = new(Hull.Side, 1.03f, -1.62f) };

    internal override void Shape(Coachwork work)
    {
        // The arches follow the axles: the tub takes [1], at the rear, and the bonnet [0], so each
        // shell is cut only for its own wheels.
        var arches = work.Arches(WheelArches.Square);
        var tub = new Shell(Contour.Level(Hull.Belt), Shell.Keel(Hull), Shell.Plan(Hull, 0))
        {
            Section = Shell.Slab,
            Arches = [arches[1]],
            Bands = [new(0.72f, 0.82f, work.Livery.Second), new(0.66f, 0.69f, work.Livery.Second)],
        };
        // The copy keeps the tub's keel, slab section and side bands, so changing those changes
        // the bonnet too. Its half width falls from Hull.Side at the cowl to 0.66 only 0.15
        // further on, which leaves room for the mudguards.
        var bonnet = tub with
        {
            Top = Shell.Bonnet(Hull, 0.05f),
            Side = new(new(Hull.Cowl, Hull.Side), new(Hull.Cowl + 0.15f, 0.66f), new(Hull.Nose, 0.57f)),
            Arches = [arches[0]],
            LidBands = [new(0, 0.4f, Swatch.Plastic)],
        };
        tub.Tub(work, Hull.Tail, Hull.Cowl, Cabin.Floor + 0.1f, () => work.Matt(Swatch.Iron));
        tub.Door(work, -0.5f, 0.42f);
        bonnet.Closed(work, Hull.Cowl, Hull.Nose);
        work.Flares(tub, Swatch.Plastic, reach: 0.15f);
        work.Mudguards(() => work.Trim, [new(0.52f, 0.52f), new(0.76f, 0.94f), new(1.5f, 0.94f), new(1.68f, 0.8f)], 0.54f,
            work.TireEdge() - 0.04f);
        work.Shadow.BoxBetween(new(-0.45f, Hull.Sill, 0.55f), new(0.45f, 0.95f, 1.65f));
        work.Windscreen(Cabin, work.Livery.Main);
        work.DoorMirrors(Cabin, () => work.Trim);
        work.Pair(() => Cage(work));
        work.Inside(Cabin.Upholstery).Box(new(0, 0.94f, -1.2f), new(1.3f, 0.22f, 0.5f), bevel: 0.05f)
            .Box(new(0, 1.12f, -1.5f), new(1.2f, 0.42f, 0.12f), bevel: 0.05f);
        Face(work);

        using var onTail = work.OnRear(Hull.Tail);
        work.Trim.Bumper(Hull.Side, 0.6f, 0.12f, proud: 0.12f);
        // Set 0.005 further out than the bumper, so that the plate shows in front of it.
        work.NumberPlate(0.42f, 0.6f, proud: 0.125f);
        work.Painted(Swatch.Plastic).Write(Vehicle.Name, new(0, 0.82f, 0.004f), height: 0.1f);
        work.Pair(() => work.TailLampTower(0.6f, 0.9f, 0.13f, 0.24f));
    }

    private void Cage(Coachwork work)
    {
        var (x, top) = (Cabin.RoofSide - 0.03f, Hull.Roof - 0.04f);
        // The cross tubes end at x = 0 and meet their mirror images there, at the uprights (-0.74)
        // and the rear bend (-1.25).
        work.Accent.Tube([Cabin.ScreenTop with { X = x }, new(x, top, -0.1f), new(x, top, -1.25f), new(x, top - 0.14f, -1.42f),
            new(x, Hull.Belt, -1.68f)], 0.036f)
            .Tube([new(x + 0.03f, Hull.Belt - 0.2f, -0.74f), new(x, top, -0.74f)], 0.036f)
            .Tube([new(x, top, -0.74f), new(0, top, -0.74f)], 0.036f)
            .Tube([new(x, top, -1.25f), new(0, top, -1.25f)], 0.036f);
        // The canvas reaches 0.042 above the tubes' centre line, just over their radius of 0.036,
        // so it covers them.
        work.Matt(Swatch.Canvas).BoxBetween(new(0, top - 0.03f, -0.74f), new(x, top + 0.042f, Cabin.RoofFront + 0.02f));
    }

    private void Face(Coachwork work)
    {
        using var onNose = work.OnFront(Hull.Nose);
        work.Grille(() => work.Second, 0.86f, new(0.44f, 0.3f), levelBars: 3, uprightBars: 0);
        work.Trim.Bumper(0.72f, 0.6f, 0.13f, proud: 0.2f);
        work.Pair(() =>
        {
            work.RoundHeadLamp(0.41f, 0.93f, 0.1f);
            work.DaytimeLamp.Lens(0.41f, 0.74f, 0.04f, proud: 0.012f);
            // Here z counts from the nose, so -0.24 sets the indicator back above the flat wing.
            work.Indicator.Box(new(0.8f, 1.01f, -0.24f), new(0.09f, 0.06f, 0.09f), bevel: 0.02f);
        });
    }
}
