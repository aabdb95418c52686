/*
 * Pictures the menu, the showroom, the shop and the profile, each from a garage opened for one
 * vehicle and then clicked through by the names of its buttons. The garage helper fixes the money,
 * level and player name, so shots differ only by vehicle, chassis and clicks, and by what a few of
 * them type, press or scroll afterwards. With no clicks the game stays on the main menu.
 */
namespace Ridgehaul.Dev;

/// <summary>The main menu, the showroom and the shop.</summary>
internal sealed class GarageShots : IShotList
{
    // One tab for each of the camera's poses.
    private static readonly string[] PartTabs =
        ["Suspension", "Tyres", "Winch", "Roof lights", "Snorkel", "Add-ons", "Spare wheel"];

    /// <summary>
    /// The clicks follow the optional chassis, so a shot that clicks must pass a chassis too, which
    /// is why 0 is written out so often. The last entries are generated: two vehicles by seven tabs
    /// make 14 shots. Spaces in the tab become hyphens and the whole name is lowered, so "Roof
    /// lights" ends as "roof-lights".
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu", () => Garage(Fleet.Burro)),
        new("menu-truck", () => Garage(Fleet.Tusker, chassis: 2, "Garage")),
        new("map-selector", () => Garage(Fleet.Burro, 0, "Play")),
        new("categories", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles")),
        new("showroom", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Scouts", "Foreman")),
        new("showroom-scrolled", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Scouts").MoveRows("Tusker", "Burro")
            .Click("Longnose").Seconds(2)),
        new("showroom-truck", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Trucks", "Longnose")),
        new("showroom-chassis", () => Garage(Fleet.Drover, 0, "Garage", "Vehicles", "Chassis", "Previous")),
        new("showroom-wreck", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Scouts", "Old Timer")),
        new("purchase", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Trucks", "Packmule", "Buy")),
        new("purchase-refused", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Trucks", "Tusker", "Buy")),
        new("profile-long-name", () => Garage(Fleet.Burro, 0, "Profile", "Your name")
            .Type(" Миша 山田 and a good deal more than any badge could hold").Press(Key.Enter)),
        new("shop", () => Garage(Fleet.Drover, 0, "Garage", "Customize", "Tyres", "Next")),
        new("tuning", () => Garage(Fleet.Drover, 0, "Garage", "Tuning", "Next")),
        new("tuning-level", () => Garage(Fleet.Drover, 0, "Garage", "Tuning", "Handling", "Upgrade")),
        new("settings", () => Garage(Fleet.Burro, 0, "Settings", "Graphics")),
        new("keys-focus", () => Garage(Fleet.Burro, 0, "Garage", "Vehicles", "Trucks").Press(Key.Tab, Key.Down, Key.Down).Seconds(0.5f)),
        new("profile", () => Garage(Fleet.Burro, 0, "Profile")),
        new("level-up", () => Garage(Fleet.Burro, 0, "Profile", "Buy a level")),
        .. new[] { Fleet.Drover, Fleet.Tusker }.SelectMany(vehicle => PartTabs.Select(tab => new Shot(
            $"pose-{vehicle.Name}-{tab.Replace(' ', '-')}".ToLowerInvariant(),
            () => Garage(vehicle, 0, "Garage", "Customize", tab, "Previous")))),
    ];

    /// <summary>A few hours into the game, after these clicks and once the camera has come to rest.</summary>
    private static TestGame Garage(VehicleDefinition vehicle, int chassis = 0, params string[] clicks) => TestGame.InGarage(() =>
    {
        // The vehicle is marked as owned before it is selected, so the garage opens on one that
        // the player holds, even a truck that the default save would lack.
        Keys.VehicleOwned(vehicle.Id).Set();
        Keys.CurrentSelectedVehicleID.Value = vehicle.Id;
        // The chassis is stored for each vehicle, so it must be written under the same id as the
        // one selected above.
        Keys.SelectedChassis(vehicle.Id).Value = chassis;
        // A fixed name, level and purse keep the badge and the prices within reach the same in
        // each run.
        Keys.PlayerName.Value = "Sam Calloway";
        (Keys.PlayerLevel.Value, Keys.PlayerCurrentXP.Value, Keys.XpForNextLevel.Value) = (4, 1100, 1728);
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value) = (41_250, 22);
        // This is the flag of the pass bridge that the story shots rebuild; cleared, it shows the
        // garage of a player who has yet to repair it.
        Keys.BridgeRepaired(0).Clear();
    }).Click(clicks).Seconds(2);
}
