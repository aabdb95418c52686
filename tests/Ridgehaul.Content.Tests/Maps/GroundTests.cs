/*
 * Checks the finished ground of the regions: heights, water and the plants of the forest.
 * RegionGround.Of hands out the same ground until KeepOnly lets go of it, which one test proves by
 * comparing instances. The checks of banks and trees are queries that select faults and expect
 * none, so a failure lists the places to look at.
 */
namespace Ridgehaul.Content.Tests;

public sealed class GroundTests
{
    public static TheoryData<Region> Regions => [.. Enum.GetValues<Region>()];

    [Theory]
    [InlineData(Region.South, Atlas.BorderX)]
    [InlineData(Region.Highlands, -350f)]
    public void The_north_and_its_neighbour_hold_the_same_ground_where_they_meet(Region neighbour, float x)
    {
        var (ours, theirs) = (RegionGround.Of(Region.North).Field, RegionGround.Of(neighbour).Field);
        var dice = new Dice(2);
        for (var i = 0; i < 2000; i++)
        {
            var place = new Vector2(x + dice.Range(-80, 80), dice.Range(-800, 800));
            // Both fields must reach 80 m past the seam, or there would be no two heights to
            // compare.
            Assert.True(ours.Covers(place) && theirs.Covers(place));
            Assert.Equal(ours.HeightAt(place), theirs.HeightAt(place), tolerance: 0.005f);
        }
    }

    [Fact]
    public void A_region_keeps_its_own_ground_and_lets_go_of_every_other_even_the_valleys_other_part()
    {
        var (north, south, highlands) = (RegionGround.Of(Region.North), RegionGround.Of(Region.South),
            RegionGround.Of(Region.Highlands));

        RegionGround.KeepOnly(Region.South);
        Assert.Same(south, RegionGround.Of(Region.South));
        Assert.NotSame(highlands, RegionGround.Of(Region.Highlands));
        // The north goes although only the south was asked for. The new ground is held in a
        // variable, because the second half tests whether this very instance is kept.
        var northAgain = RegionGround.Of(Region.North);
        Assert.NotSame(north, northAgain);
        var spawn = Sites.ValleySpawn.Position.XZ;
        // A ground built again must match the first in content: the same height at the spawn and
        // as many plants.
        Assert.Equal(north.Field.HeightAt(spawn), northAgain.Field.HeightAt(spawn));
        Assert.Equal(north.Forest.Plants.Sum(kind => kind.Count()), northAgain.Forest.Plants.Sum(kind => kind.Count()));

        RegionGround.KeepOnly(Region.North);
        Assert.Same(northAgain, RegionGround.Of(Region.North));
        Assert.NotSame(south, RegionGround.Of(Region.South));
    }

    [Fact]
    public void A_chasm_is_deep_and_flooded_from_one_edge_of_the_map_to_the_other()
    {
        var field = RegionGround.Of(Region.North).Field;
        foreach (var points in new[] { Waters.Gorge.Course.Points, Waters.RavenRavine.Course.Points })
        {
            // The course has to begin and end beyond the field, or the chasm would stop short
            // inside the map.
            Assert.False(field.Covers(points[0].XZ) || field.Covers(points[^1].XZ));
            Assert.All(points.Where(point => field.Covers(point.XZ)), point =>
            {
                Assert.InRange(field.WaterDepthAt(point.XZ), 2, 4);
                // The ground 30 m along X from the course must stand more than 15 m above it.
                Assert.True(field.HeightAt(point.XZ + Vector2.UnitX * 30) > point.Y + 15, $"A low bank at {point}");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void Water_is_held_in_by_its_banks(Region region)
    {
        var field = RegionGround.Of(region).Field;
        // Samples lie row by row, so the neighbours are one index or one row away. Leaving out the
        // first and last rows keeps those indices inside the array: with 10 columns and 100
        // heights, samples 10 to 89 are tried. Water leaks where a dry neighbour's ground lies
        // more than 0.15 m below its level. Leaks are grouped by place, rounded to 20 m, to keep
        // the report short.
        Assert.Empty(
            from sample in Enumerable.Range(field.Columns, field.Heights.Length - 2 * field.Columns)
            where field.WaterLevels[sample] > field.Heights[sample] + 0.15f
            from beside in new[] { sample - 1, sample + 1, sample - field.Columns, sample + field.Columns }
            where field.WaterLevels[beside] == HeightField.Dry && field.Heights[beside] < field.WaterLevels[sample] - 0.15f
            group sample by Vector2.Round(field.PlaceOf(sample % field.Columns, sample / field.Columns) / 20) * 20 into leak
            select leak.Key);
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void Trees_and_boulders_stand_on_the_ground_and_off_the_roads(Region region)
    {
        var (land, field) = (Atlas.LandOf(region), RegionGround.Of(region).Field);
        // A foot may sink into the ground but not hang more than 0.1 m over it. Distance is
        // measured to the nearest road node, with the half width of a main road whatever the kind
        // of the road.
        Assert.Empty(
            from plant in Solids(region)
            let foot = plant.Instance.Position
            let road = land.Graph.Nodes[land.Graph.NearestNode(foot)]
            where foot.Y > field.HeightAt(foot.XZ) + 0.1f
                || Vector2.Distance(road.XZ, foot.XZ) < RoadKind.Main.HalfWidth + plant.Kind.SolidRadius * plant.Instance.Scale
            select $"{plant.Kind.Name} at {foot}, ground {field.HeightAt(foot.XZ)}");
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void Every_mud_hole_and_steep_climb_has_an_anchor_in_reach(Region region)
    {
        const float reach = 24;
        var land = Atlas.LandOf(region);
        var anchors = Solids(region).Select(plant => plant.Instance.Position.XZ).ToArray();
        var holes = land.Plan.Patches.Where(patch => patch.Kind == PatchKind.MudHole).Select(patch => patch.Centre);
        // Each point is paired with the next, and a step counts as a climb whether it rises or
        // falls. With points 2 m apart, a difference of more than 0.44 m is steep.
        var climbs = land.Roads.SelectMany(road => road.Course.Points.Zip(road.Course.Points.Skip(1))
            .Where(step => MathF.Abs(step.First.Y - step.Second.Y) > 0.22f * road.Course.Spacing)
            .Select(step => step.First.XZ));

        // The region is shrunk by the reach, because the anchors are those of this region alone
        // and a place at its edge might have its nearest one across the border.
        Assert.All(
            holes.Concat(climbs).Where(Atlas.GroundOf(region).Grown(-reach).Contains),
            place => Assert.True(anchors.Any(anchor => Vector2.Distance(anchor, place) < reach), $"No anchor near {place}"));
    }

    private static IEnumerable<Plant> Solids(Region region) =>
        RegionGround.Of(region).Forest.Plants.SelectMany(kind => kind).Where(plant => plant.IsSolid);
}
