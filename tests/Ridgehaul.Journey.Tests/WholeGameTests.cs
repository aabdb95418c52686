/*
 * Plays long journeys through the game in one go, so that faults show which arise between its
 * parts. The first goes through title, story, contract, challenge and garage, then restarts and
 * compares what was saved with what was noted before. The other two let a Newcomer start from an
 * empty data folder, by keys or by mouse alone, and check the milestones it records. Haul, Race
 * and BuyRims are steps of the first journey and rely on the order in which it calls them.
 */
namespace Ridgehaul.Journey.Tests;

public sealed class WholeGameTests
{
    private static Contract FirstContract => Contracts.All.First(contract => contract.Board == Sites.FirstContractBoard);

    /// <summary>
    /// Nearest by the length of the route from the first contract's destination, not as the crow
    /// flies. The region must have a trail, since MinBy gives null for none.
    /// </summary>
    private static ChallengeTrail NearbyTrail =>
        ChallengeTrails.All.Where(trail => trail.Start.Region == FirstContract.To.Region)
            .MinBy(trail => Atlas.World.Graph.RouteLength(FirstContract.To.Position, trail.Start.Position))!;

    /// <summary>
    /// Read from the keys at each call. As a tuple of values it can be kept and compared after a
    /// restart.
    /// </summary>
    private static (int Money, int Blueprints, int Level, int Experience) Standing =>
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerLevel.Value, Keys.PlayerCurrentXP.Value);

    [Fact]
    public void A_new_player_goes_from_the_title_through_the_story_to_work_of_their_own_and_finds_it_all_saved()
    {
        using var game = TestGame.Launch().WithoutConsent().DismissingInterstitials();
        game.Until(() => game.CanClick("Allow")).Click("Allow");
        new Learner(game).Graduate(name: "Robin").Settle().Click("Play").UntilInWorld();

        var story = new StoryPlayer(game).PlayTo(StoryStep.Over);
        Haul(game, story.Pilot);
        var time = Race(game, story.Pilot);
        // Noted before the visit to the garage, because the vehicle must stand here again after
        // the restart.
        var parked = game.Vehicle.Transform.Position;
        BuyRims(game);
        // Taken after the rims are paid for, so the purchase has to be in the save as well.
        var standing = Standing;

        game.Restart().Until(() => game.CanClick("Play")).Settle();
        Assert.True(game.Sees("Robin"));
        game.Click("Play", "Wildwood Valley").UntilInWorld();

        Assert.Equal(standing, Standing);
        Assert.Equal(StoryStep.Over, StoryPlayer.Step);
        Assert.True(Keys.GarageUnlocked(0).IsSet && Keys.CellTowerRepaired(0).IsSet);
        Assert.False(BridgeWorks.IsBroken(BridgeRepair.StoryBridge) || Keys.CurrentMissionActive.IsSet);
        Assert.Equal(1, Keys.CompleteContracts5.Value);
        Assert.Equal(time, Keys.ChallengeBestTime(NearbyTrail.Id).Value, tolerance: 0.01);
        // Rim 1 is the one that a single "Next" led to in BuyRims.
        Assert.Equal(1, game.Vehicle.Owner.Require<VehicleCustomizer>().currentRimID);
        Assert.True(Vector3.Distance(parked, game.Vehicle.Transform.Position) < 1);
    }

    [Fact]
    public void From_an_empty_data_folder_the_keys_work_every_screen_to_the_highlands_and_a_part_fitted_without_a_debt()
    {
        var journey = Newcomer.FromEmptyDataFolder();
        using var game = journey.Game;

        journey.Play();

        Assert.Equal("part fitted", journey.Milestones[^1].Name);
        // Checked at each milestone, as a debt on the way could be paid off again by the end.
        Assert.All(journey.Milestones, milestone => Assert.True(milestone.Money >= 0 && milestone.Blueprints >= 0, $"{milestone}"));
        Assert.True(Keys.VehicleOwned(Fleet.Packmule.Id).IsSet && Keys.BridgeRepaired(Sites.Bridge0.Id).IsSet);
        Assert.Equal(1, game.Spawner.currentMapLoadedID);
        // Whatever had to be clicked because no key would do it is listed here, so the list must
        // be empty.
        Assert.Empty(game.ClickedForWantOfAKey);
    }

    [Fact]
    public void From_an_empty_data_folder_the_mouse_alone_plays_the_tutorial_with_its_winch_hill_and_chooses_a_vehicle()
    {
        var journey = Newcomer.FromEmptyDataFolder(isMouseAlone: true);
        using var game = journey.Game;

        journey.PlayTheTutorial();

        // Compares the order too, and allows no further milestone.
        Assert.Equal(["privacy question", "tutorial", "vehicle chosen"], journey.Milestones.Select(milestone => milestone.Name));
        Assert.Equal(SceneNames.Garage, Scenes.CurrentName);
        Assert.True(Keys.TutorialCompleted.IsSet && Keys.VehicleOwned(Keys.CurrentSelectedVehicleID.Value).IsSet);
        Assert.Equal(2, Keys.PlayerControl.Value);
        Assert.True(Input.IsMouseInUse);
    }

    private static void Haul(TestGame game, Autopilot pilot)
    {
        pilot.DriveTo(FirstContract.Board.Spot(Spots.Board).Position);
        new Haulier(game.Seconds(0.5f), FirstContract) { Pilot = pilot }.Accept().Hitch().Haul();
        // Read after the haul but before parking, which is what brings the pay. The check below
        // allows for more than the pay, in case something else is rewarded at the same time.
        var money = Standing.Money;

        game.Click("Park trailer").Seconds(8).Click("Continue").Seconds(0.5f).Click("Got it");

        Assert.True(Standing.Money >= money + FirstContract.Pay);
    }

    private static float Race(TestGame game, Autopilot pilot)
    {
        pilot.DriveTo(NearbyTrail.Start.Position);
        // The timer is read at the finish, before "Continue" leaves the result.
        var time = new Racer(game.Seconds(0.5f), NearbyTrail).Start().Finish().Manager.timer;
        game.Until(() => game.CanClick("Continue")).Click("Continue").Seconds(1);
        pilot.Stop();
        return time;
    }

    private static void BuyRims(TestGame game)
    {
        game.Press(Key.Escape).Seconds(1).Click("Pause page/Garage").Settle();
        var money = Standing.Money;

        game.Click("Garage", "Customize", "Rims", "Next", "Buy").Settle();

        Assert.True(Standing.Money < money);
    }
}
