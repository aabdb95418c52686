namespace Ridgehaul.Game;

/// <summary>Warns of a tank that is running low while there is still enough to reach a pump, and points to the nearest.</summary>
public sealed class LowFuelGuide : Component
{
    // Three minutes flat out, and a little more than a new truck comes with.
    private const float LowShare = 0.25f;

    public required PlayerSpawner Spawner { get; init; }
    public required SceneObject Warning { get; init; }

    /// <summary>Carries the markers, and is moved to the pumps.</summary>
    public required SceneObject Pointer { get; init; }

    protected override void OnUpdate()
    {
        var isLow = Spawner.fuelManager?.fuel is { } tank && tank.Level < tank.Capacity * LowShare;
        var pumps = isLow && Spawner.Vehicle is { } vehicle ? NearestTo(vehicle.Transform.Position) : null;
        Warning.SetActive(isLow);
        Pointer.SetActive(pumps is not null);
        if (pumps is not null)
            Pointer.Transform.Position = pumps.Position;
    }

    private static Transform? NearestTo(Vector3 place)
    {
        var forecourts = Runtime.Active<Forecourt>();
        Transform? nearest = null;
        for (var i = 0; i < forecourts.Count; i++)
        {
            var pumps = forecourts[i].Transform;
            if (nearest is null || Vector3.Distance(pumps.Position, place) < Vector3.Distance(nearest.Position, place))
                nearest = pumps;
        }

        return nearest;
    }
}
