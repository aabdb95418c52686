/*
 * Forwards map travel to the Travel object, which holds the state: handlers added to MapArrived
 * sit on its Arrived event, and the properties read its values afresh at each call.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    /// <summary>The player has crossed to the other map, and it has loaded.</summary>
    public event Action? MapArrived
    {
        add => Travel.Arrived += value;
        remove => Travel.Arrived -= value;
    }

    public MapTravel Travel { get; }

    public int currentMapLoadedID => Travel.MapId;

    public bool IsNorth => Travel.IsNorth;

    public bool IsLoadingPart => Travel.IsLoadingPart;

    public SceneObject? LoadedMap => Travel.LoadedMap;

    public void TravelToMapNorthOrSouth(int id) => Travel.ToPart(id);

    public void TravelToOtherMap() => Travel.ToOtherMap();
}
