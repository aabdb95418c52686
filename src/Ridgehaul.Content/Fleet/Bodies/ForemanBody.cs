/*
 * Draws a four-door pickup in Shape with the helpers of the pickup base, and adds Hip, which
 * builds a swollen wing over the rear wheels. Hip needs the shell's finished arch outline, so it
 * runs after the shell has been made, once per side. The nose parts come last, because the front
 * frame opened for them lasts until Shape returns.
 */
namespace Ridgehaul.Content;

/// <summary>A four-door work pickup with a wall of a grille and wide hips over its twin rear wheels.</summary>
internal sealed class ForemanBody : PickupBody
{
    internal override Livery[] Liveries =>
        [new(0x1F58B5, 0xB9C0C8, 0xF2B21B), new(0xECECE6, 0x33363C, 0xF2701D), new(0x23252B, 0xD2352A, 0xD2352A)];

    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.085f, Rake: 0.52f, BackRake: 0.08f, Lean: 0.13f)
        {
            Pillars = [0.08f],
            SeatSetback = 1.08f,
            Upholstery = Swatch.Iron,
        };

    internal override Mounts Mounts => MountsWith(headLamp: new(0.79f, 1.14f, Hull.Nose));
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Chrome);

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = ShellOf(work, WheelArches.Square, 0.08f, new(0, 0.27f, livery.Second), new(0.27f, 0.295f, livery.Accent));
        Panels(work, shell, roof: livery.Main);
        shell.Door(work, 0.08f, 1.35f);
        // The rear door ends at 0.09 and the front door starts at 0.08, so they meet on the pillar
        // that Cabin sets at 0.08.
        shell.Door(work, -0.78f, 0.09f);
        work.Flares(shell, livery.Main);
        work.DoorMirrors(Cabin, () => work.Trim);
        Tailgate(work, () => work.Chrome, livery.Main);
        work.RoofMarkers(Cabin);
        work.Headboard(() => work.Trim, Hull.Side - 0.14f, Hull.Belt, Hull.Roof, BedFront - 0.03f);
        work.Paint.Box(new(0, Hull.Belt - 0.005f, 2.15f), new(0.95f, 0.1f, 1.25f), bevel: 0.045f);
        work.Pair(() => Hip(work, shell.Arches[1]));
        // Running boards belong to the stock truck alone. Their 2.1 length about z 0.3 runs from
        // -0.75 to 1.35, close to the span of the two doors.
        if (work.IsStock)
            work.Pair(() =>
                work.Alloy.Box(new(Hull.Side + 0.03f, Hull.Sill - 0.04f, 0.3f), new(0.2f, 0.05f, 2.1f), bevel: 0.02f));

        using var onNose = work.OnFront(Hull.Nose);
        work.Chrome.Bumper(Hull.Side + 0.02f, 0.68f, 0.26f, proud: 0.17f);
        work.Grille(() => work.Chrome, 1.06f, new(1.16f, 0.42f), levelBars: 3, uprightBars: 0);
        work.Shadow.Plate(0, 0.67f, 0.8f, 0.1f, 0.175f);
        work.Pair(() =>
        {
            work.Shadow.Plate(0.79f, 1.07f, 0.3f, 0.42f, 0.015f);
            work.HeadLamp.Plate(0.78f, 1.17f, 0.24f, 0.12f, 0.03f).Plate(0.78f, 1.03f, 0.24f, 0.12f, 0.03f);
            work.Indicator.Plate(0.78f, 0.91f, 0.24f, 0.06f, 0.03f);
            work.DaytimeLamp.Plate(0.68f, 0.68f, 0.2f, 0.07f, 0.18f);
        });
    }

    private void Hip(Coachwork work, Contour arch)
    {
        var (axle, outer) = (work.Gear.Axles[1], Hull.Side + 0.3f);
        // A closed outline in Z and height: along the wheel opening from rear to front, up the
        // front slope, over the top at 1.2 and down behind. The arch points have to run in that
        // direction, or the outline crosses itself. The arch and the axle must both be those of
        // the rear wheels.
        Vector2[] swell =
        [
            .. arch.Points, new(axle + 0.85f, Hull.Sill), new(axle + 0.72f, 1.02f), new(axle + 0.45f, 1.2f),
            new(axle - 0.45f, 1.2f), new(axle - 0.72f, 1.02f), new(axle - 0.85f, Hull.Sill),
        ];
        // Starts 0.06 inside the body side so that no gap shows at the join.
        work.Paint.Extrude(swell, Axis.X, Hull.Side - 0.06f, outer, bevel: 0.045f);
        work.MarkerLamp.Box(new(outer, 0.86f, axle + 0.66f), new(0.02f, 0.05f, 0.08f));
        work.BrakeLamp.Box(new(outer - 0.14f, 0.9f, axle - 0.755f), new(0.14f, 0.05f, 0.03f));
    }
}
