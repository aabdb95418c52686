/*
 * Lays out, for one region, the spots where boxes and blueprints may turn up. Wayside gives the
 * stops, Row turns a stop into poses on the verge, and AddSpot wraps them in a hidden spot with a
 * spawner of its own. The places come from seeded dice and so repeat from run to run, as long as
 * the draws keep their order. Blueprint builds the pickup itself, which the sheds use as well.
 */
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The boxes and blueprints that may turn up beside the roads.</summary>
internal static class Finds
{
    private const float BoxSpacing = 120;
    private const float BlueprintSpacing = 150;
    private const float NearMetres = 130;
    private const float PickupRadius = 1.3f;

    private static readonly ParticleStyle Motes = new()
    {
        Shape = ParticleShape.Drop,
        Seconds = 1.6f,
        Speed = 1.4f,
        SpreadDegrees = 12,
        BirthRadius = 0.7f,
        StartSize = 0.16f,
        EndSize = 0.05f,
        Color = Theme.Blueprint,
        Glows = true,
    };

    /// <summary>Where things may turn up is fixed, and whether they do is decided when the player first comes near.</summary>
    public static SceneObject In(Region region)
    {
        var finds = new SceneObject("Finds").With(new Vicinity { Metres = NearMetres });
        // Boxes and blueprints take different seeds and spacings, so the two sets of stops do not
        // simply fall together.
        foreach (var (road, metres, dice) in Wayside.Stops(region, BoxSpacing, seed: 81))
            AddSpot(finds, boxes: Row(road, metres, dice, count: 3), blueprints: []);
        foreach (var (road, metres, dice) in Wayside.Stops(region, BlueprintSpacing, seed: 82))
            AddSpot(finds, boxes: [], blueprints: Row(road, metres, dice, count: 1));
        return finds;
    }

    public static SceneObject Blueprint()
    {
        var pickup = new SceneObject("Blueprint")
            .With(new SphereCollider { Radius = PickupRadius, Center = Vector3.UnitY, IsTrigger = true })
            .With(new BlueprintCollector { ParticleEffect = Bursts.BlueSparks });
        // The parent holds the height of 1.1, which leaves the sheet's own position at zero for
        // the hovering.
        var sheet = pickup.AddChild("Lift").At(Vector3.UnitY * 1.1f).AddChild("Drawing");
        sheet.With(new MeshRenderer(BlueprintSheet.Model)).With(new Hovering { Metres = 0.3f });
        // At 9 motes a second, living 1.6 seconds, about 14 are in the air together, which 20
        // places can hold.
        pickup.AddChild("Motes").At(Vector3.UnitY * 0.5f).Add(new ParticleEmitter(Motes, capacity: 20) { Rate = 9 });
        return pickup;
    }

    private static Pose[] Row(Road road, float metres, Dice dice, int count)
    {
        // Drawn once for the whole row, so that its things stay on one side of the road, while
        // setback and turn are drawn anew for each. Where the verge is not level enough, Level
        // gives null and OfType drops it, so a row of three may come out shorter, or empty.
        var side = dice.Side();
        return
        [
            .. Spread(1.5f * count, count)
                .Select(along => Wayside.Level(Atlas.World, road, metres + along, side, setback: dice.Range(1.3f, 1.6f)))
                .OfType<Pose>()
                .Select(spot => new Pose(spot.Position, dice.Range(0, 360))),
        ];
    }

    private static void AddSpot(SceneObject finds, Pose[] boxes, Pose[] blueprints)
    {
        // A stop without a usable pose gets no spot. Otherwise the first pose, a box if there are
        // boxes, places the spot.
        if (boxes.Concat(blueprints).ToList() is not [var first, ..])
            return;

        var spot = finds.AddChild(new SceneObject("Spot").At(first.Position).Hidden());
        // The crates and the blueprint are handed over as methods, so none is built until the
        // spawner asks for one.
        spot.Add(new RandomObjectSpawner
        {
            SpawnPostions = boxes,
            SpawnedObjects = spot,
            destructibleBox = Breakables.Crate.Spawn,
            destructibleBoxBlueprint = Breakables.BlueprintCrate.Spawn,
            SpawnPostionsBlueprint = blueprints,
            SpawnedObjectsBlueprint = spot,
            Blueprint = Blueprint,
        });
    }
}
