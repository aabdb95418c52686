/*
 * Covers the ways back from an empty tank, a wreck and a worn vehicle. Each test writes the save's
 * keys before the world loads, brings on the trouble, takes an offered way out and compares money,
 * fuel and damage. Restarts in between show that the result was saved.
 */
namespace Ridgehaul.Game.Tests;

public sealed class BreakdownTests
{
    [Theory]
    [InlineData("Out of fuel", false, -2500)]
    [InlineData("Out of fuel", true, 0)]
    [InlineData("Vehicle wrecked", false, -2000)]
    [InlineData("Vehicle wrecked", true, 0)]
    public void A_penniless_player_gets_going_again_and_never_loses_what_was_paid_for(string trouble, bool isAdvert, int balance)
    {
        var isDry = trouble == "Out of fuel";
        using var game = TestGame.InWorld(() =>
        {
            (Keys.PlayerMoney.Value, Keys.VehicleFuel(0).Value) = (0, 0);
            Keys.VehicleDamageAmount(0).Value = isDry ? 0 : 1;
        });
        // The save says 0, yet the world starts with 5 units, so the dry case must drain the tank
        // itself.
        Assert.Equal(5, game.Vehicle.Fuel.Level);
        if (isDry)
            game.StartEngine().Vehicle.Fuel.Level = 0.001f;

        game.Until(() => game.CanClick("Watch an advert"));
        Assert.True(game.Sees(trouble));
        // The advert is free, while Enter takes the paid way and puts a balance of 0 below zero.
        // Killing the game straight after shows that the charge and the rescue were already on
        // disk.
        if (isAdvert)
            game.Click("Watch an advert").WatchAdvert().Seconds(1);
        else
            game.Press(Key.Enter).KillAndRestart().EnterWorld();

        Assert.Equal(balance, Keys.PlayerMoney.Value);
        Assert.Equal((isDry ? 100 : 5, 0), (game.Vehicle.Fuel.Level, game.Vehicle.Damage.Damage));
        Assert.True(game.DrivesOff());
    }

    [Fact]
    public void A_repair_zone_explains_itself_once_and_mends_even_a_wreck_without_a_bill()
    {
        var zone = Sites.Garage0.Spot(Spots.RepairZone);
        using var game = TestGame.InWorld(() => TestGame.ParkAt(zone)).Click("Got it");
        var money = Keys.PlayerMoney.Value;

        game.Vehicle.Damage.Damage = 1;
        game.Seconds(1).Click("Repair vehicle").Seconds(4);
        Assert.Equal((0, money), (game.Vehicle.Damage.Damage, Keys.PlayerMoney.Value));
        Assert.False(game.Sees("Vehicle wrecked"));

        // The offer can be clicked at once after the restart, without another "Got it", so the
        // explanation was remembered.
        game.Restart().EnterWorld();
        Assert.True(game.CanClick("Repair vehicle"));
        game.StartEngine().Hold(Key.S, 3.5f);
        Assert.False(game.Sees("Repair vehicle"));
    }
}
