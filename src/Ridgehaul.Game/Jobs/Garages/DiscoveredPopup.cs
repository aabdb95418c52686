namespace Ridgehaul.Game;

/// <summary>Announces a garage the first time that the player comes near it.</summary>
public sealed class DiscoveredPopup : PlayerZone
{
    public required FlagKey saveKey { get; init; }

    protected override void OnStart()
    {
        if (saveKey.IsSet)
            SetActive(false);
    }

    protected override void OnPlayerEnter()
    {
        if (saveKey.IsSet)
            return;

        ManagersReferenceProvider.Instance?.uiManager.ShowLargePopup("New Garage Discovered", time: 3);
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
        saveKey.Set();
        SaveStore.SaveToDisk();
    }
}
