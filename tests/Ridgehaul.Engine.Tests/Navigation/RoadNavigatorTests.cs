/*
 * Drives a RoadNavigator over a graph of four points and compares the route it offers. The
 * navigator asks for the traveller's place and for closed crossings through two callbacks, which
 * read the fields of this class, so a test changes the world by setting a field. A target set
 * while the traveller is known gives a route at once; later changes are picked up when a frame is
 * played.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class RoadNavigatorTests : IDisposable
{
    private const int Bridge = 7;

    // A rough short cut from the start to the fork, a good road round it, and a bridge from the fork to the far side.
    private static readonly Vector3 Start = new(0, 0, 0), Bend = new(30, 0, 40), Fork = new(60, 0, 0), FarSide = new(100, 0, 0);

    private readonly RoadNavigator _navigator;
    private readonly TestGame _game;
    /// <summary>
    /// Null stands for a traveller who is not there yet.
    /// </summary>
    private Vector3? _traveller = Start;
    private bool _isBridgeBroken;

    public RoadNavigatorTests()
    {
        var graph = new RoadGraph(
            [Start, Bend, Fork, FarSide], [new(0, 2, Effort: 3), new(0, 1), new(2, 1), new(2, 3, Crossing: Bridge)]);
        _navigator = new RoadNavigator(graph) { Traveller = () => _traveller, IsClosed = id => id == Bridge && _isBridgeBroken };
        _game = TestGame.InScene(root => root.Add(_navigator));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_route_keeps_to_good_roads_and_shortens_behind_the_traveller_until_it_is_stopped()
    {
        _navigator.SetTargetPoint(FarSide + Vector3.One);
        // The straight road to the fork is 60 metres against 50 + 50 by the bend, so this route
        // shows that effort counts and not length alone.
        Assert.Equal([Start, Bend, Fork, FarSide], _navigator.Route.ToArray());
        // 50 + 50 + 40. The target lay slightly off the far side, and that last gap is not
        // counted.
        Assert.Equal(140, _navigator.RemainingMetres);

        _traveller = Fork;
        _game.Frames(1);
        Assert.Equal([Fork, FarSide], _navigator.Route.ToArray());

        _navigator.StopNavigating();
        // Back at the start, a navigator that was still working would have a route to offer again.
        _traveller = Start;
        _game.Frames(1);
        Assert.True(_navigator.Route.IsEmpty);
    }

    [Fact]
    public void The_route_ends_at_a_broken_bridge_and_goes_on_once_it_is_mended()
    {
        _isBridgeBroken = true;
        _navigator.SetTargetPoint(FarSide);
        // With the bridge closed the far side cannot be reached, and the route leads to the near
        // end of the bridge instead of being empty.
        Assert.Equal(Fork, _navigator.Route[^1]);

        _isBridgeBroken = false;
        _traveller = Bend;
        _game.Frames(1);
        Assert.Equal(FarSide, _navigator.Route[^1]);
    }

    [Fact]
    public void A_target_that_is_set_before_the_traveller_arrives_is_routed_to_afterwards()
    {
        _traveller = null;
        _navigator.SetTargetPoint(Fork);
        Assert.True(_navigator.Route.IsEmpty);

        _traveller = Bend;
        _game.Frames(1);
        Assert.Equal([Bend, Fork], _navigator.Route.ToArray());
    }
}
