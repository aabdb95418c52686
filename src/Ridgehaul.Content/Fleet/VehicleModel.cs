namespace Ridgehaul.Content;

/// <summary>
/// A fresh, inert model of a vehicle and the pieces of it that the game moves, lights or hangs things on. It stands at rest
/// on the ground at <see cref="Root"/>'s origin, wearing the stock variant of every part.
/// </summary>
public sealed record VehicleModel
{
    /// <summary>How far the speedometer's needle turns from zero to the end of its dial.</summary>
    public const float NeedleSweepDegrees = 240;

    /// <summary>How far a wiper turns from rest to the end of its stroke.</summary>
    public const float WiperSweepDegrees = 105;

    public required ChassisDefinition Chassis { get; init; }
    public required SceneObject Root { get; init; }
    public required VehicleMaterials Materials { get; init; }

    /// <summary>Axle by axle from the front, left then right. Axles and springs follow them by themselves.</summary>
    public required IReadOnlyList<WheelModel> Wheels { get; init; }

    /// <summary>Each bolt-on kind's variants by id, named for the shop.</summary>
    public required IReadOnlyDictionary<PartKind, SceneObject[]> Parts { get; init; }

    public required CockpitModel Cockpit { get; init; }

    /// <summary>Has one material slot, which starts as <see cref="VehicleMaterials.DaytimeUnlit"/>.</summary>
    public required MeshRenderer DaytimeLamps { get; init; }

    /// <summary>Left and right, each turning about its own Z axis; empty where the engine is covered.</summary>
    public required IReadOnlyList<SceneObject> Fans { get; init; }

    /// <summary>On the right side, with Z pointing out.</summary>
    public required SceneObject FuelLid { get; init; }

    /// <summary>Where the cable leaves the winch.</summary>
    public required SceneObject WinchPoint { get; init; }

    /// <summary>Left and right, looking ahead.</summary>
    public required IReadOnlyList<SceneObject> HeadLamps { get; init; }

    /// <summary>Looks ahead from the light bar, and shows and hides with it.</summary>
    public required SceneObject RoofLamp { get; init; }

    /// <summary>One for each exhaust variant, which it shows and hides with. Z points along the smoke.</summary>
    public required IReadOnlyList<SceneObject> ExhaustTips { get; init; }

    /// <summary>Where the middle of each piece's base stands in the bed, in loading order.</summary>
    public required IReadOnlyList<SceneObject> BedSlots { get; init; }

    /// <summary>The middle of the load floor.</summary>
    public required SceneObject BedFloor { get; init; }

    public static VehicleModel Of(ChassisDefinition chassis) => new VehicleAssembly(chassis).Build();
}

/// <param name="Hub">A child of the root that the physics poses: X is the axle, and Z is ahead while it neither steers nor
/// spins.</param>
/// <param name="Tires">By variant id.</param>
public sealed record WheelModel(SceneObject Hub, IReadOnlyList<TireModel> Tires);

/// <param name="Rims">By variant id; children of the tyre.</param>
public sealed record TireModel(SceneObject Tire, IReadOnlyList<SceneObject> Rims);
