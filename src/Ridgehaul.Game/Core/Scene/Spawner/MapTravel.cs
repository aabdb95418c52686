namespace Ridgehaul.Game;

/// <summary>Which map, or part of map 0, lies under the vehicle, and the swap of one for another.</summary>
public sealed class MapTravel(PlayerSpawner spawner)
{
    /// <summary>The player has crossed to the other map, and it has loaded.</summary>
    public event Action? Arrived;

    public int MapId { get; private set; }

    /// <summary>Map 0 is loaded, or loading, as its north part.</summary>
    public bool IsNorth { get; private set; }

    /// <summary>A part of map 0 is loading while the world stands still.</summary>
    public bool IsLoadingPart { get; private set; }

    /// <summary>Absent while one map or part makes way for the next.</summary>
    public SceneObject? LoadedMap { get; private set; }

    private WorldData World => spawner.World!;

    /// <summary>Loads the map that the vehicle was left on, in the part where it stands.</summary>
    public void LoadFirst(int vehicleId, Action loaded)
    {
        MapId = Keys.CurrentSelectedMapID(vehicleId).Value == 0 ? 0 : 1;
        ShowTravelInteractors();
        var isSouth = Keys.VehicleCurrentPosition(vehicleId).TryGet(out var position) && position.X <= World.BorderX;
        LoadMap(ChooseMapLabel(isNorthPart: !isSouth), "Error Loading Map", loaded, settles: false);
    }

    /// <summary>Swaps one part of map 0 for the other while the world stands still: 0 north, 1 south.</summary>
    public void ToPart(int id)
    {
        World.MapLoadingScreen.SetActive(true);
        Time.Scale = 0;
        IsLoadingPart = true;
        LoadMap(ChooseMapLabel(isNorthPart: id == 0), "Error Loading Map part", () =>
        {
            IsLoadingPart = false;
            foreach (var loader in World.WorldPartLoaders)
                loader.WorldPartLoaded();
            World.MapLoadingScreen.SetActive(false);
            spawner.uiManager.ResumeUnlessPaused();
            if (Runtime.Dice.Below(2) == 1)
                spawner.advertController?.ShowInterstitialAd();
        });
    }

    /// <summary>Swaps the map under the vehicle, which stays where it stands.</summary>
    public void ToOtherMap()
    {
        MapId = 1 - MapId;
        Keys.CurrentSelectedMapID(spawner.currentVehicleID).Value = MapId;
        Keys.CurrentSelectedMapVehiclePos.Value = MapId;
        spawner.vi?.SavePoseAndDirt();
        if (spawner.trailerUtils is { } trailer)
        {
            Keys.CurrentTrailerMapID(trailer.TrailerID).Value = MapId;
            trailer.SavePoseAndDirt();
        }

        World.TravelInteractor.SetActive(false);
        World.MapLoadingScreen.SetActive(true);
        // The way back shows at once, for the vehicle may already stand where it is offered. The new map's undergrowth is
        // built and sent to the card behind the curtain too, so that the drive beyond it neither stops for the collections
        // that building it causes nor sees it appear.
        LoadMap(ChooseMapLabel(isNorthPart: true), "Error Loading Map", arrived: ShowTravelInteractors, settles: false,
            loaded: () => spawner.Vegetation.Reload(() => spawner.AfterSettling(() =>
            {
                spawner.uiManager.ShowLargePopup(World.Maps[MapId].Name, time: 3);
                World.MapLoadingScreen.SetActive(false);
                spawner.After(Wait.GameSeconds(Runtime.Dice.Between(2, 4)), () => spawner.advertController?.ShowInterstitialAd());
                Arrived?.Invoke();
            })));
    }

    private void ShowTravelInteractors()
    {
        World.Maps[1 - MapId].TaskAndUtils.SetActive(false);
        World.Maps[MapId].TaskAndUtils.SetActive(true);
        World.TravelInteractor.SetActive(false);
    }

    // Also arms the trigger that leads out of the chosen part.
    private AssetLabel ChooseMapLabel(bool isNorthPart)
    {
        var isSplitMap = MapId == 0;
        IsNorth = isSplitMap && isNorthPart;
        World.WorldPartLoaders[0].SetActive(isSplitMap && !isNorthPart);
        World.WorldPartLoaders[1].SetActive(IsNorth);
        return !isSplitMap ? World.SecondMap : isNorthPart ? World.NorthPart : World.SouthPart;
    }

    /// <param name="arrived">Runs as soon as the map is in the scene.</param>
    /// <param name="settles">A loading screen lifts when it is loaded, so it waits until the map has been drawn.</param>
    private void LoadMap(AssetLabel mapLabel, string error, Action loaded, bool settles = true, Action? arrived = null)
    {
        LoadedMap?.Destroy();
        LoadedMap = null;
        Assets.Load(mapLabel, map =>
        {
            if (map is null)
            {
                IsLoadingPart = false;
                Time.Scale = 1;
                spawner.ReportFailedLoad(error);
                return;
            }

            LoadedMap = World.MapLoadParent.AddChild(map);
            arrived?.Invoke();
            if (settles)
                spawner.AfterSettling(loaded);
            else
                loaded();
        });
    }
}
