namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    public TrailerController? OwnTrailer => Scenes.Find<OwnedTrailer>()?.SpawnedTrailer?.Require<TrailerController>();

    /// <summary>Writes into the save that the player has this trailer out, and left it at this place.</summary>
    public static void LeaveTrailerAt(Pose pose, TrailerDefinition trailer)
    {
        Keys.OwnableTrailerSpawned.Set();
        Keys.OwnableTrailerSpawnedID.Value = Trailers.Ownable.ToList().IndexOf(trailer);
        Keys.TrailerPoseSaved(trailer.Id).Set();
        Keys.TrailerCurrentPosition(trailer.Id).Value = pose.Position;
        Keys.TrailerCurrentRotation(trailer.Id).Value = pose.Rotation.ToEuler();
    }

    /// <summary>Writes into the save that the player left off in the ring of this job's load, facing it.</summary>
    public static void ParkAtCargo(CargoJob job, int vehicle = 0) =>
        ParkAt(job.LayBy.Spot(Spots.CargoPickup), vehicle, job.LayBy.MapId);

    public TestGame LoadStrayCargo() => Click("Look at the cargo").Seconds(0.3f).Click("Load Cargo");
}
