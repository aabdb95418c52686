/*
 * Builds a short-nosed truck whose shell covers cab and nose, with a flat deck and board sides
 * behind. Shape draws the cab, running gear and deck with the helpers of the truck base, then
 * calls Dropsides for the boards and the name at the back. Dropsides closes its rear frame on
 * return, so the nose can be drawn last in a front frame.
 */
namespace Ridgehaul.Content;

/// <summary>A snub-nosed farm truck with a dropside bed.</summary>
internal sealed class PackmuleBody : TruckBody
{
    private const float BedFront = 0.3f;

    internal override Livery[] Liveries => [new(0xE8741E, 0x4F6272, 0xF1E7CE), new(0x5E7040, 0x3F4A30, 0xE6D9A8)];
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.135f, Rake: 0.22f, BackRake: 0.04f, Lean: 0.1f) { Surround = 0.05f };
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Cream);

    /// <summary>
    /// The lid's 0.8, 0.85 and -0.35 are the tank centre that Shape passes to Tanks, moved out by
    /// the tank's radius; keep the two in step.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.07f, 1.12f),
        Mounts.FacingBack(-0.45f, 1.75f, Hull.Tail - 0.24f),
        Stack: new(0.9f, 1.15f, 0.45f),
        HeadLamp: new(0.76f, 1.32f, Hull.Nose))
    { TrayWidth = 1.55f, FuelLid = new(0.8f + TankRadius, 0.85f, -0.35f) };

    internal override void Shape(Coachwork work)
    {
        var shell = new Shell(
            new(new(Hull.Cowl, Hull.Belt), new(2.68f, 1.62f), new(Hull.Nose, 1.5f)),
            Contour.Level(0.92f),
            new(new(Hull.Cowl, Hull.Side - 0.05f), new(2.7f, 1.03f), new(Hull.Nose, 0.95f)))
        {
            // One arch is enough, for the front axle: the rear wheels are under the deck, behind
            // this shell.
            Arches = [work.Arch(WheelArches.Square, work.Gear.Axles[0])],
            Bands = [new(0.62f, 0.74f, work.Livery.Accent)],
        };
        Cab(work, shell, work.Livery.Accent, doorBack: 0.8f);
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.BonnetSeams(work, Hull.Cowl + 0.05f, Hull.Nose);
        work.Flares(shell, Swatch.Plastic, reach: 0.12f);
        work.MudFlaps(axle: 1, Hull.Deck - 0.12f);
        Steps(work, new(1.02f, 0.95f, 0.88f), 0.5f);
        Tanks(work, new(0.8f, 0.85f, -0.35f), 1.1f, Swatch.Alloy);
        Deck(work, BedFront, () => work.Trim);
        Dropsides(work);
        LightBeam(work);

        using var onNose = work.OnFront(Hull.Nose);
        work.Trim.Bumper(Hull.Side, 0.9f, 0.26f, proud: 0.18f);
        work.Grille(() => work.Trim, 1.27f, new(1.06f, 0.32f), levelBars: 3, uprightBars: 1);
        work.Pair(() =>
        {
            work.RoundHeadLamp(0.74f, 1.3f, 0.115f);
            work.Indicator.Plate(0.84f, 0.92f, 0.16f, 0.08f, 0.19f);
            work.DaytimeLamp.Plate(0.64f, 0.92f, 0.18f, 0.08f, 0.19f);
        });
    }

    private void Dropsides(Coachwork work)
    {
        var (x, top) = (Hull.Side - 0.03f, Hull.Deck + 0.46f);
        work.Headboard(() => work.Second, x, Hull.Deck, Hull.Roof, BedFront - 0.04f);
        work.Pair(() =>
        {
            // Two boards 0.215 high, centred 0.11 and 0.35 above the deck, which leaves a slot of
            // 0.025 between them.
            foreach (var y in new[] { Hull.Deck + 0.11f, top - 0.11f })
            {
                // The second box is half of the tailboard. Centred on x / 2 and x + 0.03 wide, it
                // runs from -0.015 to x + 0.015, so the mirrored halves overlap in the middle and
                // cover the corner.
                work.Second.Box(new(x, y, (Hull.Tail + BedFront) / 2), new(0.05f, 0.215f, BedFront - Hull.Tail), bevel: 0.015f)
                    .Box(new(x / 2, y, Hull.Tail + 0.03f), new(x + 0.03f, 0.215f, 0.05f));
            }

            // Four posts spread evenly from tail to front. The divisor must stay a float: post / 3
            // in whole numbers gives 0, 0, 0, 1 and would stack three posts at the tail.
            for (var post = 0; post <= 3; post++)
                work.Paint.Box(new(x, top - 0.26f, float.Lerp(Hull.Tail + 0.04f, BedFront - 0.04f, post / 3f)),
                    new(0.09f, 0.56f, 0.1f), bevel: 0.015f);
        });
        using var onTail = work.OnRear(Hull.Tail);
        work.Accent.Write(Vehicle.Name, new(0, top - 0.11f, 0.002f), height: 0.13f);
    }
}
