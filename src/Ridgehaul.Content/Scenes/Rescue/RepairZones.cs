/*
 * Builds the ring at a garage where a `VehicleRepairer` works on the vehicle, kept off the maps,
 * and the panel that explains it to the player.
 */
namespace Ridgehaul.Content;

/// <summary>Where a garage mends the player's vehicle.</summary>
internal static class RepairZones
{
    public static SceneObject At(Site garage) =>
        new Beacon("Repair zone", Icons.Repair, Theme.Money) { HasTrigger = true, IsOnMaps = false }.Build()
            .At(garage.Spot(Spots.RepairZone)).With(new VehicleRepairer());

    public static Widget Hint() => Explainer("Repair zone", Icons.Repair,
        Paragraph("Crashes weaken the engine, and a wreck will not run at all. The red bar under the speed shows the damage."),
        Paragraph("Drive into the green ring at any of your garages for a free repair."));
}
