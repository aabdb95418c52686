/*
 * Shapes a three-axle timber truck by combining the cab, deck, tanks, steps and light beam of
 * TruckBody with a bonnet, stakes and crane of its own. Shape runs the whole build: the bonnet is
 * a modified copy of the cab shell, and the load gear is set out from BedFront, Hull and FrameTop.
 * The nose is dressed last, since its frame changes what z means for the rest of the method.
 */
namespace Ridgehaul.Content;

/// <summary>A six-wheeled forest truck with angular wings, log stakes and a folded crane.</summary>
internal sealed class SawyerBody : TruckBody
{
    private const float BedFront = -0.05f;

    internal override Livery[] Liveries => [new(0x2C7A45, 0x2A2C30, 0xF2B21B), new(0xB5332A, 0x2A2C30, 0xE9E4D4)];
    internal override Cabin Cabin => new(Hull, Hull.Side - 0.165f, Rake: 0.18f, BackRake: 0.04f, Lean: 0.08f) { Surround = 0.05f };
    internal override RimStyle StockRim => RimStyle.Steel(Swatch.Safety);

    /// <summary>
    /// The fuel lid sits on the outer skin of the tank that Shape builds: centre 0.82 plus radius
    /// 0.29 gives x = 1.11. Height and z repeat the tank's centre, so move both together.
    /// </summary>
    internal override Mounts Mounts => new(
        Addon: new(0, Hull.Roof + 0.07f, 1.05f),
        Mounts.FacingBack(-0.5f, 2.1f, BedFront - 0.26f),
        Stack: new(0.98f, 1.3f, 0.28f),
        HeadLamp: new(0.95f, 1.22f, Hull.Nose))
    { TrayWidth = 1.6f, FuelLid = new(0.82f + TankRadius, 0.92f, 0.2f) };

    internal override void Shape(Coachwork work)
    {
        var livery = work.Livery;
        var cab = new Shell(Contour.Level(Hull.Belt), Contour.Level(1.15f), Contour.Level(Hull.Side - 0.08f))
        {
            Bands = [new(0.6f, 0.74f, livery.Accent)],
        };
        // Keeps the cab's keel and accent band, so the stripe is set at the same level on both
        // shells, while the half width narrows from 0.92 at the cowl to 0.68 at the nose.
        var bonnet = cab with
        {
            Top = Shell.Bonnet(Hull, 0.14f),
            Side = new(new(Hull.Cowl, 0.92f), new(3.5f, 0.74f), new(Hull.Nose, 0.68f)),
            Section = Shell.Rolled,
            LidBands = [new(0, 0.75f, livery.Second)],
        };
        Cab(work, cab, livery.Main, doorBack: 0.7f);
        bonnet.Closed(work, Hull.Cowl, Hull.Nose);
        work.Visor(Cabin, () => work.Accent);
        work.Mudguards(() => work.Paint, [new(1.75f, 0.9f), new(2.1f, 1.38f), new(3.25f, 1.38f), new(3.58f, 1.1f)], 0.66f,
            work.TireEdge());
        work.Pair(() =>
        {
            // Cuts seven louvres a side, from 2.25 to 3.09, each 0.06 long with 0.08 of bonnet
            // between them.
            for (var z = 2.25f; z < 3.1f; z += 0.14f)
                bonnet.Patch(work.Shadow, z, z + 0.06f, 0.36f, 0.55f, slant: 0.05f);
        });
        // Index 2 is the third and last axle, so this body relies on a chassis with three.
        work.MudFlaps(axle: 2, Hull.Deck - 0.12f);
        Steps(work, new(1.08f, 1.15f, 1.28f), 0.75f);
        Tanks(work, new(0.82f, 0.92f, 0.2f), 1.1f, Swatch.Alloy);
        Deck(work, BedFront, () => work.Second);
        work.Headboard(() => work.Second, Hull.Side - 0.05f, Hull.Deck, Hull.Roof + 0.05f, BedFront - 0.04f);
        work.Pair(() => Stakes(work));
        Crane(work);
        LightBeam(work);

        using var onNose = work.OnFront(Hull.Nose);
        work.Second.Bumper(Hull.Side + 0.08f, 0.98f, 0.28f, proud: 0.18f);
        // The stripes lie 0.005 in front of the bumper's face at 0.18.
        work.HazardStripes(0.95f, 0.9f, 1.06f, proud: 0.185f);
        work.Grille(() => work.Second, 1.48f, new(1, 0.58f), levelBars: 0, uprightBars: 7);
        work.Pair(() =>
        {
            work.Second.Box(new(0.98f, 1.26f, -0.1f), new(0.5f, 0.26f, 0.24f), bevel: 0.03f);
            work.RoundHeadLamp(0.9f, 1.26f, 0.095f);
            work.Indicator.Plate(1.12f, 1.31f, 0.12f, 0.07f, 0.03f);
            work.DaytimeLamp.Plate(1.12f, 1.21f, 0.12f, 0.07f, 0.03f);
        });
    }

    private void Stakes(Coachwork work)
    {
        // The last stake follows the tail while the other two stay put, so a change of hull length
        // alters only the rear spacing.
        foreach (var z in new[] { -0.7f, -2.1f, Hull.Tail + 0.2f })
        {
            work.Accent.Sweep(
                [new(Hull.Side - 0.3f, Hull.Deck - 0.02f, z), new(Hull.Side, Hull.Deck + 0.06f, z),
                    new(Hull.Side + 0.04f, Hull.Deck + 0.4f, z), new(Hull.Side + 0.02f, Hull.Roof - 0.05f, z)],
                Outline.Rectangle(-0.07f, -0.045f, 0.07f, 0.045f));
        }
    }

    /// <summary>
    /// The crane lies in the plane z = 0.2, ahead of the deck's front edge at -0.05. It is built
    /// without Pair because the arm folds across from the right side to the left.
    /// </summary>
    private void Crane(Coachwork work)
    {
        const float Z = 0.2f;
        Vector3 head = new(0.35f, Hull.Roof + 0.3f, Z), elbow = new(-0.85f, Hull.Roof + 0.55f, Z), wrist = new(-0.8f, 2.2f, Z);
        work.Second.Cylinder(new(0.35f, FrameTop, Z), new(0.35f, 1.7f, Z), 0.2f, sides: 10);
        work.Accent.Beam(new(0.35f, 1.7f, Z), head, 0.22f, 0.2f).Beam(head + new Vector3(0.18f, -0.04f, 0), elbow, 0.18f, 0.2f)
            .Beam(elbow, wrist, 0.14f, 0.15f);
        // The ram ends halfway along the boom, at x = (0.35 - 0.85) / 2 = -0.25, and follows if
        // head or elbow moves.
        work.Chrome.Cylinder(new(0.3f, 2.3f, Z), Vector3.Lerp(head, elbow, 0.5f), 0.04f, sides: 6);
        foreach (var pin in new[] { head, elbow })
            work.Second.Cylinder(pin - Vector3.UnitZ * 0.13f, pin + Vector3.UnitZ * 0.13f, 0.13f);
        // The ring's top is at 1.95 + 0.25 = 2.2, the wrist's height, so the grab hangs from the
        // arm. Running from -60 to 240 degrees leaves a 60-degree mouth at the bottom.
        work.Iron.Tube(MeshBuilder.Section(Outline.Arc(new(wrist.X, 1.95f), 0.25f, -60, 240, 8), Axis.Z, Z), 0.05f, sides: 4);
    }
}
