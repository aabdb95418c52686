namespace Ridgehaul.Game;

// Contracts, cargo pickups and challenges.
public static partial class Keys
{
    /// <summary>A job is running, so no other may start.</summary>
    public static readonly FlagKey CurrentMissionActive = new("CurrentMissionActive");

    /// <summary>A job owns the navigator's route.</summary>
    public static readonly FlagKey CurrentNavigatorDestination = new("CurrentNavigatorDestination");

    // The running contract.
    public static readonly FlagKey CargoMissionStarted = new("CargoMissionStarted");
    public static readonly TextKey CargoMissionTitle = new("CargoMissionTitle");
    public static readonly IntKey CargoMissionCurrentTrailerID = new("CargoMissionCurrentTrailerID");
    public static readonly IntKey CargoMissionCurrentMissionID = new("CargoMissionCurrentMissionID");
    public static readonly IntKey CargoMissionCurrentStartAreaID = new("CargoMissionCurrentStartAreaID");
    public static readonly IntKey CargoMissionCurrentDestinationAreaID = new("CargoMissionCurrentDestinationAreaID");
    public static readonly IntKey CargoMissionCurrentVehicleID = new("CargoMissionCurrentVehicleID");
    public static readonly IntKey CargoMissionReward = new("CargoMissionReward");
    public static readonly IntKey CargoMissionXP = new("CargoMissionXP");
    public static readonly IntKey CargoMissionDistance = new("CargoMissionDistance");
    public static readonly FlagKey CargoMissionCarTrailer = new("CargoMissionCarTrailer", Yes: 1);
    public static readonly BoolKey IsCargoRecoverMission = new("IsCargoRecoverMission");
    public static readonly FlagKey CargoMissionTrailerPickedUp = new("CargoMissionTrailerPickedUp");
    public static readonly FlagKey CargoRecoverPickedUp = new("CargoRecoverPickupUp");

    /// <summary>The next contract to be finished shows the first-contract hint.</summary>
    public static readonly FlagKey PlayerFirstContractAvailable = new("PlayerFirstContractAvailable");

    public static readonly FlagKey RandomCargoMissionStarted = new("RandomCargoMissionStarted");

    /// <summary>That pickup has been delivered.</summary>
    public static FlagKey RandomCargoMission(int task) => new($"RandomCargoMission{task}");

    public static FlagKey ChallengeCompleted(int challenge) => new($"SideMissions{challenge}", Yes: 1);

    /// <summary>In seconds; infinite until a first time has been compared with it.</summary>
    public static FloatKey ChallengeBestTime(int challenge) =>
        new($"SideMissions{challenge}BestTime", Most: float.PositiveInfinity);

    /// <summary>A pinata run is in progress.</summary>
    public static readonly FlagKey PinataRewarder = new("PinataRewarder");
}
