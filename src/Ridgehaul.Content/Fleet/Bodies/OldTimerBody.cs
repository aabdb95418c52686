/*
 * Builds an old pickup from a cab shell, a narrower bonnet copied from it and a separate box for
 * the bed. Shape draws the cab and bonnet, then calls Side for each side, which sweeps the wings
 * through Wing and adds lamps and vents. Bed follows with its planks, rails and tail. Side and Bed
 * close the frames they open, so the nose at the end of Shape is placed from body coordinates.
 */
namespace Ridgehaul.Content;

/// <summary>A round-nosed veteran with swept wings, running boards and a timber bed.</summary>
internal sealed class OldTimerBody : Bodywork
{
    /// <summary>
    /// Half the bed's width: the tray width in Mounts is twice this, and the rails and posts in Bed
    /// are placed from it.
    /// </summary>
    private const float BedSide = 0.7f;
    private const float BedTop = 1.24f;

    internal override Livery[] Liveries => [new(0x7CBFA6, 0x27453F, 0xF1E7CE)];
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Signal) with { Lip = Swatch.Cream };

    internal override Cabin Cabin =>
        new(Hull, Hull.Side - 0.085f, Rake: 0.2f, BackRake: 0.1f, Lean: 0.08f) { Surround = 0.06f, SeatSetback = 0.86f };

    internal override Mounts Mounts => new(
        Addon: new(0, BedTop + 0.24f, -0.9f),
        Mounts.FacingBack(0, 1.08f, Hull.Tail - 0.16f),
        Stack: new(0.87f, 0.6f, -0.6f),
        HeadLamp: new(0.66f, 1.1f, 2.02f))
    { TrayWidth = BedSide * 2, FuelLid = new(Hull.Side - 0.01f, 1.02f, -0.4f) };

    internal override void Shape(Coachwork work)
    {
        var cab = new Shell(Contour.Level(Hull.Belt), Contour.Level(Hull.Sill),
            new(new(Hull.CabBack, Hull.Side - 0.04f), new(-0.4f, Hull.Side)))
        {
            Bands = [new(0.74f, 0.79f, work.Livery.Accent)],
        };
        // The copy keeps the accent band and the level sill of the cab. Its top starts 0.02 below
        // the belt, so the cab's edge stands slightly proud of the bonnet at the cowl.
        var bonnet = cab with
        {
            Top = new(new(Hull.Cowl, Hull.Belt - 0.02f), new(1.7f, 1.24f), new(2, 1.2f), new(2.14f, 1.13f),
                new(Hull.Nose, 1.04f)),
            Side = new(new(Hull.Cowl, Hull.Side), new(1, 0.62f), new(1.8f, 0.52f), new(2.1f, 0.45f), new(Hull.Nose, 0.36f)),
            Section = Shell.Rolled,
            Crown = 0.09f,
        };
        cab.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        cab.Door(work, -0.28f, 0.64f);
        bonnet.Closed(work, Hull.Cowl, Hull.Nose);
        work.Greenhouse(Cabin, work.Livery.Main, work.Livery.Accent);
        // A quarter arc of radius 1 is turned into a dome, then scaled to 1.2 wide, 0.94 long and
        // 0.1 high. Its base is 0.03 below the roof, which hides the rim and leaves 0.07 showing.
        using (work.At(0, Hull.Roof - 0.03f, 0.06f))
        using (work.Model.Scaled(0.6f, 0.1f, 0.47f))
            work.Accent.Lathe(Outline.Arc(Vector2.Zero, 1, 0, 90, 4), sides: 14, Shading.Smooth);
        work.Visor(Cabin, () => work.Second);
        work.DoorMirrors(Cabin, () => work.Chrome);
        // The strip uses the same five stations as the bonnet's Top contour. If a point is added
        // there but not here, the strip cuts straight across the new bend.
        work.Chrome.Tube([.. new[] { Hull.Cowl, 1.7f, 2, 2.14f, Hull.Nose }.Select(z => bonnet.Lid(z, 0))], 0.014f, sides: 4)
            .Ellipsoid(bonnet.Lid(2, 0) + Vector3.UnitY * 0.04f, new(0.02f, 0.035f, 0.08f), sides: 6);
        work.Pair(() => Side(work, bonnet));
        Bed(work);

        using var onNose = work.OnFront(Hull.Nose);
        work.Grille(() => work.Chrome, 0.78f, new(0.56f, 0.42f), levelBars: 0, uprightBars: 7);
        work.Chrome.Bumper(0.92f, 0.52f, 0.1f, proud: 0.16f);
    }

    private void Side(Coachwork work, Shell bonnet)
    {
        Wing(work, [new(0.55f, 0.48f), new(0.85f, 0.56f), .. Outline.Arc(new(1.5f, 0.41f), 0.53f, 145, 12, 7)], inner: 0.46f);
        Wing(work, [new(-2.25f, 0.5f), .. Outline.Arc(new(-1.5f, 0.41f), 0.53f, 150, 8, 7)], inner: 0.62f);
        work.Trim.Box(new(0.82f, 0.49f, -0.2f), new(0.3f, 0.05f, 1.65f), bevel: 0.02f);
        // Six vents, from 1.15 to 1.65. The limit of 1.7 lies halfway between the last step and
        // the next, so rounding in the float sum cannot change the count.
        for (var z = 1.15f; z < 1.7f; z += 0.1f)
            bonnet.Patch(work.Shadow, z, z + 0.03f, 0.55f, 0.7f);
        work.Chrome.Ellipsoid(new(0.66f, 1.1f, 1.9f), new(0.125f, 0.125f, 0.17f))
            .Cylinder(new(0.66f, 0.8f, 1.9f), new(0.66f, 1.05f, 1.9f), 0.03f, sides: 6);
        // The lamp shell is centred at z 1.9 with half-axes 0.125 and 0.17, so at z 2 its radius
        // is still about 0.1, which is the size of the lamp set there.
        using var onLamp = work.OnFront(2);
        work.RoundHeadLamp(0.66f, 1.1f, 0.1f);
        work.Indicator.Lens(0.8f, 0.7f, 0.04f, proud: 0.07f);
        work.DaytimeLamp.Lens(0.62f, 0.7f, 0.04f, proud: 0.07f);
    }

    private static void Wing(Coachwork work, Vector2[] line, float inner)
    {
        // Keeps the outer edge at 0.99 whatever the inner edge is. For inner 0.46, half is 0.265
        // and the sweep runs along X 0.725; for 0.62 they are 0.185 and 0.805.
        var half = (0.99f - inner) / 2;
        Vector2[] section =
        [
            new(-half, -0.04f), new(half, -0.05f), new(half - 0.01f, 0.02f), new(half - 0.07f, 0.075f), new(0, 0.1f),
            new(-half, 0.07f),
        ];
        work.Second.Sweep(MeshBuilder.Section(line, Axis.X, inner + half), section, Shading.Creased);
    }

    private void Bed(Coachwork work)
    {
        // Leaves a gap of 0.04 between the bed and the cab.
        var front = Hull.CabBack - 0.04f;
        var bed = new Shell(Contour.Level(BedTop), Contour.Level(0.62f), Contour.Level(BedSide)) { Section = Shell.Slab };
        bed.Tub(work, Hull.Tail, front, Hull.Deck, () => work.Painted(work.Livery.Main.Shaded(0.8f)));
        work.Pair(() =>
        {
            for (var plank = 0; plank < 3; plank++)
            {
                // Planks 0.18 wide at 0.1, 0.3 and 0.5 leave gaps of 0.02. The first starts at
                // 0.01, so the gap to its mirrored twin is 0.02 as well.
                var x = 0.1f + plank * 0.2f;
                work.Matt(Swatch.Timber.Shaded(1 - plank % 2 * 0.15f))
                    .Beam(new(x, Hull.Deck, Hull.Tail + 0.05f), new(x, Hull.Deck, front - 0.05f), 0.18f, 0.02f);
            }

            // The rails run just inside the posts below, and the upper one tops out at BedTop +
            // 0.23, under the post tops at BedTop + 0.25.
            foreach (var y in new[] { BedTop + 0.07f, BedTop + 0.19f })
                work.Matt(Swatch.Timber)
                    .Beam(new(BedSide - 0.04f, y, Hull.Tail + 0.03f), new(BedSide - 0.04f, y, front), 0.03f, 0.08f);
            foreach (var z in new[] { Hull.Tail + 0.1f, -1.5f, front - 0.1f })
                work.Second.Beam(new(BedSide, 0.95f, z), new(BedSide, BedTop + 0.25f, z), 0.045f, 0.06f);
        });

        using var onTail = work.OnRear(Hull.Tail);
        work.Second.Plate(0, 1.02f, 1.2f, 0.28f, 0.012f);
        work.Accent.Write(Vehicle.Name, new(0, 1.02f, 0.016f), height: 0.11f);
        work.Chrome.Bumper(0.88f, 0.55f, 0.09f, proud: 0.12f);
        work.NumberPlate(0, 0.75f);
        work.Pair(() => work.TailLampRow(0.5f, 0.75f, 0.05f));
    }
}
