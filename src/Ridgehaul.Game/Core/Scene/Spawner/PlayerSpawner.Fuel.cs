/*
 * Shows the out-of-fuel popup at once and calls the fuel manager 2 game seconds later, or does
 * nothing then if there is none.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    private const float OutOfFuelPopupSeconds = 2.5f;
    private const float FuelOfferDelaySeconds = 2;

    public FuelManager? fuelManager { get; set; }

    public void OutOfFuel()
    {
        uiManager.ShowLargePopup("Out Of Fuel", OutOfFuelPopupSeconds);
        After(Wait.GameSeconds(FuelOfferDelaySeconds), ShowEmergencyFuelFill);
    }

    private void ShowEmergencyFuelFill() => fuelManager?.OutOfFuel();
}
