/*
 * Covers both kinds of travel: over the border between the north and south of the valley, and over
 * the pass to the highlands. The Spawner drops the loaded map, builds the next and keeps a curtain
 * over it, with time stopped, until it has been drawn. Tests that call the Spawner therefore wait
 * for LoadedMap first and for the curtain second, as a loaded map is not yet a visible one. Others
 * check that the saved map, place and trailer agree with the journey, and that the old map can be
 * collected.
 */
using System.Runtime.CompilerServices;

namespace Ridgehaul.Game.Tests;

public sealed class TravelTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void The_border_is_crossed_both_ways_without_a_jolt(int framesPerSecond)
    {
        // The border lies at x = -1540, so these points are 70 to its north side and 80 to its
        // south.
        var (north, south) = (Roads.GorgeRoad.Near(-1470, 0), Roads.GorgeRoad.Near(-1620, 0));
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(north, 270))).DismissingInterstitials();
        game.FramesPerSecond = framesPerSecond;
        // The meter has to exist before the first drive, so that it takes in both crossings.
        var (pilot, ride) = (new Autopilot(game), new RideMeter(game));

        pilot.DriveTo(south);
        Assert.Equal("South", game.Spawner.LoadedMap!.Name);
        pilot.DriveTo(north);

        Assert.Equal("North", game.Spawner.LoadedMap!.Name);
        Assert.True(ride.IsSmooth, ride.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_curtain_over_a_new_part_stays_until_it_has_been_drawn_and_lifts_though_shaders_are_still_readied(
        bool isWarmingUp)
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(Roads.GorgeRoad.Near(-1470, 0), 270)));
        var curtain = game.Spawner.World!.MapLoadingScreen;
        // An argument of 1 leads to the south, as the last assertion confirms.
        game.Spawner.TravelToMapNorthOrSouth(1);
        game.Until(() => game.Spawner.LoadedMap is not null, seconds: 5);
        GraphicsSettings.Current.IsWarmingUp = isWarmingUp;

        // The map is loaded by now but not yet drawn, so the curtain must still be down and time
        // must stand still.
        game.Frames(1);
        Assert.True(curtain.IsActive);
        Assert.Equal(0, Time.Scale);

        // The limit of two seconds holds for both cases: a warm-up that is still going on must not
        // keep the curtain down.
        game.Until(() => !curtain.IsActive, seconds: 2);
        Assert.Equal(("South", 1f), (game.Spawner.LoadedMap!.Name, Time.Scale));
    }

    // The new map's undergrowth is built behind the curtain too: the drive beyond it sees none appear, and none is missing,
    // even where the vegetation setting has sent for it again meanwhile.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_the_pass_the_curtain_lifts_on_the_new_map_with_its_undergrowth_in_place(bool isSentForAgain)
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(new Pose(Roads.PassRoad.Near(-400, 100), 90));
            Keys.BridgeRepaired(0).Set();
            Keys.VegetationDetails.Value = 1;
        });
        var (curtain, undergrowth) = (game.Spawner.World!.MapLoadingScreen, game.Spawner.HighTreesDetails);
        // Shows that active undergrowth is found here before the journey, so the same check after
        // it means something.
        Assert.Contains(undergrowth.Children, set => set.IsActive);

        game.Spawner.TravelToOtherMap();
        game.Until(() => game.Spawner.LoadedMap is not null, seconds: 5);
        // The second request comes while the curtain may still cover the first one's work, and
        // must not leave the map bare.
        if (isSentForAgain)
            game.Spawner.LoadHighVegetationDetailsMapTravel();
        game.Until(() => !curtain.IsActive, seconds: 10);

        Assert.Equal("Highlands", game.Spawner.LoadedMap!.Name);
        Assert.Contains(undergrowth.Children, set => set.IsActive);
    }

    // The map left behind is let go while the next is built and driven: the managers that outlive it keep none of its
    // bridges or missions, which once held the whole valley on the heap in the highlands.
    [Fact]
    public void The_map_left_behind_over_the_pass_is_let_go()
    {
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(Roads.PassRoad.Near(-400, 100), 90)));
        // Only a weak reference comes back, so the test itself does not keep the valley alive.
        var valley = LeftBehind(game);
        game.Until(() => game.Spawner.LoadedMap is not null, seconds: 5).Frames(3);

        // Objects with finalizers outlive the first collection. Once these have run, the second
        // can free them and whatever they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal("Highlands", game.Spawner.LoadedMap!.Name);
        Assert.False(valley.TryGetTarget(out _));
    }

    [Fact]
    public void After_the_pass_the_saved_map_and_place_agree_even_if_the_game_is_killed()
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(new Pose(Roads.PassRoad.Near(-400, 100), 90));
            Keys.BridgeRepaired(0).Set();
        });

        new Autopilot(game).CrossThePass();
        Assert.True(game.Sees("Evergreen Highlands"));
        Assert.True(game.Seconds(1).CanClick("Cross the pass"));
        var place = game.Vehicle.Transform.Position;
        // Nothing is saved between this flush and the kill, so the map and the place must already
        // agree in this one file.
        SaveStore.SaveToDisk();
        game.KillAndRestart().EnterWorld();

        Assert.Equal("Highlands", game.Spawner.LoadedMap!.Name);
        Assert.True(Vector3.Distance(place, game.Vehicle.Transform.Position) < 1);
    }

    [Fact]
    public void A_hitched_trailer_is_saved_where_it_crosses_the_pass()
    {
        var (road, trailer) = (new Pose(Roads.PassRoad.Near(-400, 100), 90), Trailers.SmallMaterial);
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(road);
            // The trailer starts at a spawn, away from the road. A saved place within 10 of the
            // road thus shows that its position was taken while hitched, not where it had been
            // left.
            TestGame.LeaveTrailerAt(Sites.Spawns[0].Pose, trailer);
        });
        game.Vehicle.Owner.Require<TrailerHitchModule>().Attach(game.OwnTrailer!);

        game.Seconds(1).Spawner.TravelToOtherMap();

        // Read straight after the call with no frame between, so the trailer must be saved when
        // the journey begins, not on arrival.
        Assert.Equal(1, Keys.CurrentTrailerMapID(trailer.Id).Value);
        Assert.True(Vector3.Distance(road.Position, Keys.TrailerCurrentPosition(trailer.Id).Value) < 10);
    }

    // Sends for the other map, apart, so that nothing of the one left behind stays on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> LeftBehind(TestGame game)
    {
        var map = game.Frames(5).Spawner.LoadedMap!;
        // Makes sure that the valley has bridges for the surviving managers to hold on to; without
        // any, its release would prove little.
        Assert.NotEmpty(map.GetAllInChildren<BridgeRepair>());
        game.Spawner.TravelToOtherMap();
        return new WeakReference<SceneObject>(map);
    }
}
