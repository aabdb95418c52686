/*
 * Builds the bunting of an open garage and the ceremony shown in its opening cut-scene. `Ceremony`
 * makes its own bunting through `Decorations`, and adds a ring and a sign for each entry in
 * `Services`. Two `Assembling` components then bring the two groups into place one after the
 * other.
 */
namespace Ridgehaul.Content;

/// <summary>How a garage shows that it has opened.</summary>
internal static class GarageOpening
{
    private static readonly (string Name, Pose Spot, Color Color)[] Services =
    [
        ("Sleep", Spots.SleepSpot, Theme.Blueprint),
        ("Repair", Spots.RepairZone, Theme.Amber),
        ("Trailers", Spots.TrailerPlace, Color.Hex(0x5FE0D0)),
        ("Jobs", Spots.Board, Color.Hex(0xFF9448)),
    ];

    /// <summary>Bunting around the yard, each string a child.</summary>
    public static SceneObject Decorations(Site garage)
    {
        var decorations = new SceneObject("Bunting").At(garage.Pose);
        // Degrees, mirrored about 0, with three strings on each side. This leaves a gap of 50
        // degrees at the front and 176 at the back.
        foreach (var bearing in (ReadOnlySpan<float>)[-92, -48, -25, 25, 48, 92])
        {
            var bunting = decorations.AddChild("String").At(Spots.Facing(bearing, 27.5f));
            bunting.Add(new MeshRenderer(Furniture.Bunting.Model)).Transform.LocalScale = new Vector3(1, 1.4f, 1);
        }

        return decorations;
    }

    /// <summary>For the cut-scene: the bunting goes up, and each service lights up under its name.</summary>
    public static SceneObject Ceremony(Site garage)
    {
        var ceremony = new SceneObject("Ceremony");
        // The drop is negative, so the strings rise into place instead of falling. They start 0.6
        // seconds ahead of the services.
        ceremony.AddChild(Decorations(garage)).Add(new Assembling { DelaySeconds = 1, Seconds = 1.5f, DropMetres = -7 });

        var services = ceremony.AddChild("Services").At(garage.Pose);
        foreach (var (name, spot, color) in Services)
        {
            var service = services.AddChild(name).At(spot.Position);
            service.AddChild(MarkerShapes.Ring(Spots.ServiceRadius, color, haze: 5));
            service.AddChild(MarkerShapes.Sign(name.ToUpperInvariant(), 2.4f, Theme.White).Owner.At(Vector3.UnitY * 3.4f));
        }

        // Sits on the parent of the services, so that each ring moves together with its sign. The
        // sound is skipped if there is no `VehicleSoundEffects` instance.
        services.Add(new Assembling
        {
            DelaySeconds = 1.6f,
            Seconds = 2,
            DropMetres = 6,
            Landed = () => VehicleSoundEffects.Instance?.PlayPointsAddSound(),
        });
        return ceremony;
    }
}
