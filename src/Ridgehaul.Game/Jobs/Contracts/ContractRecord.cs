/*
 * Keeps the values of one contract in memory and copies them to and from the save keys. Choose
 * fills them from a board's offer without touching the save, Write stores them once the contract
 * begins, and Read restores them when a later scene resumes it. Clear ends the contract. Write and
 * Read mirror each other key by key, so a value added to one needs its line in the other, or it is
 * lost on resuming.
 */
namespace Ridgehaul.Game;

/// <summary>The contract that is chosen at a board or running, and its copy in the save.</summary>
public sealed class ContractRecord
{
    public int Id { get; private set; }
    public int TrailerId { get; private set; }
    public int StartArea { get; private set; }
    public int Destination { get; private set; }
    public int Reward { get; private set; }
    public int Xp { get; private set; }
    public int Distance { get; private set; }
    public string Title { get; private set; } = "";
    public bool IsCarTrailer { get; private set; }
    public bool IsRecovery { get; private set; }

    /// <summary>The trailer had left its stand before this scene began.</summary>
    public bool IsTrailerPickedUp { get; private set; }

    /// <summary>
    /// IsTrailerPickedUp is left as it is, since only Read can set it and Clear resets it.
    /// IsCarTrailer comes from the weight: an offer of 4 tons gives true, one of 5 tons gives
    /// false.
    /// </summary>
    public void Choose(gameDataCargo contract)
    {
        (Id, TrailerId) = (contract.missionsID, contract.trailerID);
        (StartArea, Destination) = (contract.startPlaceID, contract.destinationPlaceID);
        (Reward, Xp) = (contract.missionReward, contract.missionXP);
        (Title, Distance) = (contract.title, contract.missionLenghtInKM);
        (IsCarTrailer, IsRecovery) = (contract.IsCarTrailer, contract.IsRecovery);
    }

    public void Write(int vehicleId)
    {
        Keys.CargoMissionStarted.Set();
        Keys.CurrentMissionActive.Set();
        Keys.CargoMissionTitle.Value = Title;
        Keys.CargoMissionCurrentTrailerID.Value = TrailerId;
        Keys.CargoMissionCurrentMissionID.Value = Id;
        Keys.CargoMissionCurrentStartAreaID.Value = StartArea;
        Keys.CargoMissionCurrentDestinationAreaID.Value = Destination;
        Keys.CargoMissionReward.Value = Reward;
        Keys.CargoMissionXP.Value = Xp;
        Keys.CargoMissionDistance.Value = Distance;
        Keys.CargoMissionCarTrailer.IsSet = IsCarTrailer;
        Keys.CargoMissionCurrentVehicleID.Value = vehicleId;
        Keys.IsCargoRecoverMission.Value = IsRecovery;
    }

    /// <summary>Reads back a running contract. Ids out of range of the trailers, stands and bays are brought into it.</summary>
    public void Read(int trailers, int starts, int destinations)
    {
        IsTrailerPickedUp = Keys.CargoMissionTrailerPickedUp.IsSet;
        Title = Keys.CargoMissionTitle.Value;
        // Each count must be that of the list which the id will later index, because ContractRun
        // uses the ids as indices without a further check.
        TrailerId = Keys.CargoMissionCurrentTrailerID.IndexInto(trailers);
        Id = Keys.CargoMissionCurrentMissionID.Value;
        StartArea = Keys.CargoMissionCurrentStartAreaID.IndexInto(starts);
        Destination = Keys.CargoMissionCurrentDestinationAreaID.IndexInto(destinations);
        Reward = Keys.CargoMissionReward.Value;
        Xp = Keys.CargoMissionXP.Value;
        Distance = Keys.CargoMissionDistance.Value;
        IsCarTrailer = Keys.CargoMissionCarTrailer.IsSet;
        IsRecovery = Keys.IsCargoRecoverMission.Value;
    }

    /// <summary>
    /// The ids, title and reward keep their values. ContractRun still needs Destination afterwards,
    /// to find the pickup marker that it has to hide.
    /// </summary>
    public void Clear()
    {
        IsRecovery = IsTrailerPickedUp = false;
        Keys.CurrentMissionActive.Clear();
        Keys.CargoMissionStarted.Clear();
        Keys.CargoMissionTrailerPickedUp.Clear();
        Keys.CargoRecoverPickedUp.Clear();
        Keys.CargoMissionCarTrailer.Clear();
        Keys.IsCargoRecoverMission.Value = false;
    }
}
