/*
 * Empties the player's trailer and bed at a broken bridge, then opens that bridge's repair panel.
 * A zone sets the bridge id and then calls ShowCargoUnloader, which offers the unload button to a
 * vehicle that can carry cargo and goes straight to the repair panel for one that can't.
 * UnloadCargo reaches the same panel after its receipt.
 */
namespace Ridgehaul.Game;

// Delivering the materials at a bridge.
public sealed partial class CargoLoaderManager
{
    private const float ReceiptSeconds = 1;

    public required SceneObject CargoUnloaderPanel { get; init; }
    public required Label CargoUnloaderText { get; init; }

    /// <summary>Shown instead to a vehicle that can't carry materials.</summary>
    public required SceneObject BridgeUnlockerPanel { get; init; }

    /// <summary>The broken bridges of the loaded map, by id.</summary>
    public Dictionary<int, BridgeRepair> bridgeRepair { get; } = [];

    /// <summary>The bridge of the last unloading zone entered.</summary>
    public int currrentBridgeID { get; private set; } = Nowhere;

    public void setCurrentCargoUnloaderPlace(int id) => currrentBridgeID = id;

    public void EnableUnloaderButton(bool isShow)
    {
        CargoUnloaderPanel.SetActive(isShow);
        // Set on each call, so that a receipt or refusal from an earlier unloading doesn't linger.
        CargoUnloaderText.Text = "Unload All the Cargo";
    }

    public void ShowCargoUnloader(bool isShow)
    {
        EnableUnloaderButton(isShow && CanCarry);
        BridgeUnlockerPanel.SetActive(isShow && !CanCarry);
        if (isShow && !CanCarry)
            ShowBridgeRepairPanel();
    }

    public void ShowBridgeRepairPanel()
    {
        // An id with no entry, such as Nowhere, yields null and opens nothing.
        if (bridgeRepair.GetValueOrDefault(currrentBridgeID) is { IsAlive: true, isBridgeRepaired: false } bridge)
            bridge.ShowPanel(true);
    }

    public void UnloadCargo()
    {
        if (currrentBridgeID == Nowhere)
            return;

        // True if either hold gave something up; both are tried even when the first succeeds.
        if (!EmptyHolds(currrentBridgeID))
        {
            CargoUnloaderText.Text = "No Cargo Available!";
            return;
        }

        CargoUnloaderText.Text = "Cargo Unloaded Successfully";
        After(Wait.GameSeconds(ReceiptSeconds), () =>
        {
            EnableUnloaderButton(false);
            ShowBridgeRepairPanel();
        });
    }
}
