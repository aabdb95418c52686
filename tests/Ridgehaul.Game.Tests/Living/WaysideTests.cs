/*
 * Checks what stands beside the roads. One test drives a vehicle at a fallen log in a running
 * world and reads where it stopped. The other builds a region's scenery without a game and samples
 * the ground under its lamps and breakable things.
 */
namespace Ridgehaul.Game.Tests;

public sealed class WaysideTests
{
    [Fact]
    public void A_fallen_log_stops_a_vehicle_without_any_undergrowth()
    {
        using var game = TestGame.InWorld().StartEngine();
        // The added 90 degrees turn the pose's Z axis into the line of approach: the vehicle
        // starts at Z -5, and one that ran over the log would end beyond 0.
        var log = RegionGround.Of(Region.North).Forest.Plants[Growth.FallenLog]
            .Select(plant => new Pose(plant.Instance.Position, plant.Instance.YawDegrees + 90))
            .OrderBy(log => Vector3.Distance(log.Position, Sites.FirstSpawn.Position))
            .First(HasRunUp);
        game.Vehicle.Body.Teleport(
            log with { Position = Atlas.World.OnGround(log.ToWorld(Vector3.UnitZ * -5).XZ) + Vector3.UnitY / 2 });

        game.Seconds(1).KeyDown(Key.W).Seconds(4);

        Assert.InRange(log.ToLocal(game.Vehicle.Transform.Position).Z, -3.5f, 0);

        // The sphere's underside passes at 3.5 - 2 = 1.5 above the log's origin, so larger
        // obstacles rule a log out.
        static bool HasRunUp(Pose log) =>
            !Physics.SphereCast(new Ray(log.ToWorld(new Vector3(0, 3.5f, -10)), log.Forward), 2, 20, out _, LayerMask.All);
    }

    [Theory]
    [InlineData(Region.North)]
    [InlineData(Region.South)]
    [InlineData(Region.Highlands)]
    public void Lamps_and_things_to_break_line_the_roads_but_keep_off_them(Region region)
    {
        var map = MapBuilder.Scenery(region);
        var lamps = Grounds<LightPole>().Where(ground => ground is { RoadEdge: < 3, PadEdge: > 3 }).ToList();
        var props = Grounds<Destructible>().Where(ground => ground.PadEdge > 0).ToList();

        Assert.InRange(lamps.Count, 10, 100);
        Assert.InRange(props.Count(ground => ground.RoadEdge < 3), 200, 1000);
        Assert.DoesNotContain(lamps.Concat(props), ground => ground.RoadEdge < 0.5f);

        IEnumerable<GroundSample> Grounds<T>() where T : Component =>
            map.GetAllInChildren<T>().Select(thing => Atlas.World.Sample(thing.Transform.Position.XZ));
    }
}
