namespace Ridgehaul.Harness;

/// <summary>
/// Where a drive of the autopilot begins: in a garage, as a player who has just chosen a vehicle there. Only this
/// starting state is written into the save, before the first frame; from there on everything is driven.
/// </summary>
public static class StartingGarage
{
    /// <summary>The garage of the map that lies nearest by road to a place.</summary>
    public static Site Nearest(Vector3 place, int map) => Sites.Garages.Where(garage => garage.MapId == map)
        .MinBy(garage => Atlas.World.Graph.RouteLength(garage.Spot(Spots.RecoveryPoint).Position, place))!;

    /// <summary>Writes into the save that the player left off in this vehicle at the garage's recovery point.</summary>
    public static void ParkIn(Site garage, int vehicle) =>
        TestGame.ParkAt(garage.Spot(Spots.RecoveryPoint), vehicle, garage.MapId);
}
