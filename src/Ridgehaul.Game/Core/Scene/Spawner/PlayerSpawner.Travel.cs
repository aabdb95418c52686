namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    /// <summary>The player has crossed to the other map, and it has loaded.</summary>
    public event Action? MapArrived;

    public int currentMapLoadedID { get; private set; }

    /// <summary>Map 0 is loaded, or loading, as its north part.</summary>
    public bool IsNorth { get; private set; }

    /// <summary>A part of map 0 is loading while the world stands still.</summary>
    public bool IsLoadingPart { get; private set; }

    /// <summary>Absent while one map or part makes way for the next.</summary>
    public SceneObject? LoadedMap { get; private set; }

    /// <summary>Swaps one part of map 0 for the other while the world stands still: 0 north, 1 south.</summary>
    public void TravelToMapNorthOrSouth(int id)
    {
        World!.MapLoadingScreen.SetActive(true);
        Time.Scale = 0;
        IsLoadingPart = true;
        LoadMap(ChooseMapLabel(isNorthPart: id == 0), "Error Loading Map part", () =>
        {
            IsLoadingPart = false;
            foreach (var loader in World.WorldPartLoaders)
                loader.WorldPartLoaded();
            World.MapLoadingScreen.SetActive(false);
            uiManager.ResumeUnlessPaused();
            ShowAdsOnMapPartTravel();
        });
    }

    public void TravelToOtherMap() => InitiateTravel();

    /// <summary>Swaps the map under the vehicle, which stays where it stands.</summary>
    private void InitiateTravel()
    {
        currentMapLoadedID = 1 - currentMapLoadedID;
        Keys.CurrentSelectedMapID(currentVehicleID).Value = currentMapLoadedID;
        Keys.CurrentSelectedMapVehiclePos.Value = currentMapLoadedID;
        vi?.SavePoseAndDirt();
        if (trailerUtils is not null)
        {
            Keys.CurrentTrailerMapID(trailerUtils.TrailerID).Value = currentMapLoadedID;
            trailerUtils.SavePoseAndDirt();
        }

        World!.TravelInteractor.SetActive(false);
        World.MapLoadingScreen.SetActive(true);
        LoadMap(ChooseMapLabel(isNorthPart: true), "Error Loading Map", () =>
        {
            InitializeAreaTravelInteractors();
            ShowMapSpawnedPopup();
            ShowAdsOnMapTravel();
            LoadHighVegetationDetailsMapTravel();
            MapArrived?.Invoke();
        });
    }

    private void InitializeAreaTravelInteractors()
    {
        World!.Maps[1 - currentMapLoadedID].TaskAndUtils.SetActive(false);
        World.Maps[currentMapLoadedID].TaskAndUtils.SetActive(true);
        World.TravelInteractor.SetActive(false);
    }

    // Also arms the trigger that leads out of the chosen part.
    private AssetLabel ChooseMapLabel(bool isNorthPart)
    {
        var isSplitMap = currentMapLoadedID == 0;
        IsNorth = isSplitMap && isNorthPart;
        World!.WorldPartLoaders[0].SetActive(isSplitMap && !isNorthPart);
        World.WorldPartLoaders[1].SetActive(IsNorth);
        return !isSplitMap ? World.SecondMap : isNorthPart ? World.NorthPart : World.SouthPart;
    }

    private void LoadMap(AssetLabel mapLabel, string error, Action loaded)
    {
        LoadedMap?.Destroy();
        LoadedMap = null;
        Assets.Load(mapLabel, map =>
        {
            if (map is null)
            {
                IsLoadingPart = false;
                Time.Scale = 1;
                ReportFailedLoad(error);
                return;
            }

            LoadedMap = World!.MapLoadParent.AddChild(map);
            loaded();
        });
    }

    private void ShowMapSpawnedPopup()
    {
        uiManager.ShowLargePopup(World!.Maps[currentMapLoadedID].Name, time: 3);
        World.MapLoadingScreen.SetActive(false);
    }

    private void ShowAdsOnMapPartTravel()
    {
        if (Runtime.Dice.Below(2) == 1)
            advertController?.ShowInterstitialAd();
    }

    private void ShowAdsOnMapTravel() =>
        After(Wait.GameSeconds(Runtime.Dice.Between(2, 4)), () => advertController?.ShowInterstitialAd());
}
