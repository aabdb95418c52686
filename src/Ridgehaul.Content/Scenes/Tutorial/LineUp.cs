/*
 * Builds a hidden scene branch holding a pier, a showroom vehicle for each offer, and a camera
 * carried by a crane. Offers and Stops run in parallel: the offer at an index stands at the Z of
 * the same index, and the tutorial manager receives vehicle ids from one and camera positions from
 * the other. Changing the order or length of one therefore means changing the other.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The first vehicles, on a pier in the glen's lake. They stand along Z, and are seen towards the falls.</summary>
internal sealed class LineUp
{
    private const float BayMetres = 13;
    private const float DeckWidth = 16;
    private const float DeckLength = 76;
    private const float VehicleYaw = -48;

    public LineUp(Image fade)
    {
        Root.Add(new MeshRenderer(() => Pier().Model));
        // The box is one metre thick and centred half a metre down, so its top lies at zero, level
        // with the planks.
        Root.Add(new BoxCollider { Size = new Vector3(DeckWidth, 1, DeckLength), Center = -Vector3.UnitY / 2 });
        foreach (var (index, offer) in Offers.Index())
        {
            // The camera looks along X from -8.6, so a truck at 2.6 stands 11.2 metres off and a
            // pickup at -0.8 only 7.8.
            var standBack = offer.Vehicle.IsTruck ? 2.6f : -0.8f;
            var vehicle = VehicleTemplate.ForShowroom(offer.Vehicle.Chassis[0]);
            Root.AddChild(vehicle.At(new(standBack, 0.05f, Stops[index]), VehicleYaw));
        }

        // The crane rises as the picture fades in, while the camera on it travels from bay to bay.
        Fade = Root.AddChild("Crane").Add(new CinematicCameraAnimation { FadePanel = fade, cameraMaxAltitude = 0.5f });
        // As a child of the crane, the camera keeps its place on it while the crane moves. It
        // starts level with the first stop.
        Camera = Fade.Owner.AddChild("Chooser camera").At(new Pose(new(-8.6f, 1.3f, Stops[0]), Rotation.Euler(5, 90, 0))).Hidden()
            .With(new Camera { FieldOfView = 44, AntiAliasing = true });
    }

    /// <summary>
    /// More offers than stops would make the constructor index past the end of Stops.
    /// </summary>
    public static IReadOnlyList<ChooserScreen.Offer> Offers { get; } =
    [
        new(Fleet.Burro, "Light and nimble. It skips over ground where heavier trucks sink."),
        new(Fleet.Drover, "A full-size pickup with the muscle for a trailer, and room to grow in the garage."),
        new(Fleet.Longnose, "King of the long haul. Earn your keep, and one day it will be yours."),
    ];

    /// <summary>The Z of each vehicle, from left to right.</summary>
    public static IReadOnlyList<float> Stops { get; } = [BayMetres, 0, -BayMetres];

    public SceneObject Root { get; } =
        new SceneObject("Line-up").At(new Vector3(-50, TutorialPlan.Lake.Level + 1.1f, -22)).Hidden();

    public SceneObject Camera { get; }
    public CinematicCameraAnimation Fade { get; }

    private static Prop Pier() => Prop.Make(b =>
    {
        const float rim = DeckWidth / 2;
        foreach (var z in PropBuilder.Spread(DeckLength, 152))
            b.Block(b.Worn(Color.Lerp(Timber, Driftwood, 0.6f)), 0, z, DeckWidth, 0.12f, 0.475f, floor: -0.12f);
        // This slab ends 2 cm below the plank tops (-0.32 + 0.3), so it shows between them without
        // covering them.
        b.Block(DarkTimber, 0, 0, DeckWidth - 0.1f, 0.3f, DeckLength, floor: -0.32f);
        b.Block(DarkTimber, rim - 0.15f, 0, 0.3f, 0.2f, DeckLength);
        foreach (var z in PropBuilder.Joints(DeckLength, 16))
            b.Shapes.BothSides(() => b.Paint(DarkTimber).Cylinder(new(rim, -6, z), new(rim, 0.8f, z), 0.2f));

        // The clutter is placed relative to the stops, at Z 20.5, 6.5 and -6, which keeps it
        // beside the vehicles if the bays are respaced.
        b.Put(Stock.Barrels, 5, Stops[0] + 7.5f);
        b.Put(Stock.Crates, 5, Stops[1] + 6.5f, yaw: 70);
        b.Put(Stock.Tyres, 5, Stops[2] + 7);
        b.Put(Machines.Boat(Red), rim + 9, Stops[0] - 9, yaw: 25, y: -1.4f);
    });
}
