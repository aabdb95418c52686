/*
 * Collects the choices that a VehicleCustomizer offers for one vehicle. Figures come from
 * ChassisTuning, objects from the built model, and required levels from the catalogues. The lists
 * are parallel: an index stands for the same variant in the objects or figures and in their
 * levels, so a variant must be added to both in the same place. Wheels gain components of their
 * own along the way, so a second call on a model would add a second set.
 */
namespace Ridgehaul.Content;

/// <summary>Gives a vehicle the customizer that fits its parts.</summary>
public static class Customizing
{
    /// <summary>
    /// The customizer goes on the controller's object, or on the model's root where the vehicle is only for show.
    /// </summary>
    public static VehicleCustomizer AddCustomizer(this VehicleModel model, VehicleController? controller = null)
    {
        var chassis = model.Chassis;
        var tuning = new ChassisTuning(chassis);
        return (controller?.Owner ?? model.Root).Add(new VehicleCustomizer
        {
            vehicleID = chassis.Vehicle.Id,
            chassisID = chassis.Id,
            chassisName = chassis.Name,
            vc = controller,
            EnginePower = tuning.EnginePower,
            EngineTopSpeed = tuning.EngineTopSpeed,
            EnginePowerLevelRequired = [0, 5],
            EngineStats = tuning.EngineStats,
            SuspensionHeight = tuning.SuspensionHeight,
            SuspensionHeightLevelRequired = [0, 3],
            Tires = [.. model.Wheels.Select(Tire)],
            TiresLevelRequired = [.. TireStyle.All.Select(tire => tire.LevelRequired)],
            TiresGrip = ChassisTuning.TiresGrip,
            Cargos = model.Parts[PartKind.Addon],
            CargosLevelRequired = Levels(PartKind.Addon),
            RoofLight = model.Parts[PartKind.RoofLight],
            RoofLightLevelRequired = Levels(PartKind.RoofLight),
            Stepney = model.Parts[PartKind.Stepney],
            StepneyLevelRequired = Levels(PartKind.Stepney),
            Winch = model.Parts[PartKind.Winch],
            WinchLevelRequired = Levels(PartKind.Winch),
            Bumper = model.Parts[PartKind.Bumper],
            BumperLevelRequired = Levels(PartKind.Bumper),
            Snorkel = model.Parts[PartKind.Snorkel],
            SnorkelLevelRequired = Levels(PartKind.Snorkel),
            Exhaust = model.Parts[PartKind.Exhaust],
            ExhaustLevelRequired = Levels(PartKind.Exhaust),
            Saddle = model.Parts[PartKind.Saddle],
            Chassis = [.. chassis.Vehicle.Chassis.Select(build => build.Name)],
            ChassisLevelRequired = chassis.Build.LevelRequired,
            HandlingTune = ChassisTuning.HandlingTune,
            HandlingTuneLevelRequired = TuningLevels,
            BrakingTune = tuning.BrakingTune,
            BrakingTuneLevelRequired = TuningLevels,
        });
    }

    /// <summary>
    /// Five levels, one for each step of HandlingTune and BrakingTune; a change in the number of
    /// steps there needs one here.
    /// </summary>
    private static float[] TuningLevels => [0, 2, 4, 6, 8];

    /// <summary>
    /// Keeps the catalogue's order, which has to be the order of the model's parts of that kind for
    /// levels and objects to match.
    /// </summary>
    private static int[] Levels(PartKind kind) => [.. PartCatalogue.BoltOns[kind].Select(variant => variant.LevelRequired)];

    /// <summary>
    /// Works from the inside out: each tyre object gets a component with its rims, and the hub then
    /// gets one that lists those in the order of the wheel's tyres. That order should agree with
    /// TireStyle.All and TiresGrip.
    /// </summary>
    private static VehicleTire Tire(WheelModel wheel) => wheel.Hub.Add(new VehicleTire
    {
        Tires = [.. wheel.Tires.Select(tire => tire.Tire.Add(new VehicleRims { Rims = tire.Rims }))],
    });
}
