/*
 * Checks that pads are level and apart, that roads lead to the sites, that ids match list
 * positions, and where routes end when bridges are closed. A route comes back even if its goal is
 * cut off, so the tests look at its last point to see how far it got.
 */
namespace Ridgehaul.Content.Tests;

public sealed class SiteTests
{
    private static readonly Land World = Atlas.World;

    [Fact]
    public void Every_pad_is_level_dry_and_clear_of_the_others()
    {
        var pads = World.Plan.Sites.Where(site => site.HasPad).ToList();
        // The tutorial camp joins this check only; it is not measured against the world's pads
        // below.
        Assert.All(pads.Append(TutorialPlan.Camp), site =>
        {
            var field = RegionGround.Of(site.Region).Field;
            var dice = new Dice(1);
            for (var i = 0; i < 300; i++)
            {
                // The outer 2 m of the pad are left out.
                var place = site.Centre + dice.InsideCircle() * (site.Radius - 2);
                var error = field.HeightAt(place) - site.Position.Y;
                Assert.True(MathF.Abs(error) < 0.05f && field.WaterDepthAt(place) == 0, $"{site.Name}: {error} m off at {place}");
            }
        });
        // Pads of 20 m and 30 m need 50 m between their centres. An overlapping pair is listed
        // twice, once each way round.
        Assert.Empty(
            from site in pads
            from other in pads
            where site != other && Vector2.Distance(site.Centre, other.Centre) < site.Radius + other.Radius
            select (site.Name, other.Name));
    }

    [Fact]
    public void Every_site_lies_in_its_region_and_can_be_reached_by_road() => Assert.All(World.Plan.Sites, site =>
    {
        var route = World.Graph.Route(Sites.FirstSpawn.Position, site.Position);

        Assert.Equal(site.Region, Atlas.RegionAt(site.Centre));
        Assert.True(Vector3.Distance(route[^1], site.Position) < 3, site.Name);
        // RoadEdge is negative on the road, so a gate must lie more than 2 m inside its edge.
        Assert.True(World.Sample(site.Gate).RoadEdge < -2, $"The gate of {site.Name} is off the road");
    });

    [Fact]
    public void Saved_ids_are_the_places_in_their_lists()
    {
        IEnumerable<Site>[] lists =
        [
            Sites.Garages, Sites.Towers, Sites.LoadingPlaces, Sites.MusicZones, Sites.Bridges.Select(bridge => bridge.Near),
            ChallengeTrails.All.Select(trail => trail.Start), PickupSpots.All.Select(spot => spot.LayBy),
        ];

        // Ids must run 0, 1, 2 in list order. Moving a site within its list, or putting one in the
        // middle, would make a saved id mean another place.
        Assert.All(lists, list => Assert.Equal(Enumerable.Range(0, list.Count()), list.Select(site => site.Id)));
        Assert.All(PickupSpots.All, spot => Assert.Equal(spot.LayBy.Region, spot.Drop.Region));
    }

    [Fact]
    public void A_broken_bridge_ends_the_route_on_its_near_pad() => Assert.All(Sites.Bridges, bridge =>
    {
        // A goal that lies across the bridge under test, which is the only one closed.
        var beyond = bridge == Sites.Bridge0 ? Sites.Pass : Sites.FirstContractBoard;

        var route = World.Graph.Route(Sites.Garage0.Position, beyond.Position, isClosed: id => id == bridge.Id);

        Assert.InRange(Vector3.Distance(route[^1], bridge.Near.Position), 0, 10);
    });

    [Fact]
    public void The_story_needs_no_bridge_before_it_mends_one() =>
        Assert.All([Sites.Garage0, Sites.Garage3, Sites.Tower0, Sites.Sawmill, Sites.Bridge1.Near], site =>
        {
            // With all bridges closed the route must still end within 3 m of each place.
            var route = World.Graph.Route(Sites.FirstSpawn.Position, site.Position, isClosed: _ => true);

            Assert.InRange(Vector3.Distance(route[^1], site.Position), 0, 3);
        });
}
