namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    // Shares of a tank. Below the first it calls at pumps before setting out alone; below the second, with a load too.
    private const float LowShare = 0.4f;
    private const float VeryLowShare = 0.15f;
    private const float FullShare = 0.99f;
    private const float LongestFillSeconds = 90;

    private bool _isGoingForFuel;

    /// <summary>Calls at the nearest pumps of the map before a drive when the tank is low.</summary>
    public bool VisitsPumps { get; init; }

    public int PumpVisits { get; private set; }

    /// <summary>Drives to the nearest fuel station of the map, stands in its lane, and fills the tank from the nozzle.</summary>
    public void FillUpAtPumps()
    {
        var station = NearestPumps();
        var lane = station.Spot(Spots.FuelLane);
        _isGoingForFuel = true;
        try
        {
            DriveTo(lane.ToWorld(new Vector3(0, 0, -12)));
            var pivot = lane.ToWorld(new Vector3(0, 0, Vehicle.Steering.PivotZ));
            Manoeuvre(new Goal(pivot.XZ, Metres: 0.8f, lane.Yaw, Degrees: 8), () => false);
        }
        finally
        {
            _isGoingForFuel = false;
        }

        var fuel = Vehicle.Fuel;
        var fuelling = Scenes.Find<FuelManager>()!;
        game.FetchNozzle(station);
        WalkBesideTheLid();
        game.Tap("Fill up")
            .Until(() => fuel.Level >= fuel.Capacity * FullShare || !fuelling.isFueling, LongestFillSeconds, "the tank is full")
            .Tap("Hang up").Press(Key.F).Until(() => !Spawner.isFppSpawned).Seconds(1);
        PumpVisits++;
    }

    private PlayerSpawner Spawner => game.Spawner;

    // The nozzle's hose reaches round a small vehicle from the pump; a truck's lid may lie out of sight behind the cab.
    private void WalkBesideTheLid()
    {
        const float besideMetres = 1.3f;
        var lid = Runtime.Active<TapMarker>().Where(marker => marker.Caption == "Fill up")
            .MinBy(marker => Vector3.Distance(marker.Place, Vehicle.Transform.Position))?.Place;
        var side = Vehicle.Body.Pose.Right;
        if (lid is { } place && Camera.Main?.ToCanvas(place) is null)
            game.WalkTo(place + side * besideMetres);
    }

    private bool IsLowOnFuel
    {
        get
        {
            var share = Vehicle.Fuel.Level / Vehicle.Fuel.Capacity;
            return share < (Vehicle.Trailer is null ? LowShare : VeryLowShare);
        }
    }

    private void FillUpIfLow()
    {
        if (VisitsPumps && !_isGoingForFuel && IsLowOnFuel)
            FillUpAtPumps();
    }

    // The nearest by road that no broken bridge cuts off.
    private Site NearestPumps()
    {
        const float reachedMetres = 80;
        var map = Spawner.currentMapLoadedID;
        var ways = Sites.FuelStations.Where(station => station.MapId == map)
            .Select(station => (station, Route: Atlas.World.Graph.Route(Pivot, station.Position, Navigator.IsClosed)))
            .Where(way => Vector2.Distance(way.Route[^1].XZ, way.station.Position.XZ) < reachedMetres)
            .ToList();
        return ways.Count > 0
            ? ways.MinBy(way => way.Route.Zip(way.Route.Skip(1), Vector3.Distance).Sum()).station
            : throw Defeat("find pumps that it can reach");
    }
}
