namespace Ridgehaul.Game;

public sealed partial class MenuManager
{
    // Before this step of the story there is only one place to be.
    private const int FirstMissionWithMapChoice = 4;
    private const float LoadingMusicVolume = 0.1f;

    public required SceneObject MapSelectorPanel { get; init; }
    public required SceneObject MapPanel2Lock { get; init; }

    // Where a vehicle starts when it is brought to map 0, and to map 1.
    public required Vector3 Map1SpawnPos { get; init; }
    public required Vector3 Map2SpawnPos { get; init; }

    public required LoadingScreenBar SceneLoader { get; init; }
    public required AudioSource backgroundMusic { get; init; }
    public required VehicleSelectorManager vehicleSelector { get; init; }

    private static bool IsSecondMapOpen => Keys.BridgeRepaired(0).IsSet;

    public void PlayGame()
    {
        if (Keys.CurrentMainMissionID.Value < FirstMissionWithMapChoice)
            LoadGame(SceneNames.GameIndex);
        else
            OpenMapSelector();
    }

    /// <summary>A vehicle that already stands on the map stays where it was left.</summary>
    public void LoadSelectedMap(int id)
    {
        if (id != 0 && !(id == 1 && IsSecondMapOpen))
            return;

        var vehicle = vehicleSelector.currentVehicleID;
        if (Keys.CurrentSelectedMapID(vehicle).Value != id)
        {
            Keys.CurrentSelectedMapID(vehicle).Value = id;
            Keys.VehicleCurrentPosition(vehicle).Value = id == 0 ? Map1SpawnPos : Map2SpawnPos;
            Keys.VehicleCurrentRotation(vehicle).Value = Vector3.Zero;
        }

        LoadGame(SceneNames.GameIndex);
    }

    public void LoadCurrentMap() =>
        LoadSelectedMap(IsSecondMapOpen && Keys.CurrentSelectedMapID(vehicleSelector.currentVehicleID).Value == 1 ? 1 : 0);

    private void OpenMapSelector()
    {
        MapPanel2Lock.SetActive(!IsSecondMapOpen);
        MapSelectorPanel.SetActive(true);
    }

    private void LoadGame(int id)
    {
        advertController.DestroyBannerAd();
        backgroundMusic.Volume = LoadingMusicVolume;
        SceneLoader.loadingScreen(id);
    }
}
