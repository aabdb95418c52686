namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>Where the vehicle stands with its hitch just short of a trailer's coupling.</summary>
    public Pose PoseToHitch(TrailerController trailer)
    {
        var ahead = trailer.Coupling.Z - Vehicle.Owner.Require<TrailerHitchModule>().Point.Z + 1;
        return trailer.Transform.Pose.ToWorld(new Pose(Vector3.UnitZ * ahead));
    }

    /// <summary>Leaves out the reversing.</summary>
    public TestGame JumpAndHitch(TrailerController trailer)
    {
        Spawner.SpawnPlayerPos(PoseToHitch(trailer).Raised(0.1f));
        return Frames(3).Until(() => Spawner.LoadedMap is not null).Seconds(0.5f).Click("Hitch trailer").Seconds(2);
    }
}
