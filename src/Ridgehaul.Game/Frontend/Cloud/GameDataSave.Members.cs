/*
 * Lists the members of the cloud record and the save keys behind them. Capture walks the list to
 * build the JSON object, and the constructor walks it again to turn the object into entries for
 * the save store. The helpers below expand compact declarations into single members, so the list
 * is the one place that decides both what is saved and what is restored.
 */
namespace Ridgehaul.Game;

// What the record carries, in its order. This is a stored format: records written by other installations rely on it.
public sealed partial class GameDataSave
{
    /// <summary>
    /// Arrays are written with this many entries and rejected when shorter, so raising it would
    /// make records that hold 16 entries count as damaged. Entries past the sixteenth are ignored.
    /// </summary>
    private const int VehicleSlots = 16;
    private const int Wreck = 7;

    /// <summary>
    /// A member's name is its property in the JSON, so names must be unique. Reading rejects a
    /// missing member, so an addition here makes records written without it count as damaged.
    /// CurrentMissionActive is captured from its own key but restored to CurrentMissionActiveNull;
    /// the other single keys go back to where they came from.
    /// </summary>
    private static readonly Member[] Members =
    [
        .. Scalars(Keys.IsFirstGameLoad, Keys.FirstSpawn, Keys.TutorialCompleted),
        .. Scalars(Keys.VehicleToBeRestore(Wreck), Keys.VehicleDiscovered(Wreck), Keys.RateGame, Keys.LevelUpgradeByBlueprint),
        .. Scalars(Keys.PlayerName, Keys.PlayerMoney, Keys.PlayerCurrentBlueprints),
        .. Scalars(Keys.PlayerLevel, Keys.PlayerCurrentXP, Keys.XpForNextLevel, Keys.GameCurrentTime),
        .. Each(3, zone => Scalars(Keys.FirstMusicPlay(zone))),
        .. Scalars(Keys.CargoContractsTutorialShown, Keys.CurrentMainMissionID),
        new OneKey(Keys.CurrentMissionActive, RestoredTo: Keys.CurrentMissionActiveNull),
        .. Scalars(Keys.BridgeRepairMissionTask),
        .. Each(7, garage => Scalars(Keys.GarageUnlocked(garage))),
        .. Each(2, tower => Scalars(Keys.CellTowerRepaired(tower))),
        .. Each(2, bridge => Scalars(Keys.BridgeRepaired(bridge))),
        .. Each(2, bridge => Scalars(Keys.CollectedWood(bridge), Keys.CollectedMetal(bridge), Keys.CollectedRocks(bridge))),
        .. Scalars(Keys.PlayerControl, Keys.CloudControlSensitivity, Keys.PlayerGearType, Keys.PlayerThrottleType),
        .. Scalars(Keys.PlayerControlOpacity, Keys.GraphicQuality, Keys.MaxFps, Keys.VegetationDetails, Keys.Bloom),
        .. Scalars(Keys.CameraDrawDistance, Keys.RenderScale, Keys.AmbientOcclusion, Keys.RandomCargoMissionStarted),
        .. Each(19, task => Scalars(Keys.RandomCargoMission(task))),
        .. Each(17, challenge => Scalars(Keys.ChallengeCompleted(challenge), Keys.ChallengeBestTime(challenge))),
        .. Scalars(Keys.DestroyObjects, Keys.DestroyObjects2, Keys.DestroyObjects3, Keys.DiscoverMount, Keys.DiscoverLake),
        .. Scalars(Keys.CompleteChallenges10, Keys.CompleteChallenges25),
        .. Scalars(Keys.CompleteContracts5, Keys.CompleteContracts25, Keys.CompleteContracts50, Keys.FindRecover1st),
        .. Scalars(Keys.CurrentSelectedVehicleID, Keys.CurrentSelectedMapVehiclePos),

        new PerVehicle("Vehicles", Keys.VehicleOwned),
        new PerVehicle("CurrentSelectedMapIDs", Keys.CurrentSelectedMapID),
        new ZeroVectors("VehicleCurrentPositions"),
        new ZeroVectors("VehicleCurrentRotations"),
        .. Part(PartKind.Engine, variants: 2),
        new PerVehicle("VehicleHandlingIDs", Keys.HandlingLevel),
        new PerVehicle("VehicleBrakingIDs", Keys.BrakingLevel),
        .. Choice("CurrentSelectedVehicleChassisID", Keys.SelectedChassis, Keys.ChassisOwned, variants: 3),
        .. Part(PartKind.Suspension, variants: 2),
        .. Part(PartKind.Tire, variants: 7),
        .. Part(PartKind.Rim, variants: 7),
        .. Part(PartKind.Addon, variants: 5),
        .. Part(PartKind.RoofLight, variants: 2),
        .. Part(PartKind.Stepney, variants: 5),
        .. Part(PartKind.Bumper, variants: 2),
        .. Part(PartKind.Winch, variants: 2),
        .. Part(PartKind.Saddle, variants: 2),
    ];

    private static IEnumerable<Member> Scalars(params SaveKey[] keys) => keys.Select(key => new OneKey(key, RestoredTo: key));

    /// <summary>
    /// Calls the factory with 0 up to count - 1 and joins the results, so index 0 is finished
    /// before index 1 begins. For the two bridges that gives wood, metal and rocks of bridge 0,
    /// then the same three of bridge 1.
    /// </summary>
    private static IEnumerable<Member> Each(int count, Func<int, IEnumerable<Member>> members) =>
        Enumerable.Range(0, count).SelectMany(members);

    /// <summary>
    /// The enum's name becomes part of the stored name, so renaming a PartKind changes the format.
    /// Tire with 7 variants gives eight arrays: VehicleTireIDs for what is fitted, then
    /// VehicleTireID0s to VehicleTireID6s for what is owned.
    /// </summary>
    private static Member[] Part(PartKind kind, int variants) =>
        Choice($"Vehicle{kind}ID", id => Keys.InstalledPart(id, kind), (id, n) => Keys.PartOwned(id, kind, n), variants);

    /// <summary>An array of what each vehicle has fitted, then for each variant an array of which vehicles own it.</summary>
    private static Member[] Choice(string name, Func<int, SaveKey> fitted, Func<int, int, SaveKey> owned, int variants) =>
    [
        new PerVehicle($"{name}s", fitted),
        .. Each(variants, variant => [new PerVehicle($"{name}{variant}s", vehicle => owned(vehicle, variant))]),
    ];
}
