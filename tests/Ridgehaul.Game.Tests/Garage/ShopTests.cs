/*
 * Buys, previews and installs parts and tuning in the garage through the same buttons a player
 * uses, then checks the vehicle, the balances and the save. Most tests begin with the Garage
 * helper, which writes money, blueprints and level into the save and opens the garage page. What
 * is worn is read through Parts, what is stored through Keys, and what was paid through
 * TestGame.Balances. Restarts in the middle of a test separate what was saved from what was only
 * shown.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Each tab here has a counterpart in the list of fitted parts in the first test; a new tab
    /// needs an entry in both.
    /// </summary>
    private static readonly string[] Tabs =
        ["Suspension", "Tyres", "Rims", "Winch", "Bumper", "Roof lights", "Snorkel", "Add-ons", "Spare wheel", "Exhaust",
            "Hitch"];

    /// <summary>
    /// Looked up on each read, because a restart or a change of vehicle replaces the customizer.
    /// Single also fails if two vehicles are active at once.
    /// </summary>
    private static VehicleCustomizer Parts => Runtime.Active<VehicleCustomizer>().Single();

    [Fact]
    public void All_that_is_bought_by_clicks_is_on_the_vehicle_in_the_world_after_a_restart()
    {
        using var game = Garage(money: 100_000, blueprints: 100, level: 8);
        game.Click("Vehicles", "Scouts", "Drover", "Buy", "Confirm", "OK", "Chassis", "Next", "Buy").Settle().DismissAdvert();
        game.Click("OK", "Done", "Back", "Back", "Customize");
        // Every third purchase brings an interstitial, which has to be dismissed before the next
        // tab can be clicked.
        foreach (var tab in Tabs)
            game.Click(tab, "Next", "Buy").Settle().DismissAdvert();
        game.Click("Back", "Tuning", "Next", "Buy").Settle().DismissAdvert();
        game.Click("Handling", "Upgrade").Seconds(1).Click("Braking", "Upgrade");

        game.KillAndRestart().ThroughTitleToGarage().Click("Play", "Wildwood Valley").UntilInWorld();

        var parts = game.Vehicle.Owner.Require<VehicleCustomizer>();
        int[] fitted =
        [
            parts.vehicleID, parts.chassisID, parts.currentEngineID, parts.currentSuspensionID, parts.currentTireID,
            parts.currentRimID, parts.currentWinchID, parts.currentBumperID, parts.currentRoofLightID, parts.currentSnorkelID,
            parts.currentCargoID, parts.currentStepneyID, parts.currentExhaustID, parts.currentSaddleID,
            parts.currentHandlingID, parts.currentBrakingID,
        ];
        // Stock is 0 and each purchase was one step past it, so every id must be 1; the Drover
        // itself is vehicle 1 as well.
        Assert.All(fitted, id => Assert.Equal(1, id));
        // Leaves 56,100 money and 59 blueprints: the Drover costs 16,000, the engine 35
        // blueprints, and the first steps of handling and braking 3 each.
        Assert.Equal((100_000 - 16_000 - 12_000 - 15_900, 100 - 35 - 3 - 3), TestGame.Balances);
    }

    /// <summary>
    /// The first, third and fourth rows are one short of the price: 3000 for the winch, 35
    /// blueprints for the engine and 3 for braking. The other two can pay but are too low in level.
    /// </summary>
    [Theory]
    [InlineData(2999, 0, 1, "Customize", "Winch", "Next")]
    [InlineData(9000, 0, 2, "Customize", "Snorkel", "Next")]
    [InlineData(9000, 34, 8, "Tuning", "Next")]
    [InlineData(9000, 2, 8, "Tuning", "Braking")]
    [InlineData(9000, 50, 1, "Tuning", "Handling")]
    public void A_refusal_for_money_blueprints_or_level_changes_nothing(int money, int blueprints, int level, params string[] way)
    {
        using var game = Garage(money, blueprints, level).Click(way);
        // Taken after the pages are open, so that only the refused purchase lies between the two
        // snapshots. Comparing the whole file catches a change to any key.
        var before = SavedBytes(game);

        game.Press(Key.Enter);

        Assert.True(game.Sees("can't afford") || game.Sees("or above required"));
        Assert.Equal(before, SavedBytes(game));
    }

    [Fact]
    public void A_double_click_buys_once()
    {
        using var game = Garage(money: 9000, blueprints: 20, level: 8);

        // The extra press lands where Buy was, before anything has settled. One winch and one
        // upgrade take 9000 to 6000 and 20 to 17; a second charge would be affordable and so would
        // show.
        game.Click("Customize", "Winch", "Next", "Buy").PointerDown().PointerUp();
        game.Click("Back", "Tuning", "Handling", "Upgrade").PointerDown().PointerUp();

        Assert.Equal((6000, 17), TestGame.Balances);
    }

    [Fact]
    public void A_preview_is_never_saved_and_comes_off_on_leaving()
    {
        using var game = Garage(money: 9000, blueprints: 0, level: 8);

        // The bumper and the tyres are only previewed and must come off when the tab changes; the
        // rims are bought and must stay.
        game.Click("Customize", "Bumper", "Next", "Tyres", "Next", "Rims", "Next", "Buy", "Back");

        Assert.Equal((0, 0, 1), (Parts.currentBumperID, Parts.currentTireID, Parts.currentRimID));
        game.Restart().EnterGarage();
        Assert.Equal((0, 0, 1), (Parts.currentBumperID, Parts.currentTireID, Parts.currentRimID));
    }

    [Fact]
    public void An_owned_part_is_installed_again_for_nothing()
    {
        using var game = Garage(money: 3000, blueprints: 0, level: 1);

        // The second Next wraps round from part 1 to the stock part 0, which is then installed.
        // The winch took all 3000, so putting it back below can succeed only if it is free.
        game.Click("Customize", "Winch", "Next", "Buy", "Next", "Install").KillAndRestart();
        Assert.Equal(0, Keys.InstalledPart(0, PartKind.Winch).Value);

        game.EnterGarage().Click("Garage", "Customize", "Winch", "Next", "Install");
        Assert.Equal((1, 0), (Keys.InstalledPart(0, PartKind.Winch).Value, TestGame.Balances.Money));
    }

    [Fact]
    public void The_tallest_chassis_is_sold_no_running_gear()
    {
        // Selects chassis 2 of vehicle 1, which takes a winch but no tyres.
        using var game = TestGame.InGarage(() => (Keys.CurrentSelectedVehicleID.Value, Keys.SelectedChassis(1).Value) = (1, 2));

        game.Click("Garage", "Customize", "Winch", "Next", "Tyres", "Next");

        Assert.True(game.Sees("running gear of its own"));
        Assert.False(game.CanClick("Buy"));
        Assert.Equal(0, Parts.currentTireID);
    }

    [Fact]
    public void Tuning_rises_in_price_to_its_top_and_each_tab_keeps_its_own_price()
    {
        // 33 blueprints pay for exactly four steps of handling and one of braking. The first step
        // of each costs 3, so the other three of handling come to 27 together.
        using var game = Garage(money: 0, blueprints: 33, level: 8).DismissingInterstitials().Click("Tuning", "Handling");
        for (var level = 0; level < 3; level++)
            game.Click("Upgrade").Seconds(1);

        // Away to the other tab while the last level is still being counted up.
        game.Click("Upgrade", "Braking").Seconds(1).Click("Upgrade").Seconds(1).Click("Handling");

        Assert.Equal((4, 1, 0), (Parts.currentHandlingID, Parts.currentBrakingID, TestGame.Balances.Blueprints));
        Assert.True(game.Sees("Maxed") && !game.CanClick("Upgrade"));
    }

    [Fact]
    public void A_level_bought_in_the_garage_opens_its_parts_at_once()
    {
        using var game = Garage(money: 9000, blueprints: 15, level: 1);

        game.Click("Profile", "Buy a level").Seconds(2);
        Assert.True(game.Sees("Level up"));

        game.Click("Customize", "Bumper", "Next", "Buy").Seconds(4);
        // Money ends where it began because 1200 goes out and 1200 comes in; blueprints fall by
        // 13, from 15 to 2.
        Assert.Equal((9000 - 1200 + 1200, 2), TestGame.Balances);
        Assert.Equal(1, Keys.InstalledPart(0, PartKind.Bumper).Value);
    }

    [Fact]
    public void Every_third_purchase_brings_an_interstitial()
    {
        using var game = Garage(money: 9000, blueprints: 0, level: 1).Click("Customize", "Rims");

        // The sequence is lazy, so the purchases happen once, in order, when ToList runs.
        // Dismissing comes first in each step, or the third purchase's advert would still be up
        // for the fourth.
        var adverts = Enumerable.Range(0, 4).Select(_ => game.DismissAdvert().Click("Next", "Buy").Settle().IsAdvertShown);

        Assert.Equal([false, false, true, false], adverts.ToList());
    }

    private static TestGame Garage(int money, int blueprints, int level) => TestGame.InGarage(() =>
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerLevel.Value) = (money, blueprints, level))
        .Click("Garage");

    private static byte[] SavedBytes(TestGame game)
    {
        // Writes pending changes out first; otherwise the file could lag behind the keys and two
        // different states would compare equal.
        SaveStore.SaveToDisk();
        return File.ReadAllBytes(game.SavePath);
    }
}
