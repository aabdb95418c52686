/*
 * Describes the parts shop's tabs as data, so that the screens can build their buttons and pages
 * by going through one list. Each entry ties the names seen by the player to the manager's id, the
 * panel's key, the camera pose and the method that steps through the variants. PoseFor adjusts the
 * pose to the vehicle when a tab is opened.
 */
namespace Ridgehaul.Content;

/// <summary>A tab of the parts shop. The engine has none: it is sold on the tuning bench.</summary>
/// <param name="Id">What the shop knows it by.</param>
/// <param name="Pose">The camera's pose that shows the part best.</param>
internal sealed record ShopTab(
    string Id, PartKind Kind, string Name, Icon Icon, string Pose, Action<CustomizationManager, int> Step, string About)
{
    /// <summary>
    /// A hull must be longer than this, so exactly 4.9 does not count. The rule goes by pose and
    /// not by tab, so it covers the spare wheel, the exhaust and the hitch, which share "Stepney":
    /// with a hull of 5.2 the exhaust is shown from "Saddle", with one of 4.5 from "Stepney".
    /// </summary>
    private const float LongMetres = 4.9f;

    /// <summary>
    /// The order is that of the tabs, and the first one opens whenever a list is shown. Kind must
    /// be unique, as a second entry with the same kind would replace the first one's panel. Id goes
    /// to SelectedCustomization and is not shown, so a tab can be renamed through Name alone, as
    /// "Tires" and "Tyres" show.
    /// </summary>
    public static IReadOnlyList<ShopTab> All { get; } =
    [
        new("Suspension", PartKind.Suspension, "Suspension", Icons.FourWheelDrive, "Suspension",
            (shop, step) => shop.SelectSuspension(step), "Ride higher over rocks, ruts and fords."),
        new("Tires", PartKind.Tire, "Tyres", Icons.Of(IconKind.Tire), "Tires",
            (shop, step) => shop.SelectTires(step), "A deeper tread bites harder in mud and on climbs."),
        new("Rims", PartKind.Rim, "Rims", Icons.Of(IconKind.ShipWheel), "Tires",
            (shop, step) => shop.SelectRims(step), "For looks alone, until the first puddle."),
        new("Winch", PartKind.Winch, "Winch", Icons.Winch, "Bumper",
            (shop, step) => shop.SelectWinch(step), "Hook onto a tree and pull yourself out of anything."),
        new("Bumper", PartKind.Bumper, "Bumper", Icons.Of(IconKind.Shield), "Bumper",
            (shop, step) => shop.SelectBumper(step), "Something solid to meet the undergrowth with."),
        new("Lights", PartKind.RoofLight, "Roof lights", Icons.Lights, "Lights",
            (shop, step) => shop.SelectLight(step), "See the trail ahead long after dusk."),
        new("Snorkel", PartKind.Snorkel, "Snorkel", Icons.Lake, "Snorkel",
            (shop, step) => shop.SelectSnorkel(step), "The mark of a driver who takes the ford."),
        new("Addons", PartKind.Addon, "Add-ons", Icons.Of(IconKind.Toolbox), "Addons",
            (shop, step) => shop.SelectAddons(step), "Kit for a long way from home."),
        new("Stepney", PartKind.Stepney, "Spare wheel", Icons.Of(IconKind.Lifebuoy), "Stepney",
            (shop, step) => shop.SelectStepney(step), "No rig looks ready without one."),
        new("Exhaust", PartKind.Exhaust, "Exhaust", Icons.Of(IconKind.Smoke), "Stepney",
            (shop, step) => shop.SelectExhaust(step), "From a quiet pipe to a pair of chrome stacks."),
        new("Saddle", PartKind.Saddle, "Hitch", Icons.Hitch, "Stepney",
            (shop, step) => shop.SelectSaddle(step), "The heavy hitch suits trailers from 4 tons.") { TruckName = "Saddle" },
    ];

    /// <summary>
    /// Null means that trucks see the same name as other vehicles.
    /// </summary>
    public string? TruckName { get; init; }

    /// <summary>A long vehicle's tail is out of the usual picture, and two carry their add-ons low behind the cab.</summary>
    public string PoseFor(VehicleDefinition vehicle) => Pose switch
    {
        "Stepney" when vehicle.Hull.Length > LongMetres => "Saddle",
        "Addons" when vehicle == Fleet.Longnose => "Saddle",
        "Addons" when vehicle == Fleet.OldTimer => "StepneyUp",
        _ => Pose,
    };
}
