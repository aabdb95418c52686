/*
 * Plays short scenes with breakable things, finds and animals, and stops each at the moment worth
 * a picture. Most start with the vehicle parked, look up a target in the running scene, put the
 * vehicle near it and hold keys until the game reports the event. A few seconds, or a part of one,
 * then pass before the picture. The breakables and the rows of animals stand in the studio
 * instead.
 */
namespace Ridgehaul.Dev;

/// <summary>Things to break, things to find, and the animals.</summary>
internal sealed class LivingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("smash", Smash),
        new("pinata", Pinata),
        new("wildlife", () => Meeting(Deer.Doe, Sites.FirstSpawn)),
        new("cattle", () => Meeting(Cattle.Pied, Sites.Spawns[0])),
        new("birds", Birds),
        new("discovery", Discovery),
        new("lockup", Lockup),
        new("ripples", Ripples),
        new("mud-hole", () => Parked(Before(Atlas.World.OnGround(Patches.MudHoles[0].Centre), Roads.FenCauseway, 7)).Seconds(5)),
        new("street-lights", () => Outing.Driving(Before(Sites.AlderVillage.Turnoff, Roads.ValleyLoop, 50), hour: 22)
            .Press(Key.L).Seconds(1)),
        new("breakables",
            () => Studio.Showing(Studio.Grid(Breakables.All.Select(kind => kind.Spawn()), columns: 4), yaw: 200, pitch: 25)),
        new("road-works", () => Passing(Breakables.Barrier.Name)),
        new("animals", Animals),
    ];

    private static TestGame Parked(Pose pose) => Outing.Idling(pose).Seconds(4);

    /// <summary>
    /// Counts back along the road's course: for a place at 120 on it and 50 metres, the pose is the
    /// one at 70.
    /// </summary>
    private static Pose Before(Vector3 place, Road road, float metres) =>
        road.Course.PoseAt(road.Course.MetresTo(place.XZ) - metres);

    /// <summary>
    /// Nearest first, searched by name in the current scene, so a game must have been started
    /// before the call. Callers take First, which throws if nothing has that name.
    /// </summary>
    private static IEnumerable<SceneObject> Nearest(string name, Vector3 to) => Scenes.Root.SelfAndDescendants()
        .Where(thing => thing.Name == name).OrderBy(thing => Vector3.Distance(thing.Transform.Position, to));

    /// <summary>Sets the vehicle down on the road, some way short of a place and heading for it.</summary>
    private static TestGame Approach(TestGame game, Vector3 place, float metres)
    {
        // Picks the road whose nearest point lies closest to the place, so the caller need not
        // name one.
        var road = Roads.All.MinBy(road => Vector3.Distance(road.Near(place.X, place.Z), place))!;
        var from = Atlas.World.OnGround(Before(place, road, metres).Position.XZ);
        // Faces the place itself and not along the road, so that holding W drives straight at it
        // where the road bends. The vehicle is set a little above the ground, and the two seconds
        // after let it come to rest.
        game.Vehicle.Body.Teleport(new Pose(from, (place - from).Heading).Raised(0.3f));
        return game.Seconds(2);
    }

    private static TestGame Smash()
    {
        var game = Parked(Sites.Spawns[0].Pose);
        var fence = Nearest(Breakables.Fence.Name, Sites.Spawns[0].Position with { X = -960 }).First();
        // The start is 16 out from the fence along its own Z axis and a little to one side. The
        // half turn in the next line makes the vehicle face back towards the fence.
        var start = Atlas.World.OnGround(fence.Transform.ToWorld(new Vector3(1.5f, 0, 16)).XZ);
        game.Vehicle.Body.Teleport(new Pose(start, fence.Transform.Pose.Yaw + 180).Raised(0.3f));
        // Stops on the game's own count of destroyed objects, then lets 0.3 seconds pass so that
        // the pieces are in flight.
        return game.Seconds(2).KeyDown(Key.W).Until(() => Keys.DestroyObjects.Value > 0).Seconds(0.3f);
    }

    private static TestGame Passing(string name)
    {
        var game = Parked(Sites.FirstSpawn.Pose);
        return Approach(game, Nearest(name, Sites.Sawmill.Position).First().Transform.Position, 14);
    }

    private static TestGame Pinata()
    {
        var game = Parked(Sites.ValleyPinata.Spot(new Pose(new Vector3(0, 0, -34))));
        var course = Scenes.Find<TimedRewarder>()!;
        // The autopilot drives the course until 200 rewards are collected, so the picture depends
        // on progress and not on a fixed time.
        new Autopilot(game).Follow(course.SpawnPos, until: () => course.collectedRewards >= 200);
        return game.Seconds(0.35f);
    }

    private static TestGame Meeting(Species species, Site near)
    {
        var game = Parked(Sites.FirstSpawn.Pose);
        // The search finds one animal of the species; its parent is the herd, whose position the
        // vehicle then approaches.
        var herd = Nearest(species.Name, near.Position).First().Parent!;
        // W is held until at least one animal runs, then Space takes its place. The drag moves the
        // pointer 160 right and 40 up before the last 0.8 seconds.
        return Approach(game, herd.Transform.Position, 24).KeyDown(Key.W)
            .Until(() => Runtime.Active<AnimalController>().Count(animal => animal.isRunning) > 0)
            .KeyUp(Key.W).KeyDown(Key.Space).Drag(new Vector2(900, 700), new Vector2(1060, 660)).Seconds(0.8f);
    }

    private static TestGame Birds()
    {
        var game = Parked(Sites.FirstSpawn.Pose);
        var roost = Nearest("Roost", Sites.Spawns[0].Position).First();
        // The roost has no children until its birds appear, so the first child is the sign to let
        // go of W.
        return Approach(game, roost.Transform.Position, 36).KeyDown(Key.W)
            .Until(() => roost.Children.Count > 0).KeyUp(Key.W).Seconds(1.9f);
    }

    private static TestGame Discovery() => Parked(Sites.BaldKnob.Spot(new Pose(new Vector3(0, 0, -14))))
        .KeyDown(Key.W).Until(() => Keys.DiscoverMount.Value > 0).KeyUp(Key.W).KeyDown(Key.Space).Seconds(1.4f);

    private static TestGame Lockup()
    {
        var game = Parked(Lockups.Places.First().ToWorld(new Pose(new Vector3(0, 0, -10)))).Press(Key.F).Hold(Key.W, 1.1f);
        return game.PointAt(Screen.Size / 2).PointerDown().PointerUp().Hold(Key.S, 1.1f);
    }

    private static TestGame Ripples()
    {
        var game = Parked(Sites.FirstSpawn.Pose);
        // Ends the drive once the last wheel in the list is more than 0.25 deep in water, which is
        // on the way to the garage.
        new Autopilot(game).DriveTo(Sites.Garages[0].Position, until: () => game.Vehicle.Wheels[^1].WaterDepth > 0.25f);
        return game.KeyDown(Key.Space).Seconds(1.4f);
    }

    /// <summary>A row for each species, and a column for each motion.</summary>
    private static TestGame Animals()
    {
        var motions = Enum.GetValues<AnimalMotion>();
        // The test refuses every point, so the grid offers the animals nowhere to walk.
        var nowhere = new WalkableGrid(Vector2.Zero, reach: 1, _ => false);
        var animals = new[] { Deer.Stag, Cattle.Pied, Cattle.Red }.SelectMany(
            _ => motions, (species, _) => species.Spawn(nowhere)).ToList();
        var game = Studio.Showing(Studio.Grid(animals, motions.Length, yaw: 70), yaw: 0, pitch: 35);
        // The animals come species by species, with one for each motion, so the remainder picks
        // the motion. With five motions, index 7 would be the second species in the third motion.
        foreach (var (index, animal) in animals.Index())
            animal.Require<AnimalAnimator>().CrossFade(motions[index % motions.Length], seconds: 0.25f);
        return game.Seconds(1.7f);
    }
}
