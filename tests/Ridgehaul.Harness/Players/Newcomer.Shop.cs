/*
 * Takes the player out of the world to the garage to buy a vehicle or rims, and back again, and
 * runs the nearest challenge on the current map. Both purchases start in the world, go through
 * IntoTheGarage, click through the shop, then return by BackToTheMenu and IntoTheWorld, and throw
 * if the purchase didn't take.
 */
namespace Ridgehaul.Harness;

// The garage, reached from the pause page, and the highlands' challenge.
public sealed partial class Newcomer
{
    private void BuyVehicle(VehicleDefinition vehicle)
    {
        Pilot.Stop();
        IntoTheGarage();
        game.Click("Garage", "Vehicles", vehicle.IsTruck ? "Trucks" : "Scouts", vehicle.Name, "Buy", "Confirm", "OK").Settle();
        game.DismissAdvert();
        // Ownership is read from the save key, because clicks that went through don't prove a
        // sale.
        if (!Keys.VehicleOwned(vehicle.Id).IsSet)
            throw new InvalidOperationException($"The {vehicle.Name} was not sold. On screen: {string.Join(" | ", game.Texts)}");
        BackToTheMenu();
        IntoTheWorld();
    }

    /// <summary>Rims, the first part that a player can afford at the first level.</summary>
    private void BuyAndFitRims()
    {
        Pilot.Stop();
        IntoTheGarage();
        // Read before the clicks, as the sale is proved only by the balance being lower
        // afterwards.
        var money = Keys.PlayerMoney.Value;
        game.Click("Garage", "Customize", "Rims", "Next", "Buy").Settle().DismissAdvert();
        if (Keys.PlayerMoney.Value >= money)
            throw new InvalidOperationException($"No rims were sold. On screen: {string.Join(" | ", game.Texts)}");
        BackToTheMenu();
        IntoTheWorld();
        // Read from the vehicle in the world after the return, so this proves that the purchase
        // outlived the scene change; 0 counts as no bought rims.
        var fitted = game.Vehicle.Owner.Require<VehicleCustomizer>().currentRimID;
        if (fitted == 0)
            throw new InvalidOperationException("The rims bought are not on the vehicle.");
    }

    /// <summary>
    /// Goes back at most four times and doesn't throw if Play is still out of reach; the click on
    /// Play in IntoTheWorld comes next.
    /// </summary>
    private void BackToTheMenu()
    {
        for (var step = 0; step < 4 && !game.CanClick("Play"); step++)
            game.Click("Back").Settle();
    }

    private void IntoTheGarage() =>
        game.Press(Key.Escape).Seconds(1).Click("Pause page/Garage").Until(() => Scenes.CurrentName == SceneNames.Garage).Settle();

    private void RaceNearestChallenge()
    {
        if (game.Vehicle.Trailer is not null)
            game.Press(Key.T).Seconds(1);
        var map = game.Spawner.currentMapLoadedID;
        // Nearest by road, not in a straight line. The map must have at least one trail, or MinBy
        // gives null and the next use fails.
        var trail = ChallengeTrails.All.Where(trail => trail.Start.MapId == map)
            .MinBy(trail => Atlas.World.Graph.RouteLength(Here, trail.Start.Position))!;
        Pilot.DriveTo(trail.Start.Position);
        // Handing over this Pilot replaces the racer's own, which would have IsRacing set, so pump
        // visits and recovery when stuck stay on during the race.
        var racer = new Racer(game.Seconds(0.5f), trail) { Pilot = Pilot };
        racer.Start().Finish();
        game.Until(() => game.CanClick("Continue")).Click("Continue").Seconds(1);
        Pilot.Stop();
    }
}
