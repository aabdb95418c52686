/*
 * Plays animals through their navigation, their moods and their spawning. The first two tests
 * build small scenes with a hand-made walkable grid, so distances and speeds are exact. The last
 * two load the world and bring a camera or a visitor to the herds and the roost. Checks hooked to
 * FramePlayed run during the play, not just at its end.
 */
namespace Ridgehaul.Game.Tests;

public sealed class WildlifeTests
{
    [Fact]
    public void An_animal_walks_round_what_is_in_its_way_and_stops_short_of_what_it_cannot_reach()
    {
        // A wall from X 4.5 to 7.5 is open only beyond Y 8, so the straight way along Y 0 is shut
        // and the path has to bend round. Ground ends at X 20.
        static bool IsOpen(Vector2 place) => place.X < 20 && (MathF.Abs(place.X - 6) > 1.5f || place.Y > 8);
        var agent = new NavigationAgent { Grid = new WalkableGrid(Vector2.Zero, reach: 30, IsOpen), Speed = 5 };
        using var game = TestGame.InScene(root => root.AddChild("Animal").Add(agent));
        game.FramePlayed += () => Assert.True(agent.Grid.IsWalkable(agent.Transform.Position.XZ));

        agent.SetDestination(new Vector3(27, 0, 0));
        game.Until(() => !agent.HasPath);

        // The goal at X 27 lies outside the open ground, so the walk ends half a unit short of the
        // edge at 20.
        Assert.Equal(new Vector3(19.5f, 0, 0), agent.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_shy_animal_bolts_and_it_calms_down_when_left_alone(bool isShy)
    {
        var (body, visitor) =
            (new SceneObject("Animal").With(new SphereCollider { Radius = 60, IsTrigger = true }), Visitor.Player());
        var agent = body.Add(new NavigationAgent { Grid = new WalkableGrid(Vector2.Zero, reach: 30, _ => true) });
        var animal = body.Add(new AnimalController { navMeshAgent = agent, isRun = isShy });
        using var game = TestGame.InScene(root => root.AddChild(body).Parent!.AddChild(visitor));
        // Holds the peak pace, because a bolt may be over before the twelve seconds are.
        var fastest = 0f;
        game.FramePlayed += () => fastest = MathF.Max(fastest, agent.Pace);

        visitor.Enter(game, body);
        game.Seconds(12);
        Assert.InRange(fastest, isShy ? 12 : 3, isShy ? animal.RunSpeed : animal.walkSpeed);

        visitor.Leave(game);
        game.Until(() => animal.currentState == AnimalState.Idle, seconds: 7);
        Assert.Equal(animal.walkSpeed, animal.currentSpeed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_herd_wakes_only_near_the_player_and_keeps_to_dry_turf(int map)
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Spawns[map].Pose, map: map));
        // The top priority makes this camera the one in use, so moving it alone brings the viewer
        // to a herd while the vehicle stays parked.
        var eye = Scenes.Root.AddChild("Eye").Add(new Camera { Priority = int.MaxValue });
        game.FramesPerSecond = 20;

        // The list is taken before any frame is played, so changes to the scene cannot disturb the
        // loop.
        foreach (var herd in Scenes.Root.GetAllInChildren<AnimalSystem>().ToList())
        {
            eye.Transform.Position = herd.Transform.Position;
            game.Seconds(12);
            Assert.True(herd.IsRunning);
            Assert.All(Runtime.Active<AnimalController>().Select(animal => animal.Transform.Position), place =>
            {
                Assert.InRange(Vector3.Distance(place, eye.Transform.Position), 0, 250);
                Assert.True(
                    Atlas.World.Sample(place.XZ) is { RoadEdge: > -1.5f, AboveWater: > -0.2f }, $"An animal stands at {place}.");
                Assert.Equal(Ground.Sample(place)!.Value.Height, place.Y, 0.05f);
            });
        }
    }

    [Fact]
    public void A_flock_goes_up_once_and_flies_out_of_the_scene()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Garages[0].Pose));
        var (roost, visitor) = (Scenes.Find<wildlifeController>()!.Owner, Scenes.Spawn(Visitor.Player()));
        visitor.Tag = null;

        // The second visit must add nothing: the roost still has a single child afterwards.
        visitor.Visit(game, roost);
        visitor.Visit(game, roost);
        game.Seconds(4);

        Assert.Single(roost.Children);
        Assert.Contains(Sounds.Wings, game.Heard);
        Assert.All(Runtime.Active<FlyingBird>(), bird => Assert.True(bird.Transform.Position.Y > roost.Transform.Position.Y + 5));
        game.Until(() => Runtime.Active<FlyingBird>().Count == 0, FlyingBird.FlightSeconds);
    }
}
