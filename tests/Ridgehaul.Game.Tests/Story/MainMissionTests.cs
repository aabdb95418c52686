/*
 * Takes the main story through its missions, cut scenes and offers, from the end of the tutorial
 * or from a save that At sets to a chosen step. StoryPlayer plays whole steps where a test needs
 * them, and WaitOut lets an offer's time run down. The values of StoryStep are in story order, on
 * which the comparisons in At and the use of step + 1 depend. Many tests restart in the middle, in
 * order or by a kill, to show that the story goes on from what was saved.
 */
namespace Ridgehaul.Game.Tests;

public sealed class MainMissionTests
{
    /// <summary>
    /// Looked up at each use, because entering a scene again builds new objects. It must not be
    /// read outside a scene that has a navigator.
    /// </summary>
    private static RoadNavigator Navigator => Scenes.Find<RoadNavigator>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_story_ends_though_the_game_is_left_at_every_step_and_in_every_cut_scene(bool isKilled)
    {
        using var game = TestGame.AfterTutorial(vehicle: 1);
        var (player, leftAt) = (new StoryPlayer(game) { SkipsTheDriving = true }, new HashSet<string>());

        while (StoryPlayer.Step != StoryStep.Over)
        {
            // Add returns true only for a moment not met before, so play stops at each new one,
            // the game is left there, and after the return that moment is played through. This is
            // what moves the loop forward.
            player.PlayUntil(() => StoryPlayer.Step == StoryStep.Over || leftAt.Add(Moment()));
            (isKilled ? game.KillAndRestart() : game.Restart()).EnterWorld();
        }

        Assert.Equal(3, leftAt.Count(moment => moment.EndsWith("cut-scene")));
        Assert.False(Keys.CurrentMissionActive.IsSet);
        Assert.True(Keys.GarageUnlocked(0).IsSet && Keys.CellTowerRepaired(0).IsSet && Keys.BridgeRepaired(1).IsSet);
        // The sum is 14. It is checked after orderly quits only, since a kill drops whatever was
        // not yet flushed.
        if (!isKilled)
            Assert.Equal(15 + 10 - 10 + 2 - 3, Keys.PlayerCurrentBlueprints.Value);

        // Names the present point by step, task, timber and phase. The cut scene is asked about
        // first, so it wins over a button that happens to be there.
        string Moment() => $"{StoryPlayer.Step} {BridgeRepairMission.CurrentTask} {BridgeWorks.IsTimberDelivered} "
            + (StoryPlayer.IsInCutScene ? "cut-scene" : game.CanClick("Carry on") ? "finishing" : "under way");
    }

    [Fact]
    public void Escape_closes_a_briefing_without_pausing()
    {
        using var game = TestGame.AfterTutorial().Press(Key.Escape).Seconds(2);

        // The Pause button can be clicked only if Escape has not already opened the pause page.
        Assert.True(game.Sees("Find Garage") && game.CanClick("Pause"));
    }

    [Fact]
    public void A_new_player_starts_at_the_first_spawn_once_and_cannot_repair_the_tower_ahead_of_its_mission()
    {
        using var game = TestGame.AfterTutorial().Click("On my way").Seconds(2);
        Assert.True(Vector3.Distance(Sites.FirstSpawn.Position, game.Vehicle.Transform.Position) < 1);
        Assert.True(game.Sees("Find Garage") && game.Sees("No GPS") && Keys.CurrentMissionActive.IsSet);

        var tower = Sites.Tower0.Spot(Spots.TowerRepair);
        game.Spawner.SpawnPlayerPos(tower);
        game.Seconds(1).Restart().EnterWorld().Click("On my way").Seconds(1);

        // Being found at the tower after the restart shows that the first spawn is not used a
        // second time.
        Assert.True(Vector3.Distance(tower.Position, game.Vehicle.Transform.Position) < 1);
        Assert.False(game.CanClick("Repair tower"));
    }

    [Theory]
    [InlineData(StoryStep.BridgeOffer)]
    [InlineData(StoryStep.ContractOffer)]
    public void An_offer_left_to_expire_ends_the_story_and_opens_the_map_selector(StoryStep offer)
    {
        // "Not now" only closes the call; the offer stays open until its time is up. The two
        // seconds already spent make the wait below run past the end.
        using var game = At(offer).Seconds(2).Click("Take the call", "Not now");

        WaitOut(game, MainMissionManager.OfferSeconds);

        Assert.Equal(StoryStep.Over, StoryPlayer.Step);
        Assert.False(Keys.CurrentMissionActive.IsSet || Keys.FirstContractMission.IsSet || game.CanClick("Take the call"));
        Assert.True(game.Restart().EnterGarage().Click("Play").Sees("Where to?"));
    }

    [Fact]
    public void A_tower_repair_keeps_its_experience_though_the_game_is_killed_at_once()
    {
        using var game = At(StoryStep.RepairTower, Sites.Tower0.Spot(Spots.TowerRepair)).Seconds(1);
        // The briefing may be open or not at this point, and clicking a button that is missing
        // would fail the test.
        if (game.CanClick("On my way"))
            game.Click("On my way");
        var experience = Keys.PlayerCurrentXP.Value;

        // The kill follows the click directly, so the repair, its price and its experience must be
        // on disk by then.
        game.Seconds(1).Click("Repair tower").KillAndRestart();

        Assert.True(Keys.CellTowerRepaired(0).IsSet);
        Assert.Equal(experience + CellTowerRepair.Experience, Keys.PlayerCurrentXP.Value);
        Assert.Equal(15 - CellTowerRepair.BlueprintPrice, Keys.PlayerCurrentBlueprints.Value);
    }

    [Fact]
    public void An_offer_waits_while_the_pause_page_is_open()
    {
        using var game = At(StoryStep.BridgeOffer).Seconds(2).Click("Take the call", "Not now").Press(Key.Escape);

        // The wait is two seconds longer than the offer lasts, so the call can be taken afterwards
        // only if its clock stood still during the pause.
        WaitOut(game, MainMissionManager.OfferSeconds + 2).Click("Resume").Seconds(1).Click("Take the call", "Accept");

        Assert.Equal(StoryStep.RepairBridge, StoryPlayer.Step);
        Assert.True(game.Seconds(5).Sees("Connect the Trailer"));
    }

    [Fact]
    public void After_a_lapsed_offer_the_player_mends_the_bridge_alone_and_finds_work_beyond_it()
    {
        using var game = At(StoryStep.BridgeOffer).Seconds(2).Click("Take the call", "Not now");
        WaitOut(game, MainMissionManager.OfferSeconds + 1).Restart().EnterWorld();
        Assert.Equal(StoryStep.Over, StoryPlayer.Step);

        // Each round brings one load from the sawmill to the near side of the bridge, until enough
        // timber is there. The page is left open after the last load, because the repair is
        // clicked on next.
        while (!BridgeWorks.IsTimberDelivered)
        {
            game.Spawner.SpawnPlayerPos(Sites.Sawmill.Spot(Spots.CargoZone));
            game.Seconds(1).Click("Load", "Load");
            game.Spawner.SpawnPlayerPos(Sites.Bridge1.Near.Spot(Spots.CargoZone));
            game.Seconds(1).Click("Unload").Seconds(3);
            if (!BridgeWorks.IsTimberDelivered)
                game.Click("Close");
        }

        game.Click("Repair the bridge").Until(() => game.Sees("Bridge Repaired"), seconds: 20);
        game.Spawner.SpawnPlayerPos(Sites.FirstContractBoard.Spot(Spots.Board).Raised(0.1f));
        game.Seconds(1).Click("Contracts").Seconds(0.3f);
        if (game.CanClick("Got it"))
            game.Click("Got it");

        Assert.True(Keys.BridgeRepaired(1).IsSet);
        Assert.Equal(StoryStep.Over, StoryPlayer.Step);
        Assert.True(game.CanClick(Contracts.All.First(contract => contract.Board == Sites.FirstContractBoard).Title));
    }

    [Fact]
    public void An_offer_accepted_at_the_last_moment_does_not_expire()
    {
        using var game = At(StoryStep.BridgeOffer).Seconds(2).Click("Take the call");

        // With the two seconds before it, the wait ends about two seconds short of expiry. Five
        // more then pass that point, so a clock left running after the acceptance would end the
        // story.
        WaitOut(game, MainMissionManager.OfferSeconds - 4).Click("Accept").Seconds(5);

        Assert.Equal(StoryStep.RepairBridge, StoryPlayer.Step);
        Assert.True(game.Sees("Connect the Trailer"));
        Assert.Equal(Sites.Tower0.Spot(Spots.TrailerStand).Position, Navigator.Target);
    }

    [Theory]
    [InlineData(StoryStep.FindGarage)]
    [InlineData(StoryStep.RepairTower)]
    [InlineData(StoryStep.RepairBridge)]
    [InlineData(StoryStep.ReachContract)]
    public void A_step_that_starts_without_its_part_of_the_map_goes_on_when_that_arrives(StoryStep step)
    {
        // Begins south of the border at x = -1540, while the places of these steps belong to the
        // north.
        using var game = At(step, new Pose(Roads.GorgeRoad.Near(-1620, 0), 90));
        if (game.Seconds(1).CanClick("On my way"))
            game.Click("On my way");

        // x = -1500 is past the border, so the north is loaded. LoadedMap may be null during the
        // change, hence the null check below.
        game.Spawner.SpawnPlayerPos(new Pose(Roads.GorgeRoad.Near(-1500, 0), 90));
        game.Until(() => game.Spawner.LoadedMap?.Name == "North").Seconds(1);

        new StoryPlayer(game) { SkipsTheDriving = true }.PlayTo(step + 1);
    }

    /// <summary>
    /// Builds the save that a player at this step would have: everything earlier is done and the
    /// step itself is not. For RepairTower, garage 0 is unlocked, but tower 0 and bridge 1 are not
    /// repaired.
    /// </summary>
    private static TestGame At(StoryStep step, Pose? place = null) => TestGame.AfterTutorial(prepareSave: () =>
    {
        TestGame.ParkAt(place ?? Sites.ValleySpawn.Pose);
        // With the first spawn marked as used, the game starts at the parked place instead.
        Keys.FirstSpawn.Set();
        Keys.CurrentMainMissionID.Value = (int)step;
        Keys.GarageUnlocked(0).IsSet = step > StoryStep.FindGarage;
        Keys.CellTowerRepaired(0).IsSet = step > StoryStep.RepairTower;
        Keys.BridgeRepaired(1).IsSet = Keys.FirstContractMission.IsSet = step > StoryStep.RepairBridge;
    });

    /// <summary>
    /// Lets a long time pass at 10 frames a second, so a minute takes 600 frames instead of 3,600,
    /// and then goes back to 60.
    /// </summary>
    private static TestGame WaitOut(TestGame game, float seconds)
    {
        game.FramesPerSecond = 10;
        // The wait on the left runs before the assignment, so it still passes at the low rate.
        game.Seconds(seconds).FramesPerSecond = 60;
        return game;
    }
}
