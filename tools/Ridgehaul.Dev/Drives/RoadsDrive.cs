/*
 * Pairs each main road and causeway with vehicles 0 and 12, and gives every pair a row that opens
 * a game of its own. Drive parks the vehicle at the road's first point, sets both bridge flags,
 * and lets an autopilot follow the course while a ride meter watches. The row returns its report
 * when the ride passes and throws it when it does not.
 */
namespace Ridgehaul.Dev;

/// <summary>Every main road from end to end, in the first pickup and in the heaviest truck.</summary>
internal sealed class RoadsDrive : IDrive
{
    public string Name => "roads";

    public string StartingState => "every garage, tower and bridge open, and the vehicle at the start of the road";

    public IEnumerable<DriveRow> Rows =>
        from road in Roads.All
        where road.Kind == RoadKind.Main || road.Kind == RoadKind.Causeway
        from vehicle in (int[])[0, 12]
        select new DriveRow($"{road.Name}, {Fleet.All[vehicle].Name}", () => Drive(road, vehicle));

    private static string Drive(Road road, int vehicle)
    {
        var start = road.Course.PoseAt(0);
        // The region under the road's first point picks the map for the whole drive: 1 in the
        // highlands, else 0.
        var map = Atlas.RegionAt(start.Position.XZ) == Region.Highlands ? 1 : 0;
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(start, vehicle, map);
            Keys.BridgeRepaired(0).Set();
            Keys.BridgeRepaired(1).Set();
        }).DismissingInterstitials();
        var (pilot, ride) = (new Autopilot(game), new RideMeter(game));

        if (road == Roads.PassRoad)
            DriveOverThePassAndBack(pilot);
        else
            pilot.Follow(road.Course.Points);

        var report = $"{road.Course.Length:0} m in {ride.Seconds:0} s, {ride}, {pilot.Setbacks} setbacks";
        // A single setback fails the row even when the ride was smooth, and the exception carries
        // the same figures as a pass.
        return ride.IsSmooth && pilot.Setbacks == 0 ? report : throw new InvalidOperationException(report);
    }

    /// <summary>
    /// Covers the pass road in both directions, ending at its first point, with a crossing before
    /// each of the two legs.
    /// </summary>
    private static void DriveOverThePassAndBack(Autopilot pilot)
    {
        pilot.CrossThePass();
        pilot.DriveTo(Roads.PassRoad.Course.Points[^1]);
        pilot.CrossThePass();
        pilot.DriveTo(Roads.PassRoad.Course.Points[0]);
    }
}
