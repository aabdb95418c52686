/*
 * Each view drives a vehicle into mud, dust or water and then sets a camera beside it. Places are
 * given as metres along a road's course, which lets a run start a set distance before its target
 * and stop on reaching it. SeenFrom comes last in each, because its camera is placed from where
 * the vehicle is at that moment.
 */
namespace Ridgehaul.Dev;

/// <summary>Vehicles at work on each kind of ground, seen from beside the road.</summary>
internal sealed class HandlingShots : IShotList
{
    // Enough wet road for the mud to climb the doors.
    private const float RunUpMetres = 70;

    public IEnumerable<Shot> Shots => [new("muddy", Muddy), new("dusty", Dusty), new("wading", Wading)];

    private static TestGame Muddy()
    {
        var road = Roads.FenCauseway.Course;
        var hole = road.MetresTo(Patches.MudHoles[0].Centre);
        var game = Outing.Idling(road.PoseAt(hole - RunUpMetres), Fleet.Drover.Id);
        new Autopilot(game).Follow(road.Points, until: () => Travelled() > hole - 10);
        // The autopilot stops 10 metres short of the hole. From there W is held with Tcs off until
        // 5 metres past it.
        game.Vehicle.Tcs.Enabled = false;
        game.KeyDown(Key.W).Until(() => Travelled() > hole + 5);
        return SeenFrom(game, new Vector3(-5.2f, 1.9f, -4.6f));

        float Travelled() => road.MetresTo(game.Vehicle.Transform.Position.XZ);
    }

    private static TestGame Dusty() =>
        SeenFrom(FlatOut(Roads.RanchRoad.Course.PoseAt(30), Fleet.DustDevil).Seconds(3), new Vector3(-4, 2.2f, -9));

    private static TestGame Wading()
    {
        var road = Roads.ValleyLoop.Course;
        // First throws if no point of the road is under water deeply enough, so this view depends
        // on the loop having a ford.
        var ford = road.MetresTo(road.Points.First(IsFlooded).XZ);
        var game = FlatOut(road.PoseAt(ford - 25), Fleet.Surveyor);
        // Waits for the last wheel in the list to stand in water, not just the first to reach it.
        game.Until(() => game.Vehicle.Wheels[^1].WaterDepth > 0.15f).Seconds(0.4f);
        return SeenFrom(game, new Vector3(6, 2, 5));
    }

    /// <summary>
    /// AboveWater is negative below the surface, so this asks for more than 0.15 of depth.
    /// </summary>
    private static bool IsFlooded(Vector3 place) => Atlas.World.Sample(place.XZ).AboveWater < -0.15f;

    private static TestGame FlatOut(Pose start, VehicleDefinition vehicle) => Outing.Idling(start, vehicle.Id).KeyDown(Key.W);

    private static TestGame SeenFrom(TestGame game, Vector3 offset)
    {
        var vehicle = game.Vehicle.Transform;
        Studio.LookAt(Scenes.Root, vehicle.ToWorld(offset), vehicle.ToWorld(new Vector3(0, 0.9f, -1)), fieldOfView: 50);
        return game;
    }
}
