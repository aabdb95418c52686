/*
 * Builds an open buggy whose skin runs just from the back of the cab to the nose; behind that,
 * Tubes, Engine and the wing make up the shape. Shape draws the shell and cab first, then calls
 * Tubes once per side through Pair, while Engine pairs its own side parts. Points up to there are
 * in body coordinates, with Z growing towards the nose. The tail lamps and number plate follow in
 * a rear frame that lasts until Shape returns.
 */
namespace Ridgehaul.Content;

/// <summary>A dart of a tub in a tube frame, with its engine out in the wind under a wing.</summary>
internal sealed class DunehareBody : Bodywork
{
    internal override Livery[] Liveries => [new(0xE5307E, 0xF7F3E8, 0x25C4D8)];
    /// <summary>
    /// The lip takes its colour from the first livery whichever one is in use, so a second livery
    /// added later would still get this accent on its stock rims.
    /// </summary>
    internal override RimStyle StockRim =>
        new("Stock", Swatch.White, Spokes: 5, SpokeWidth: 0.3f) { Lip = Liveries[0].Accent, HasBolts = true };
    /// <summary>
    /// Goes with the alloy cooler in Engine, which is 0.82 wide with its rear face at -1.03: the
    /// fan turns 0.03 behind that face and near the middle of its half. Move the two together.
    /// </summary>
    internal override Pose? Fan => new Pose(new Vector3(0.2f, 1.2f, -1.06f), yaw: 180);

    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.06f, Rake: 0.5f, BackRake: 0.15f, Lean: 0.08f)
        {
            Surround = 0.02f,
            SeatSetback = 1.1f,
            Upholstery = Swatch.Plastic,
        };

    /// <summary>
    /// Inside this property, Mounts.FacingBack means the static method of the type, so the getter
    /// does not call itself. Setting FuelLid replaces the place that Bodywork would work out from
    /// the last axle.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.05f, -0.38f),
        Mounts.FacingBack(0, 1.2f, Hull.Tail - 0.04f, lean: 20),
        Stack: new(0.56f, 0.75f, -1.55f),
        HeadLamp: new(0.34f, 0.78f, Hull.Nose))
    { TrayWidth = 0.95f, StackTop = 1.35f, FuelLid = new(Hull.Side - 0.02f, 0.74f, -0.66f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = new Shell(
            new(new(Hull.Cowl, Hull.Belt), new(1.3f, 0.78f), new(Hull.Nose, 0.6f)),
            new(new(1.1f, Hull.Sill), new(Hull.Nose, 0.5f)),
            new(new(Hull.CabBack, 0.58f), new(-0.4f, Hull.Side), new(Hull.Cowl, Hull.Side), new(1.2f, 0.42f),
                new(Hull.Nose, 0.3f)))
        {
            Bands = [new(0, 0.16f, Swatch.Plastic)],
            LidBands = [new(0, 0.3f, livery.Second), new(0.3f, 0.4f, livery.Accent)],
        };
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        work.RaceNumber(shell, "27", z: 0.1f);
        work.Windscreen(Cabin, Swatch.Plastic);
        work.Roof(Cabin, livery.Main);
        work.DoorMirrors(Cabin, () => work.Paint);
        work.Pair(() => Tubes(work));
        Engine(work);
        work.Wing(side: 0.78f, y: 1.56f, z: -1.62f, foot: new(0.45f, 1.08f, -1.4f));
        work.Pair(() =>
        {
            work.SpotLamp(new(0.32f, 0.72f, Hull.Nose - 0.08f), 0.095f);
            work.DaytimeLamp.Box(new(0.12f, 0.56f, Hull.Nose), new(0.16f, 0.03f, 0.02f));
            work.Indicator.Box(new(0.5f, 0.72f, 1.05f), new(0.05f, 0.04f, 0.08f));
        });

        using var onTail = work.OnRear(Hull.Tail);
        work.Pair(() => work.TailLampRow(0.34f, 0.78f, 0.045f));
        work.NumberPlate(-0.28f, 0.62f);
    }

    private void Tubes(Coachwork work)
    {
        Vector3 shoulder = Cabin.ScreenTop with { Z = Cabin.RoofBack }, hip = new(0.58f, Hull.Sill + 0.04f, Hull.CabBack);
        Vector3 tail = new(0.46f, 0.74f, Hull.Tail + 0.04f), nose = new(0.32f, 0.5f, Hull.Nose + 0.06f);
        // Tubes draws one side, so the main rail starts and ends at X = 0, where it meets its
        // mirrored twin and closes the loop. The third tube crosses to X = -0.55 on purpose: with
        // its twin it forms a cross brace behind the cab.
        work.Accent.Tube([nose with { X = 0 }, nose, new(0.46f, 0.76f, 1.2f), Cabin.ScreenFoot, Cabin.ScreenTop, shoulder, tail,
            tail with { X = 0 }], 0.03f)
            .Tube([shoulder, new(0.6f, Hull.Belt, Hull.CabBack), hip, tail with { Y = 0.48f }, tail], 0.03f)
            .Tube([shoulder, new(-0.55f, Hull.Belt, Hull.CabBack)], 0.024f)
            .Tube([hip, new(0.88f, 0.46f, -0.6f), new(0.88f, 0.46f, 0.4f), new(0.6f, 0.42f, 0.72f)], 0.03f);
        work.Paint.Panel(shoulder, new(0.59f, Hull.Belt, Hull.CabBack), Vector3.Lerp(shoulder, tail, 0.55f));
    }

    private static void Engine(Coachwork work)
    {
        work.Iron.Box(new(0, 0.68f, -1.32f), new(0.44f, 0.4f, 0.72f), bevel: 0.06f);
        work.Alloy.Box(new(0, 1.18f, -1), new(0.82f, 0.4f, 0.06f), bevel: 0.015f);
        work.Pair(() =>
        {
            work.Painted(Swatch.Signal).Box(new(0.27f, 0.84f, -1.36f), new(0.18f, 0.14f, 0.5f), bevel: 0.04f);
            // The block's top is at 0.88, so a trumpet that starts at 0.86 is sunk 0.02 into it
            // and shows no gap. Two stations on two sides make four trumpets.
            foreach (var z in new[] { -1.28f, -1.46f })
                work.Chrome.Cone(new(0.09f, 0.86f, z), new(0.11f, 1.04f, z), 0.035f, 0.06f);
        });
    }
}
