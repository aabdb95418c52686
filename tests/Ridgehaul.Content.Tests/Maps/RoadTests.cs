/*
 * Walks the roads of the world and the tutorial metre by metre, and checks slopes, fords, bends,
 * the border and the challenge trails. Along gives the poses, FieldUnder finds the height field
 * below a pose, and Degrees measures the slope between two points of that field. Grades thus come
 * from the finished ground, not from the course's own heights.
 */
namespace Ridgehaul.Content.Tests;

public sealed class RoadTests
{
    /// <summary>
    /// Metres over which a grade is measured, and the margin left around a bridge.
    /// </summary>
    private const float WheelBase = 4f;

    private static IEnumerable<(Land Land, Road Road)> AllRoads =>
        new[] { Atlas.World, Atlas.Tutorial }.SelectMany(land => land.Roads.Select(road => (land, road)));

    /// <summary>
    /// A world road that takes rigs may climb 12 degrees and lean 10; the others may climb 24 and
    /// lean 22. Only the first fault of each road is reported.
    /// </summary>
    [Fact]
    public void Every_road_keeps_its_grade_and_can_be_waded() => Assert.Empty(
        from each in AllRoads
        let limit = each.Road.Kind.TakesRigs && each.Land == Atlas.World ? 12 : 24
        from pose in Along(each.Road)
        where !Sites.Bridges.Any(bridge => Vector3.Distance(bridge.Position, pose.Position) < BridgeSite.Span / 2 + WheelBase)
        let field = FieldUnder(each.Land, pose)
        let grade = Degrees(field, pose, Vector3.UnitZ * WheelBase / 2)
        let camber = Degrees(field, pose, Vector3.UnitX * (each.Road.Kind.HalfWidth - 1))
        let depth = field.WaterDepthAt(pose.Position.XZ)
        where grade > limit || camber > limit - 2 || depth > 0.65f
        group $"{each.Road.Name} at {pose.Position:0}: grade {grade:0}, camber {camber:0}, water {depth:0.00}"
            by each.Road into faults
        select faults.First());

    /// <summary>
    /// Radius is arc over angle: a turn of 0.6 radians in 12 m is a radius of 20 m, the tightest
    /// allowed. A dead straight stretch divides by zero, which gives infinity and passes.
    /// </summary>
    [Fact]
    public void No_bend_of_a_good_road_is_too_tight_for_a_long_rig() => Assert.Empty(
        from road in Atlas.World.Roads.Where(road => road.Kind.TakesRigs)
        from metres in Enumerable.Range(0, (int)road.Course.Length)
        let turn = road.Course.TurnBetween(metres, metres + 12) * Scalar.DegreesToRadians
        where 12 / MathF.Abs(turn) < 20
        select $"{road.Name} at {road.Course.PoseAt(metres).Position:0}");

    [Fact]
    public void Roads_cross_the_border_level_and_straight() => Assert.All(
        Atlas.World.Roads.SelectMany(Along).Where(pose => MathF.Abs(pose.Position.X - Atlas.BorderX) < 70),
        pose =>
        {
            Assert.Equal(Sites.Bridge1.Position.Y, Atlas.World.HeightAt(pose.Position.XZ), tolerance: 0.05f);
            // A forward X of 1 or -1 means square across the border, in either direction.
            Assert.Equal(1, MathF.Abs(pose.Forward.X), tolerance: 0.001f);
        });

    [Fact]
    public void Challenge_trails_are_of_a_fair_length_and_stay_in_their_region() => Assert.All(ChallengeTrails.All, trail =>
    {
        var ground = Atlas.GroundOf(trail.Start.Region).Grown(-100);

        Assert.InRange(trail.FinishMetres, 300, 900);
        Assert.All(trail.Road.Course.Points, point => Assert.True(ground.Contains(point.XZ), trail.Name));
        if (trail.Kind == TrailKind.Ford)
            Assert.Contains(trail.Road.Course.Points, point => Atlas.World.Sample(point.XZ).AboveWater < -0.25f);
    });

    /// <summary>
    /// Whole metres only: a course of 99.7 m gives poses from 0 to 98.
    /// </summary>
    private static IEnumerable<Pose> Along(Road road) =>
        Enumerable.Range(0, (int)road.Course.Length).Select(m => road.Course.PoseAt(m));

    private static HeightField FieldUnder(Land land, Pose pose) =>
        RegionGround.Of(land == Atlas.Tutorial ? Region.Tutorial : Atlas.RegionAt(pose.Position.XZ)).Field;

    /// <summary>
    /// The two points lie one reach to either side, so the run is twice its length. With a reach of
    /// 2 m, a difference of 1 m is 1 in 4, or 14 degrees.
    /// </summary>
    private static float Degrees(HeightField field, Pose pose, Vector3 reach) => Scalar.RadiansToDegrees * MathF.Atan2(
        MathF.Abs(field.HeightAt(pose.ToWorld(reach).XZ) - field.HeightAt(pose.ToWorld(-reach).XZ)), 2 * reach.Length());
}
