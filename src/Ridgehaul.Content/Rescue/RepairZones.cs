/*
 * Builds a garage's repair beacon, a trigger that carries a VehicleRepairer, and the dialog that
 * explains it, which its button or Escape hides.
 */
namespace Ridgehaul.Content;

/// <summary>Where a garage mends the player's vehicle.</summary>
internal static class RepairZones
{
    public static SceneObject At(Site garage) =>
        new Beacon("Repair zone", Icons.Repair, Theme.Money) { HasTrigger = true, IsOnMaps = false }.Build()
            .At(garage.Spot(Spots.RepairZone)).With(new VehicleRepairer());

    public static Widget Hint()
    {
        // Close has to name the dialog that contains it, so it goes through this holder and reads
        // Value only once clicked.
        var hint = new Later<Widget>();
        return hint.Set(Dialog(Header("Repair zone", Icons.Repair), width: 820,
            Paragraph("Crashes weaken the engine, and a wreck will not run at all. The red bar under the speed shows the damage."),
            Paragraph("Stop in the green ring at any of your garages and it is repaired for nothing."),
            PrimaryButton("Got it", Icons.Check, Close),
            Hotkey(Close, Key.Escape)));

        void Close() => hint.Value.SetActive(false);
    }
}
