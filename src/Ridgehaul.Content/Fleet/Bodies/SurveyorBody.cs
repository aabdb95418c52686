/*
 * Shapes a tall closed wagon from a single Shell that serves the bonnet, the sides and both pairs
 * of doors. Shape cuts and closes that shell, sets the glasshouse on it, then calls Rack for the
 * roof load and Face for the nose. Rack takes its outline from Cabin and Hull, and the ladder at
 * the tail is sized to reach it. The tail is fitted last because its frame lasts until Shape
 * returns.
 */
namespace Ridgehaul.Content;

/// <summary>An upright expedition wagon with a white roof, a full-length rack and a ladder to reach it.</summary>
internal sealed class SurveyorBody : Bodywork
{
    internal override Livery[] Liveries => [new(0x23808A, 0xF1E7CE, 0xE8862A), new(0xCDAA6A, 0x3B3A36, 0xB5452A)];
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Cream);

    /// <summary>
    /// The first pillar, at -0.3, stands where the front and rear doors meet in Shape, so move it
    /// along with their edges.
    /// </summary>
    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.085f, Rake: 0.28f, BackRake: 0.1f, Lean: 0.08f) { Pillars = [-0.3f, -1.25f] };

    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.12f, -0.5f),
        Mounts.FacingBack(0.18f, 1.14f, Hull.Tail - 0.19f),
        Stack: new(Hull.Side + 0.1f, 0.7f, -2.2f),
        HeadLamp: new(0.67f, 0.99f, Hull.Nose))
    { TrayWidth = 1.3f, FuelLid = new(Hull.Side - 0.02f, 1.1f, -1.95f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = new Shell(Shell.Bonnet(Hull, 0.08f), Shell.Keel(Hull), Shell.Plan(Hull, taper: 0.06f))
        {
            Arches = work.Arches(WheelArches.Square),
            Bands = [new(0, 0.16f, Swatch.Plastic), new(0.66f, 0.74f, livery.Second), new(0.61f, 0.64f, livery.Accent)],
        };
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.BonnetSeams(work, Hull.Cowl + 0.1f, Hull.Nose);
        // One tub runs from tail to cowl, so passengers and luggage share a floor.
        shell.Tub(work, Hull.Tail, Hull.Cowl, Cabin.Floor + 0.14f, () => work.Inside(Swatch.Lining));
        shell.Door(work, -0.3f, 0.8f);
        shell.Door(work, -1.15f, -0.29f);
        // The second livery colour is passed for both pillars and roof, which sets the top off
        // from the main colour below.
        work.Greenhouse(Cabin, livery.Second, livery.Second);
        work.Flares(shell, Swatch.Plastic, reach: 0.09f);
        work.MudFlaps(axle: 1, Hull.Sill + 0.1f);
        work.DoorMirrors(Cabin, () => work.Trim);
        work.Inside(Cabin.Upholstery).Box(new(0, 1.2f, -1.35f), new(1.4f, 0.5f, 0.14f), bevel: 0.05f);
        Rack(work);
        Face(work);

        using var onTail = work.OnRear(Hull.Tail);
        work.Trim.Bumper(Hull.Side, 0.6f, 0.15f);
        work.NumberPlate(0.42f, 0.6f, proud: 0.145f);
        work.Second.Write(Vehicle.Name, new(0.15f, 1.14f, 0.004f), height: 0.085f);
        work.Pair(() => work.TailLampTower(0.78f, 0.95f, 0.11f, 0.36f));
        // This frame nests in the tail's, so the ladder stands 0.06 behind the body and 0.5 left
        // of centre. Its top, at Hull.Roof + 0.24, just passes the rack's upper rail at + 0.23.
        using (work.At(-0.5f, 0, 0.06f))
            work.Ladder(0.8f, Hull.Roof + 0.24f);
    }

    private void Rack(Coachwork work)
    {
        var (x, floor, front, back) = (Cabin.RoofSide - 0.02f, Hull.Roof + 0.08f, 0.2f, Cabin.RoofBack + 0.02f);
        work.Pair(() =>
        {
            // Each rail is half a loop, from the centre line round two cut corners and back to it;
            // the mirrored half closes it.
            foreach (var y in new[] { floor, floor + 0.15f })
                work.Trim.Tube([new(0, y, front), new(x - 0.1f, y, front), new(x, y, front - 0.1f), new(x, y, back + 0.1f),
                    new(x - 0.1f, y, back), new(0, y, back)], 0.02f, sides: 5);
            // Posts and slats both start 0.2 behind the front rail. Posts step 0.56 and slats
            // 0.28, so every second slat lines up with a post.
            for (var z = front - 0.2f; z > back; z -= 0.56f)
                work.Trim.Tube([new(x + 0.02f, Cabin.Eaves, z), new(x, floor + 0.15f, z)], 0.018f, sides: 4);
        });
        // The slats already span both sides, so they stay outside Pair, which would lay each one
        // twice.
        for (var z = front - 0.2f; z > back; z -= 0.28f)
            work.Matt(Swatch.Timber).Beam(new(-x, floor, z), new(x, floor, z), 0.12f, 0.025f);
        work.Matt(Swatch.Canvas).Box(new(0.08f, floor + 0.14f, -1.7f), new(1.1f, 0.26f, 0.95f), bevel: 0.09f);
        // The straps are 0.015 larger than the bundle in width and height, so they show by 0.0075
        // on each face.
        foreach (var z in new[] { -1.95f, -1.45f })
            work.Matt(work.Livery.Accent).Box(new(0.08f, floor + 0.14f, z), new(1.115f, 0.275f, 0.2f), bevel: 0.09f);
    }

    private void Face(Coachwork work)
    {
        using var onNose = work.OnFront(Hull.Nose);
        work.Second.Plate(0, 0.97f, 1.64f, 0.32f, 0.012f);
        work.Grille(() => work.Iron, 0.97f, new(0.86f, 0.21f), levelBars: 1, uprightBars: 8);
        work.Alloy.Bumper(Hull.Side, 0.64f, 0.16f, proud: 0.17f);
        work.Pair(() =>
        {
            work.RoundHeadLamp(0.65f, 0.98f, 0.105f);
            // The indicator covers x = 0.66 to 0.80 and the daytime lamp 0.50 to 0.64, which
            // leaves a gap of 0.02 below the head lamp.
            work.Indicator.Plate(0.73f, 0.77f, 0.14f, 0.05f);
            work.DaytimeLamp.Plate(0.57f, 0.77f, 0.14f, 0.05f);
        });
    }
}
