/*
 * Covers what a player comes across in the world: lockups, scattered boxes and blueprints, lakes,
 * mud and water. The odds are counted in a bare scene; the other tests put the player at or near
 * the thing and let the game react. Lake discoveries are checked in the saved counter as well as
 * in the message on screen.
 */
namespace Ridgehaul.Game.Tests;

public sealed class FindTests
{
    [Fact]
    public void A_player_on_foot_opens_a_lockup_and_drives_in_for_its_blueprint()
    {
        var lockup = Lockups.Places.First();
        // The doors face the lockup's local -Z, so this parks the vehicle 10 units from its centre
        // on the door side.
        using var game = TestGame.InWorld(() => TestGame.ParkAt(lockup.ToWorld(new Pose(new Vector3(0, 0, -10)))));
        var door = Runtime.Active<DoorHandler>().MinBy(door => Vector3.Distance(door.Transform.Position, lockup.Position))!;
        var (economy, blueprints) = (PlayerEconomyManager.Instance!, PlayerEconomyManager.Instance!.PlayerBlueprints());

        game.Seconds(1).Press(Key.F).Hold(Key.W, 3);
        Assert.True(lockup.ToLocal(game.Spawner.FPP_Player.Transform.Position).Z < -2.5f, "The shut doors bar the way.");
        game.Hold(Key.S, 0.7f).PointAt(new Vector2(960, 540)).PointerDown().PointerUp();
        // The handle for closing is still off at this moment, and must be on by the time the
        // blueprint is taken.
        Assert.True(door is { isOpened: true, CloseHandle.IsActive: false });

        game.Seconds(1.1f).Press(Key.F).StartEngine().KeyDown(Key.W);
        game.Until(() => economy.PlayerBlueprints() == blueprints + 1, seconds: 6);
        Assert.True(door.CloseHandle.IsActive);
        door.ToggleDoor();
        game.Seconds(1.1f);
        Assert.True(door is { isOpened: false, OpenHandle.IsActive: true });
    }

    [Fact]
    public void Boxes_and_blueprints_turn_up_by_their_odds()
    {
        // One pose serves for all points, since only the counts matter. Half the box points get a
        // box and a quarter of those a rich one: of 2000, about 750 plain and 250 rich, each
        // within 60, and about 500 blueprints on their own points.
        var points = new Pose[2000];
        Array.Fill(points, Pose.Identity);
        using var game = TestGame.InScene(root => root.Add(new RandomObjectSpawner
        {
            SpawnPostions = points,
            SpawnedObjects = root,
            destructibleBox = () => new SceneObject("Plain"),
            destructibleBoxBlueprint = () => new SceneObject("Rich"),
            SpawnPostionsBlueprint = points,
            SpawnedObjectsBlueprint = root,
            Blueprint = () => new SceneObject("Blueprint"),
        }));

        foreach (var (name, share) in new[] { ("Plain", 3 / 8f), ("Rich", 1 / 8f), ("Blueprint", 1 / 4f) })
            Assert.Equal(share, Scenes.Root.Children.Count(child => child.Name == name) / (float)points.Length, 0.03f);
    }

    /// <summary>
    /// The quest is done at 5: from 3 the visit counts to 4 and is announced, while at 5 it does
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 5)]
    public void A_discovery_point_counts_until_its_quest_is_done(int before, int after)
    {
        using var game = TestGame.InWorld(() =>
        {
            Keys.DiscoverLake.Value = before;
            TestGame.ParkAt(Sites.MirrorLake.Pose);
        });

        Assert.Equal(after, Keys.DiscoverLake.Value);
        Assert.Equal(after > before, game.Sees("Lake discovered: Mirror Lake"));
    }

    [Fact]
    public void A_lake_met_again_in_later_runs_counts_once()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.MirrorLake.Pose));
        Assert.Equal(1, Keys.DiscoverLake.Value);

        for (var run = 0; run < 4; run++)
        {
            // Going to the camp first makes the return to the lake a fresh arrival. If later runs
            // forgot the lake, the count would end at 5.
            game.Restart().EnterWorld().Spawner.SpawnPlayerPos(Sites.LakesideCamp.Pose);
            game.Seconds(1).Spawner.SpawnPlayerPos(Sites.MirrorLake.Pose);
            Assert.False(game.Seconds(1).Sees("Lake discovered: Mirror Lake"));
        }

        Assert.Equal(1, Keys.DiscoverLake.Value);
    }

    [Fact]
    public void Mud_bubbles_and_water_ripples_only_round_the_player()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Sites.Garages[0].Pose));
        var mud = Scenes.Find<DynamicWaterAndMudSpawner>()!.DynamicWaterCapture;
        (Vector3 Place, int Mud, int Water)[] stops =
        [
            (Atlas.World.OnGround(Patches.MudHoles[5].Centre), 1, 0),
            (Sites.MirrorLake.Position, 0, 1),
            (Sites.Garages[0].Position, 0, 0),
        ];

        // The garage comes last, after both effects have been on, to show that they go off again.
        foreach (var stop in stops)
        {
            game.Vehicle.Body.Teleport(new Pose(stop.Place).Raised(0.5f));
            game.Frames(3);
            Assert.Equal(stop.Mud, mud.Count(effect => effect.IsActive));
            Assert.Equal(stop.Water, Runtime.Active<Ripples>().Count);
        }
    }
}
