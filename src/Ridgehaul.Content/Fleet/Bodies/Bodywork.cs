namespace Ridgehaul.Content;

/// <summary>The design of one vehicle's body, at stock height. Only the vehicle that it is given to builds it.</summary>
public abstract class Bodywork
{
    private VehicleDefinition? _vehicle;

    /// <summary>Set once, by the vehicle's definition.</summary>
    internal VehicleDefinition Vehicle
    {
        get => _vehicle ?? throw new InvalidOperationException($"{GetType().Name} is not given to a vehicle.");
        set => _vehicle = _vehicle is null ? value : throw new InvalidOperationException($"{GetType().Name} has a vehicle.");
    }

    internal Hull Hull => Vehicle.Hull;

    /// <summary>By chassis id.</summary>
    internal abstract Livery[] Liveries { get; }

    internal abstract Cabin Cabin { get; }
    internal abstract Mounts Mounts { get; }
    internal abstract RimStyle StockRim { get; }

    /// <summary>
    /// Where the right one of a pair of engine fans turns, about its Z axis; null where the engine is covered.
    /// </summary>
    internal virtual Pose? Fan => null;

    internal Vector3 FuelLid =>
        Mounts.FuelLid ?? new Vector3(Hull.Side - 0.012f, Hull.Belt - 0.2f,
            Vehicle.Gear.Axles[^1] - Vehicle.Gear.WheelRadius - 0.2f);

    /// <summary>Builds everything that sets this body apart: panels, glass, lamps and trim.</summary>
    internal abstract void Shape(Coachwork work);
}
