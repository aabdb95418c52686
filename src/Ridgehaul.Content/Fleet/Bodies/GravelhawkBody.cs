/*
 * Builds a rally coupe from one shell, closed over the bonnet and boot and open between them for
 * the cab. Shape draws the skin, cab, flares and wings, then calls Face for the nose and finishes
 * with the tail. Face keeps its front frame to itself and closes it on return, so the rear frame
 * opened afterwards starts from body coordinates again.
 */
namespace Ridgehaul.Content;

/// <summary>A wedge of a rally coupe with box arches, a pod of lamps and a tall wing.</summary>
internal sealed class GravelhawkBody : Bodywork
{
    internal override Livery[] Liveries => [new(0xF2F2EE, 0x5B32B4, 0xFF7A1A)];
    /// <summary>
    /// Reads the first livery, not the one in use, so another livery added to the list would keep
    /// these orange-accent rims unless this changes too.
    /// </summary>
    internal override RimStyle StockRim => new("Stock", Liveries[0].Accent, Spokes: 8, SpokeWidth: 0.2f, Hub: 0.36f);

    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.085f, Rake: 0.62f, BackRake: 0.78f, Lean: 0.17f)
        {
            Pillars = [-0.5f],
            SeatSetback = 1.04f,
            Surround = 0.03f,
            Upholstery = Swatch.Signal,
        };

    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.07f, -0.45f),
        Mounts.FacingBack(0, 1.28f, -1.25f, lean: 60),
        Stack: new(0.5f, 0.42f, Hull.Tail - 0.2f),
        HeadLamp: new(0.58f, 0.64f, Hull.Nose))
    { TrayWidth = 1.05f, StackTop = 1.1f, FuelLid = new(Hull.Side - 0.02f, 0.81f, -1.75f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var shell = new Shell(Shell.Bonnet(Hull, 0.17f), Shell.Keel(Hull, 0.06f), Shell.Plan(Hull, taper: 0.1f))
        {
            Arches = work.Arches([.. WheelArches.Square.Select(point => point * 0.93f)]),
            Bands = [new(0, 0.3f, livery.Second), new(0.3f, 0.36f, livery.Accent)],
            LidBands = [new(0, 0.4f, livery.Second), new(0.4f, 0.5f, livery.Accent)],
        };
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.Closed(work, Hull.Tail, Hull.CabBack);
        shell.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        // The rear edge at -0.5 matches the pillar in Cabin; the seam and the pillar have to move
        // together.
        shell.Door(work, -0.5f, 0.72f);
        // A lined shelf from the back of the cab forward to z -0.75, filling the cab's rear end
        // under the long sloping rear glass.
        work.Inside(Swatch.Lining).BoxBetween(new(-0.77f, 0.78f, Hull.CabBack), new(0.77f, 0.9f, -0.75f));
        work.RaceNumber(shell, "8", z: 0.2f);
        work.Greenhouse(Cabin, livery.Main, livery.Second);
        work.Flares(shell, livery.Second, reach: 0.09f);
        work.MudFlaps(axle: 0, 0.4f, livery.Accent);
        work.MudFlaps(axle: 1, 0.4f, livery.Accent);
        work.DoorMirrors(Cabin, () => work.Accent);
        work.Scoop(() => work.Accent, new(0, Hull.Roof, 0.02f), new(0.3f, 0.06f, 0.3f));
        work.Scoop(() => work.Second, new(0, 0.92f, 1.45f), new(0.48f, 0.07f, 0.45f));
        work.Wing(side: 0.8f, y: 1.27f, z: -1.95f, foot: new(0.55f, 0.93f, -1.8f));
        Face(work);

        using var onTail = work.OnRear(Hull.Tail);
        work.Second.Bumper(Hull.Side + 0.02f, 0.45f, 0.2f, proud: 0.1f);
        work.Shadow.Plate(0, 0.76f, 1.52f, 0.17f, 0.012f);
        work.Paint.Write(Vehicle.Name, new(0, 0.76f, 0.016f), height: 0.06f);
        // Stands out 0.105, just past the bumper's 0.1; at a smaller value the plate would be
        // buried in it.
        work.NumberPlate(0.42f, 0.46f, proud: 0.105f);
        work.Pair(() => work.TailLampRow(0.55f, 0.76f, 0.06f));
    }

    private void Face(Coachwork work)
    {
        using var onNose = work.OnFront(Hull.Nose);
        work.Second.Bumper(Hull.Side, 0.42f, 0.24f, proud: 0.11f);
        // Depths are stepped so that nothing shares a plane: the lower opening at 0.115 clears the
        // bumper at 0.11, and the thin lip below reaches 0.16.
        work.Shadow.Plate(0, 0.65f, 1.46f, 0.14f, 0.012f).Plate(0, 0.41f, 0.86f, 0.12f, 0.115f)
            .Bumper(Hull.Side + 0.02f, 0.28f, 0.03f, proud: 0.16f);
        work.Pair(() =>
        {
            work.HeadLamp.Plate(0.54f, 0.65f, 0.22f, 0.1f, 0.025f);
            work.Indicator.Plate(0.69f, 0.65f, 0.05f, 0.1f, 0.025f);
            work.DaytimeLamp.Plate(0.58f, 0.42f, 0.16f, 0.05f, 0.118f);
            // With the mirrored side this gives a row of four lamps; the outer ones sit 0.02 lower
            // and 0.01 further back, so the row curves with the nose.
            work.SpotLamp(new(0.1f, 0.75f, 0.07f), 0.082f);
            work.SpotLamp(new(0.3f, 0.73f, 0.06f), 0.082f);
        });
    }
}
