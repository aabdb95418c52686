/*
 * Checks the scenery of sites and bridges, the plants and the loads. Yards and pads are judged on
 * their plan: Footprints lays nine points over each solid whose underside is lower than Headroom,
 * in the site's own space, and queries select those that stand in the way. Bridges are built in a
 * test scene and probed with rays. The other tests compare triangle counts, sizes and kept
 * instances.
 */
namespace Ridgehaul.Content.Tests;

public sealed class SceneryTests
{
    // The tallest load on the tallest trailer, and a little more.
    private const float Headroom = 4.2f;

    [Fact]
    public void Every_yard_leaves_room_to_turn_and_a_clear_way_in_and_out()
    {
        // Points are relative to the site, so their length is the distance from its centre.
        // Besides the round yard, a lane 6 m wide, centred on the trailer stand and running from Z
        // 0 to -22, must be free.
        var blocked =
            from site in (Site[])[.. Sites.Garages, .. Sites.Deliveries, .. Sites.LoadingPlaces, Sites.FirstContractBoard]
            let radius = site.Kind == SiteKind.Garage ? Spots.GarageYardRadius : Spots.YardRadius
            from point in Footprints(site)
            let onStandRun = MathF.Abs(point.X - Spots.TrailerStand.Position.X) < 3 && point.Z is < 0 and > -22
            where point.Length() < radius || onStandRun
            select $"{site.Name} at {point:0}";

        AssertNone(blocked);
    }

    [Fact]
    public void Scenery_keeps_to_its_pad_and_off_the_road()
    {
        // A solid may overhang its pad by 1 m, but no point of it may lie on the road, where
        // RoadEdge is negative.
        var strays =
            from site in Sites.All
            where site.HasPad && site.Kind != SiteKind.Lake
            from point in Footprints(site)
            where point.Length() > site.Radius + 1 || Atlas.World.Sample(site.ToWorld(point).XZ).RoadEdge < 0
            select $"{site.Name} at {point:0}";

        AssertNone(strays);
    }

    [Fact]
    public void A_whole_bridge_carries_a_wheel_all_the_way_and_a_broken_one_bars_both_ends()
    {
        foreach (var bridge in Sites.Bridges)
        {
            // Both rays start 1 m above the centre of a pad and point at the other end of the
            // bridge.
            var acrossHere = new Ray(bridge.Near.ToWorld(Vector3.UnitY), bridge.Near.Spot(Pose.Identity).Forward);
            var acrossBack = new Ray(bridge.Far.ToWorld(Vector3.UnitY), -acrossHere.Direction);
            using (TestGame.InScene(root => root.AddChild(BridgeScenery.Whole(bridge))))
            {
                // Nothing may stand in the way across a whole bridge.
                Assert.False(Physics.Raycast(acrossHere, 100, out _, LayerMask.All));
                // From 1 m before the rim of the near pad to 1 m past the span, a ray is cast down
                // at each metre. It reaches just 1 m, so a hole or a sunken stretch of deck fails.
                for (var metres = bridge.Near.Radius - 1; metres <= bridge.Near.Radius + BridgeSite.Span + 1; metres++)
                    Assert.True(Physics.Raycast(new Ray(acrossHere.At(metres), -Vector3.UnitY), 1, out _, LayerMask.All));
            }

            // Each ray must strike something no more than 1 m past the pad's radius, so a rig is
            // stopped before the gap from either side.
            using (TestGame.InScene(root => root.AddChild(BridgeScenery.Broken(bridge))))
                Assert.All(
                    [acrossHere, acrossBack],
                    ray => Assert.True(Physics.Raycast(ray, bridge.Near.Radius + 1, out _, LayerMask.All)));
        }
    }

    [Fact]
    public void Growth_gets_much_lighter_with_distance_but_keeps_its_size()
    {
        Assert.All(Growth.Trees, tree =>
        {
            // Zip pairs the levels in order with their limits: 340 triangles for the first, then
            // 72, then 24. The lower bound of 1 catches an empty model.
            Assert.All(
                tree.Levels.Zip([340, 72, 24]), level => Assert.InRange(level.First.Model.TriangleCount, 1, level.Second));
            Assert.All(tree.Levels, level => Assert.InRange(level.Model.Bounds.Max.Y / tree.Height, 0.88f, 1.12f));
        });
        // The second level must have less than half the triangles of the full model: 49 pass for
        // 100, 50 do not.
        Assert.All(Growth.Undergrowth, kind => Assert.True(kind.Levels[1].Model.TriangleCount * 2 < kind.Model.TriangleCount));
    }

    [Fact]
    public void Every_load_fits_the_smallest_hold_that_takes_it()
    {
        Assert.All(Loads.Materials, piece => AssertFits(piece, new Vector3(1.22f, 0.7f, 1.08f)));
        // A load's Size picks the hold: under 4 it must fit the small one, from 4 up the large
        // one. Each axis is compared with its own, so a load that would fit only when turned
        // fails.
        Assert.All(
            Loads.Pickups,
            load => AssertFits(load, load.Size < 4 ? new Vector3(1.22f, 1.6f, 1.7f) : new Vector3(1.8f, 2, 3.6f)));

        static void AssertFits(Load load, Vector3 room) =>
            Assert.True(Vector3.LessThanOrEqualAll(load.Model.Bounds.Size, room), $"{load.Name}: {load.Model.Bounds.Size}");
    }

    [Fact]
    public void A_region_keeps_the_scenery_of_the_sites_on_its_ground_and_lets_go_of_the_rest()
    {
        var (north, south, highlands) = (SiteIn(Region.North), SiteIn(Region.South), SiteIn(Region.Highlands));
        // The scenery is fetched before anything is let go, to have instances to compare with
        // later.
        var kept = (North: SiteScenery.Of(north), South: SiteScenery.Of(south), Highlands: SiteScenery.Of(highlands));

        SiteScenery.KeepOnlyTheGroundOf(Region.South);
        Assert.Same(kept.South, SiteScenery.Of(south));
        Assert.NotSame(kept.North, SiteScenery.Of(north));
        // Held because the second half checks that scenery built again is kept like the first.
        var again = SiteScenery.Of(highlands);
        Assert.NotSame(kept.Highlands, again);
        Assert.Equal(kept.Highlands.Model.TriangleCount, again.Model.TriangleCount);
        Assert.Equal(kept.Highlands.Solids, again.Solids);

        SiteScenery.KeepOnlyTheGroundOf(Region.Highlands);
        Assert.Same(again, SiteScenery.Of(highlands));
        Assert.NotSame(kept.South, SiteScenery.Of(south));

        static Site SiteIn(Region region) => Sites.FuelStations.First(site => site.Region == region);
    }

    /// <summary>
    /// Neighbouring points often round to the same metre, so repeated lines are dropped from the
    /// message.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.False(faults.Any(), string.Join(Environment.NewLine, faults.Distinct()));

    /// <summary>Points all over the plan of each solid that a rig could touch.</summary>
    private static IEnumerable<Vector3> Footprints(Site site) =>
        from solid in SiteScenery.Of(site).Solids
        where solid.Pose.Position.Y - solid.Size.Y / 2 < Headroom
        from x in new[] { -0.5f, 0, 0.5f }
        from z in new[] { -0.5f, 0, 0.5f }
        select solid.Pose.ToWorld(solid.Size * new Vector3(x, 0, z)) with { Y = 0 };
}
