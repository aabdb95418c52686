/*
 * Shapes a four-axle tractor whose cab sits ahead of a separate engine house. Shape builds the cab
 * shell and guards, calls EngineHouse and DeckGear for the parts behind the cab, and uses the
 * TruckBody helpers for tanks, steps and lights. HouseBack ties the house, the fan and the rear
 * bed block together, and FrameTop sets the height of what rests on the frame. The jaw comes last,
 * in a frame measured from the nose that lasts until Shape returns.
 */
namespace Ridgehaul.Content;

/// <summary>
/// An eight-wheeled giant with its cab thrust out ahead of the engine house, and a tusk at each corner of its jaw.
/// </summary>
internal sealed class TuskerBody : TruckBody
{
    private const float HouseBack = 0.35f;

    internal override Livery[] Liveries =>
        [new(0xF0B31C, 0x2A2C30, 0xD2352A), new(0x56697A, 0x22262B, 0xF2701D), new(0xC72A22, 0x1E1F24, 0xF2F2EE)];

    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Iron) with { Lip = Swatch.Safety, HasBolts = true };
    /// <summary>
    /// Turned to face the rear and set 0.06 behind the house, in front of the alloy plate that
    /// EngineHouse fits at the same height of 2.2.
    /// </summary>
    internal override Pose? Fan => new Pose(new Vector3(0.42f, 2.2f, HouseBack - 0.06f), yaw: 180);

    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.135f, Rake: 0.24f, BackRake: 0.05f, Lean: 0.14f)
        {
            Pillars = [3.05f],
            Surround = 0.055f,
            Upholstery = Swatch.Iron,
        };

    /// <summary>
    /// Two mounts depend on parts built in Shape. The fuel lid lies on the tank's skin at 0.95 +
    /// 0.29 = 1.24, and the fifth wheel rests on the iron block, whose top is at FrameTop + 0.2.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.07f, 3.15f),
        new Pose(new Vector3(0, 3, 1.3f), Quaternion.Identity),
        Stack: new(1.1f, 1.6f, 2.18f),
        HeadLamp: new(0.95f, 1.55f, Hull.Nose))
    { TrayWidth = 1.9f, FuelLid = new(0.95f + TankRadius, 1.05f, 0), FifthWheel = new(0, FrameTop + 0.2f, -2.1f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var cab = new Shell(
            new(new(Hull.Cowl, Hull.Belt), new(Hull.Nose, Hull.Belt - 0.2f)),
            new(new(4.1f, 1.2f), new(Hull.Nose, 1.3f)),
            new(new(Hull.Cowl, Hull.Side - 0.05f), new(Hull.Nose, Hull.Side - 0.15f)))
        {
            // The cab shell is cut for the first axle alone; the wheels behind it are covered by
            // the mudguards and bogie guards.
            Arches = [work.Arch(WheelArches.Square, work.Gear.Axles[0])],
            Bands = [new(0, 0.42f, livery.Second), new(0.45f, 0.5f, livery.Accent)],
            Crown = 0.02f,
        };
        Cab(work, cab, livery.Main, doorBack: 3.1f);
        cab.Closed(work, Hull.Cowl, Hull.Nose);
        work.Visor(Cabin, () => work.Second);
        work.Mudguards(() => work.Second, [new(0.3f, 1.15f), new(0.6f, 1.54f), new(3.5f, 1.54f), new(3.85f, 1.1f)], 0.6f,
            work.TireEdge());
        BogieGuards(work, () => work.Paint);
        // Index 3 is the fourth axle, so a chassis with fewer would not suit this body.
        work.MudFlaps(axle: 3, 1.1f);
        EngineHouse(work);
        work.Iron.BoxBetween(new(-0.6f, FrameTop, Hull.Tail + 0.15f), new(0.6f, FrameTop + 0.2f, HouseBack), bevel: 0.03f);
        Steps(work, new(1.22f, 1.25f, 4.1f), 0.4f);
        Tanks(work, new(0.95f, 1.05f, 0), 0.62f, Swatch.Alloy);
        LightBeam(work);
        DeckGear(work);

        using var onNose = work.OnFront(Hull.Nose);
        work.Second.Bumper(Hull.Side, 1.18f, 0.36f, proud: 0.2f);
        work.HazardStripes(0.92f, 1.1f, 1.26f, proud: 0.205f);
        work.Grille(() => work.Iron, 1.68f, new(1.24f, 0.46f), levelBars: 3, uprightBars: 0);
        // Seen from ahead, +x runs to the viewer's left, so the name must be written backwards to
        // read correctly.
        work.Second.Write(Vehicle.Name, new(0, 2.07f, 0.004f), height: 0.15f, backwards: true);
        work.Pair(() =>
        {
            work.Shadow.Plate(0.93f, 1.62f, 0.44f, 0.36f, 0.012f);
            work.HeadLamp.Lens(0.83f, 1.57f, 0.09f).Lens(1.03f, 1.57f, 0.09f);
            work.DaytimeLamp.Plate(0.87f, 1.73f, 0.26f, 0.05f);
            work.Indicator.Plate(1.08f, 1.73f, 0.1f, 0.05f);
            // The tusk's cone starts slightly inside the end of the tube and is a little thicker,
            // 0.062 against 0.06, which hides the joint.
            work.Chrome.Tube([new(1.05f, 1.1f, 0.1f), new(1.08f, 1.1f, 0.32f), new(1.12f, 1.25f, 0.46f)], 0.06f)
                .Cone(new(1.115f, 1.23f, 0.445f), new(1.14f, 1.55f, 0.52f), 0.062f, 0.015f, sides: 6);
        });
    }

    /// <summary>A recovery drum behind the engine house, and a locker and a walkway on each rear guard.</summary>
    private void DeckGear(Coachwork work)
    {
        var drum = new Vector3(0, FrameTop + 0.52f, -0.3f);
        // The drum spans the centre line and is built once; only its end flanges, from 0.45 to
        // 0.55, go through Pair.
        work.Alloy.Cylinder(drum with { X = -0.45f }, drum with { X = 0.45f }, 0.24f, sides: 12);
        work.Pair(() =>
        {
            work.Accent.Cylinder(drum with { X = 0.45f }, drum with { X = 0.55f }, 0.36f, sides: 12);
            work.Second.Box(new(1.02f, 1.72f, -1.5f), new(0.62f, 0.36f, 0.8f), bevel: 0.04f);
            work.Alloy.Box(new(1.02f, 1.8f, -1.5f), new(0.64f, 0.04f, 0.82f));
            // Lays six treads, from -2.95 to -2.15, which stop short of the locker's rear face at
            // -1.9.
            for (var z = -2.95f; z < -2; z += 0.16f)
                work.Trim.Box(new(1, 1.555f, z), new(0.62f, 0.02f, 0.09f));
        });
    }

    private void EngineHouse(Coachwork work)
    {
        var house = new Shell(new(new(HouseBack, 2.6f), new(0.7f, 2.78f)), Contour.Level(1.55f), Contour.Level(0.95f))
        {
            Section = Shell.Rolled,
            Bands = [new(0.16f, 0.21f, work.Livery.Accent), new(0, 0.13f, work.Livery.Second)],
        };
        // Ends 0.1 behind the cab, so the two stay separate bodies.
        house.Closed(work, HouseBack, Hull.CabBack - 0.1f);
        work.Pair(() =>
        {
            // Cuts eight louvres a side, from 0.75 to 1.8, each 0.08 long with 0.07 between them.
            for (var z = 0.75f; z < 1.85f; z += 0.15f)
                house.Patch(work.Shadow, z, z + 0.08f, 0.32f, 0.66f, slant: 0.1f);
            work.Trim.Tube([new(1.38f, 1.58f, 0.7f), new(1.38f, 2.15f, 0.8f), new(1.38f, 2.15f, 1.8f), new(1.38f, 1.58f, 1.9f)],
                0.025f, sides: 5);
        });
        // OnRear is given the house's back wall here and not the tail, so the plate and name land
        // on the house.
        using var onBack = work.OnRear(HouseBack);
        work.Alloy.Plate(0, 2.2f, 1.4f, 0.52f);
        work.Second.Write(Vehicle.Name, new(0, 1.85f, 0.004f), height: 0.1f);
    }
}
