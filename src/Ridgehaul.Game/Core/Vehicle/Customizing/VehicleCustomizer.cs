namespace Ridgehaul.Game;

/// <summary>
/// The variants that a vehicle can wear, by id with 0 as stock. It fits the installed ones at its first frame, and lets the
/// shop try others on. It never writes to the save.
/// </summary>
public sealed partial class VehicleCustomizer : Component
{
    public required int vehicleID { get; init; }
    public required int chassisID { get; init; }
    public string chassisName { get; init; } = "Stock";

    /// <summary>Null on a vehicle that is only for show.</summary>
    public VehicleController? vc { get; init; }

    public required IReadOnlyList<float> EnginePower { get; init; }
    public required IReadOnlyList<float> EngineTopSpeed { get; init; }
    public required IReadOnlyList<int> EnginePowerLevelRequired { get; init; }

    /// <summary>Each engine's name, horsepower and newton metres, with a space between them.</summary>
    public required IReadOnlyList<string> EngineStats { get; init; }

    public required IReadOnlyList<float> SuspensionHeight { get; init; }
    public required IReadOnlyList<int> SuspensionHeightLevelRequired { get; init; }

    /// <summary>One for each wheel.</summary>
    public required IReadOnlyList<VehicleTire> Tires { get; init; }

    public required IReadOnlyList<int> TiresLevelRequired { get; init; }
    public required IReadOnlyList<float> TiresGrip { get; init; }

    /// <summary>The addons.</summary>
    public required IReadOnlyList<SceneObject> Cargos { get; init; }

    public required IReadOnlyList<int> CargosLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> RoofLight { get; init; }
    public required IReadOnlyList<int> RoofLightLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Stepney { get; init; }
    public required IReadOnlyList<int> StepneyLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Winch { get; init; }
    public required IReadOnlyList<int> WinchLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Bumper { get; init; }
    public required IReadOnlyList<int> BumperLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Snorkel { get; init; }
    public required IReadOnlyList<int> SnorkelLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Exhaust { get; init; }
    public required IReadOnlyList<int> ExhaustLevelRequired { get; init; }
    public required IReadOnlyList<SceneObject> Saddle { get; init; }

    /// <summary>The name of each chassis that this vehicle comes in.</summary>
    public required IReadOnlyList<string> Chassis { get; init; }

    public required int ChassisLevelRequired { get; init; }
    public required IReadOnlyList<float> HandlingTune { get; init; }
    public required IReadOnlyList<float> HandlingTuneLevelRequired { get; init; }
    public required IReadOnlyList<float> BrakingTune { get; init; }
    public required IReadOnlyList<float> BrakingTuneLevelRequired { get; init; }

    // What is on show: the installed variants, or those that the shop is trying on.
    public int currentEngineID { get; private set; }
    public int currentSuspensionID { get; private set; }
    public int currentTireID { get; private set; }
    public int currentRimID { get; private set; }
    public int currentCargoID { get; private set; }
    public int currentRoofLightID { get; private set; }
    public int currentStepneyID { get; private set; }
    public int currentBumperID { get; private set; }
    public int currentWinchID { get; private set; }
    public int currentSnorkelID { get; private set; }
    public int currentExhaustID { get; private set; }
    public int currentSaddleID { get; private set; }
    public int currentChassisID { get; private set; }
    public int currentHandlingID { get; private set; }
    public int currentBrakingID { get; private set; }
}
