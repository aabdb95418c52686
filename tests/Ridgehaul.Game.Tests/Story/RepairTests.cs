/*
 * Follows a broken bridge from the barrier it makes, through its repair, to the tower on the far
 * side. AtBrokenBridge parks the vehicle at the near side with the repaired flag cleared, and
 * AtStockedPassBridge adds exactly what the first bridge's bill asks. Tests work the plans panel
 * by its buttons, then check the screen and the saved keys.
 */
namespace Ridgehaul.Game.Tests;

public sealed class RepairTests
{
    private const string Repair = "Repair the bridge";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_broken_bridge_stops_the_route_and_a_vehicle_at_full_throttle(int id)
    {
        var bridge = Sites.Bridges[id];
        using var game = AtBrokenBridge(id, new Pose(new Vector3(0, 0, -40)), Keys.BridgeRepairTutorialShown.Set);
        var navigator = Scenes.Find<RoadNavigator>()!;

        navigator.SetTargetPoint(bridge.Far.Position);
        game.StartEngine().Hold(Key.W, 10);

        // The route has to end on the near side, although its target lies beyond the bridge.
        Assert.InRange(bridge.Near.Pose.ToLocal(navigator.Route[^1]).Z, -5, bridge.Near.Radius + 1);
        // The upper bound keeps the vehicle within the near site's radius; the lower one rejects a
        // vehicle that stops too early.
        Assert.InRange(bridge.Near.Pose.ToLocal(game.Vehicle.Transform.Position).Z, 15, bridge.Near.Radius);
    }

    [Fact]
    public void The_repair_button_follows_what_the_player_has_both_ways()
    {
        using var game = AtStockedPassBridge();
        Assert.True(game.Click("Got it", "Plans").Seconds(0.3f).CanClick(Repair));

        game.Click("Close");
        // The stock matches the bill exactly, so a single blueprint less gives 14 / 15 and
        // disables the repair.
        PlayerEconomyManager.Instance!.spendBlueprint(1);
        Assert.False(game.Click("Plans").Seconds(0.3f).CanClick(Repair));
        Assert.True(game.Sees("14 / 15"));

        game.Click("Close");
        PlayerEconomyManager.Instance.addBlueprint(1);
        // The blueprint is back, so now the missing rock alone must keep the button disabled.
        Keys.CollectedRocks(0).Value--;
        Assert.False(game.Click("Plans").Seconds(0.3f).CanClick(Repair));
    }

    [Fact]
    public void A_bridge_that_was_paid_for_stands_even_if_the_game_is_killed_at_once()
    {
        using var game = AtStockedPassBridge();

        // No time passes between the click and the kill, so the repair must already be saved by
        // then.
        game.Click("Got it", "Plans", Repair).KillAndRestart();

        Assert.True(Keys.BridgeRepaired(0).IsSet);
        Assert.Equal((0, 6), (Keys.PlayerCurrentBlueprints.Value, Keys.CollectedMetal(0).Value));
    }

    [Fact]
    public void The_pass_opens_with_its_bridge_and_the_far_tower_waits_for_its_blueprints_and_leaves_the_story_alone()
    {
        using var game = AtStockedPassBridge();
        Keys.CellTowerRepaired(1).Clear();
        Assert.Null(Scenes.Find<MapLoader>());

        game.Click("Got it", "Plans", Repair).Until(() => game.Sees("Bridge Repaired"));
        new Autopilot(game).CrossThePass();
        game.Spawner.SpawnPlayerPos(Sites.Tower1.Spot(Spots.TowerRepair));
        Assert.True(game.Seconds(5).Sees("No GPS"));
        Assert.False(game.CanClick("Repair tower"));
        // Enter must not get round the price that disables the button.
        Assert.False(game.Press(Key.Enter).Seconds(1).Sees("Cell Tower Repaired"));

        // The bridge took all the blueprints, so adding just the tower's price must leave zero
        // after the repair.
        PlayerEconomyManager.Instance!.addBlueprint(CellTowerRepair.BlueprintPrice);
        game.Seconds(0.2f).Click("Repair tower").Until(() => game.Sees("Cell Tower Repaired"));

        Assert.True(Keys.CellTowerRepaired(1).IsSet);
        Assert.Equal(0, Keys.PlayerCurrentBlueprints.Value);
        Assert.False(game.Sees("No GPS") || game.CanClick("Repair tower"));
        Assert.Equal(StoryStep.Over, StoryPlayer.Step);
    }

    private static TestGame AtStockedPassBridge() => AtBrokenBridge(0, Spots.CargoZone, () =>
    {
        var bill = BridgeWorks.Bills[0];
        (Keys.CollectedWood(0).Value, Keys.CollectedMetal(0).Value) = (bill.Wood, bill.Metal);
        (Keys.CollectedRocks(0).Value, Keys.PlayerCurrentBlueprints.Value) = (bill.Rocks, bill.Blueprints);
    });

    /// <summary>
    /// The caller's preparation runs last, so it can override what is set here.
    /// </summary>
    private static TestGame AtBrokenBridge(int id, Pose spot, Action prepareSave) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(Sites.Bridges[id].Near.Spot(spot).Raised(0.2f));
        Keys.BridgeRepaired(id).Clear();
        prepareSave();
    }).DismissingInterstitials();
}
