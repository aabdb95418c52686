/*
 * Holds the chosen or running contract in fields and copies it to and from the save. WriteRecord
 * stores its terms, ReadRecord brings them back, and ClearRecord drops the flags that mark it as
 * running. A term added to one of the first two has to be added to the other, or it is lost on the
 * way. The pickup flags are not written here, because TrailerAttached and CargoPickedUp set them
 * as they happen.
 */
namespace Ridgehaul.Game;

// The contract that is chosen or running, and its copy in the save.
public sealed partial class CargoMissionsManager
{
    private int currentMissionID;
    /// <summary>
    /// An index into trailerLabelReferences, as the start and destination ids are into StartPos and
    /// EndPos. Reordering those lists changes what a saved contract means.
    /// </summary>
    private int currentTrailerID;
    private int currentStartAreaID;
    private int currentDestinationAreaID;
    private int currentMissionReward;
    private int currentMissionXP;
    private int currentMissionDistance;
    private string currentMissionTitle = "";
    private bool isCarTrailer;
    private bool isCargoRecoverMission;

    /// <summary>The trailer had left its stand before this scene began.</summary>
    private bool isTrailerPickedUp;

    private void WriteRecord()
    {
        Keys.CargoMissionStarted.Set();
        // CargoMissionStarter reads this key to refuse a player who has a job in hand.
        Keys.CurrentMissionActive.Set();
        Keys.CargoMissionTitle.Value = currentMissionTitle;
        Keys.CargoMissionCurrentTrailerID.Value = currentTrailerID;
        Keys.CargoMissionCurrentMissionID.Value = currentMissionID;
        Keys.CargoMissionCurrentStartAreaID.Value = currentStartAreaID;
        Keys.CargoMissionCurrentDestinationAreaID.Value = currentDestinationAreaID;
        Keys.CargoMissionReward.Value = currentMissionReward;
        Keys.CargoMissionXP.Value = currentMissionXP;
        Keys.CargoMissionDistance.Value = currentMissionDistance;
        // Assigned either way, so that a false value also removes the flag of an earlier contract.
        Keys.CargoMissionCarTrailer.IsSet = isCarTrailer;
        Keys.CargoMissionCurrentVehicleID.Value = playerSpawner.currentVehicleID;
        Keys.IsCargoRecoverMission.Value = isCargoRecoverMission;
    }

    private void ReadRecord()
    {
        isTrailerPickedUp = Keys.CargoMissionTrailerPickedUp.IsSet;
        currentMissionTitle = Keys.CargoMissionTitle.Value;
        // Ids that index a list are read against its count; the mission id below is taken as it
        // stands.
        currentTrailerID = Keys.CargoMissionCurrentTrailerID.IndexInto(trailerLabelReferences.Count);
        currentMissionID = Keys.CargoMissionCurrentMissionID.Value;
        currentStartAreaID = Keys.CargoMissionCurrentStartAreaID.IndexInto(StartPos.Count);
        currentDestinationAreaID = Keys.CargoMissionCurrentDestinationAreaID.IndexInto(EndPos.Count);
        currentMissionReward = Keys.CargoMissionReward.Value;
        currentMissionXP = Keys.CargoMissionXP.Value;
        currentMissionDistance = Keys.CargoMissionDistance.Value;
        isCarTrailer = Keys.CargoMissionCarTrailer.IsSet;
        isCargoRecoverMission = Keys.IsCargoRecoverMission.Value;
    }

    /// <summary>
    /// The title, ids and pay stay in the fields and the save until the next WriteRecord replaces
    /// them.
    /// </summary>
    private void ClearRecord()
    {
        isMissionStarted = isCargoRecoverMission = isTrailerPickedUp = false;
        Keys.CurrentMissionActive.Clear();
        Keys.CargoMissionStarted.Clear();
        Keys.CargoMissionTrailerPickedUp.Clear();
        // Left set, it would make the next recover contract skip its pickup at the first hitch.
        Keys.CargoRecoverPickedUp.Clear();
        Keys.CargoMissionCarTrailer.Clear();
        Keys.IsCargoRecoverMission.Value = false;
    }
}
