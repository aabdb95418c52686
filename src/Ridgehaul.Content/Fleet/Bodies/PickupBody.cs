/*
 * Builds what straight-sided pickup bodies have in common, set out from Hull so that it follows
 * the vehicle's proportions. A subclass makes a Shell with ShellOf, hands it to Panels for the
 * bonnet, cab and bed, and can add Tailgate and SportBar. BedFront is the line that the mounts,
 * bed, liner and sport bar share. The nose lies towards +z, and a Pair callback describes one side
 * for both.
 */
namespace Ridgehaul.Content;

/// <summary>What the straight-sided pickups share: bonnet, cab, open bed and tailgate.</summary>
internal abstract class PickupBody : Bodywork
{
    private const float BedGap = 0.035f;

    /// <summary>
    /// Forward is +z, so the bed starts 0.035 behind the cab, which leaves a slot between the two
    /// tubs in Panels.
    /// </summary>
    protected float BedFront => Hull.CabBack - BedGap;

    protected Mounts MountsWith(Vector3 headLamp) => new(
        Addon: new(0, Hull.Belt + 0.02f, BedFront - 0.4f),
        Mounts.FacingBack(-Hull.Side * 0.36f, Hull.Belt - 0.13f, Hull.Tail - 0.2f),
        Stack: new(Hull.Side + 0.09f, Hull.Sill + 0.12f, BedFront - 0.06f),
        headLamp)
    { TrayWidth = Hull.Width - 0.3f };

    protected Shell ShellOf(Coachwork work, Vector2[] arch, float bonnetDrop, params Band[] bands) =>
        new(Shell.Bonnet(Hull, bonnetDrop), Shell.Keel(Hull), Shell.Plan(Hull, taper: 0.07f))
        {
            Arches = work.Arches(arch),
            Bands = bands,
        };

    protected void Panels(Coachwork work, Shell shell, Color roof)
    {
        shell.Closed(work, Hull.Cowl, Hull.Nose);
        shell.BonnetSeams(work, Hull.Cowl + 0.1f, Hull.Nose);
        shell.Tub(work, Hull.CabBack, Hull.Cowl, Cabin.Floor, () => work.Inside(Swatch.Lining));
        shell.Tub(work, Hull.Tail, BedFront, Hull.Deck, () => work.Painted(work.Livery.Main.Shaded(0.72f)));
        work.Greenhouse(Cabin, work.Livery.Main, roof);
        work.MudFlaps(axle: 1, Hull.Sill + 0.1f);
        BedLiner(work);
        work.Pair(() => work.Indicator.Box(shell.Skin(Hull.Nose - 0.25f, 0.62f), new(0.02f, 0.04f, 0.1f)));
    }

    protected void Tailgate(Coachwork work, Func<MeshBuilder> bumper, Color badge)
    {
        // Until the method ends, z is measured outwards from the tail instead of from the
        // vehicle's origin.
        using var onTail = work.OnRear(Hull.Tail);
        var (gate, y) = (Hull.Side - 0.25f, Hull.Belt - 0.23f);
        // The layers stand out in order: shadow 0.004, painted face 0.025 (half its 0.05 depth),
        // coloured panel 0.03, name 0.034. Keep them apart, or one hides another.
        work.Shadow.Plate(0, y - 0.02f, gate * 2 + 0.03f, 0.47f, 0.004f);
        work.Paint.Box(new(0, y - 0.01f, 0), new(gate * 2, 0.46f, 0.05f), bevel: 0.018f);
        work.Second.Plate(0, y - 0.05f, gate * 1.8f, 0.2f, 0.03f);
        work.Painted(badge).Write(Vehicle.Name, new(0, y - 0.05f, 0.034f), height: 0.11f);
        work.Trim.Plate(0, y + 0.14f, 0.22f, 0.05f, 0.035f);
        work.Pair(() => work.TailLampTower(Hull.Side - 0.155f, y, 0.12f, 0.32f));
        bumper().Bumper(Hull.Side, Hull.Sill + 0.1f, 0.14f);
        work.NumberPlate(0.42f, Hull.Sill + 0.1f, proud: 0.145f);
    }

    /// <summary>A hoop behind the cab, braced down to the bed's sides.</summary>
    protected void SportBar(Coachwork work, Func<MeshBuilder> finish) => work.Pair(() =>
    {
        var (x, top, z) = (Hull.Side - 0.13f, Hull.Roof + 0.01f, BedFront - 0.08f);
        // The hoop stops at x = 0, where its mirrored half meets it. The brace starts at the
        // hoop's second point, so move the two together.
        finish().Tube([new(x, Hull.Belt, z), new(x - 0.1f, top - 0.1f, z), new(x - 0.2f, top, z), new(0, top, z)], 0.038f)
            .Tube([new(x - 0.1f, top - 0.1f, z), new(x - 0.08f, top - 0.16f, z - 0.25f), new(x, Hull.Belt, z - 1.05f)], 0.034f);
    });

    private void BedLiner(Coachwork work) => work.Pair(() =>
    {
        // Axles run from front to back, so index 1 is the rear pair of wheels; with fewer than two
        // axles this throws.
        var (axle, radius) = (work.Gear.Axles[1], work.Gear.WheelRadius);
        work.Trim.BoxBetween(new(0.61f, Hull.Deck - 0.01f, axle - radius),
            new(Hull.Side - 0.1f, Hull.Deck + 0.14f, axle + radius), bevel: 0.05f)
            .BoxBetween(new(Hull.Side - 0.16f, Hull.Belt, Hull.Tail + 0.02f),
                new(Hull.Side - 0.075f, Hull.Belt + 0.015f, BedFront));
        work.Iron.BoxBetween(new(0, Hull.Deck, Hull.Tail + 0.05f), new(0.61f, Hull.Deck + 0.004f, BedFront - 0.05f));
        // Ribs fall at x = 0.09, 0.27 and 0.45, inside the floor's edge at 0.61; mirrored, that
        // makes six.
        for (var x = 0.09f; x < 0.55f; x += 0.18f)
            work.Trim.Beam(new(x, Hull.Deck, Hull.Tail + 0.1f), new(x, Hull.Deck, BedFront - 0.1f), 0.06f, 0.02f);
    });
}
