namespace Ridgehaul.Game;

/// <param name="particleEffect">Bursts at both flags when a checkpoint is passed.</param>
public sealed record GateFittings(bool isFinishPoint, Transform leftFlag, Transform rightFlag, Template particleEffect);

/// <summary>The trigger of a gate, somewhere under its course.</summary>
public abstract class CheckpointCollider<TCourse>(GateFittings gate) : PlayerZone where TCourse : CheckpointCourse
{
    // The gate stays until the vehicle is seen to be through it.
    private const float LingerSeconds = 0.3f;

    private Routine? _passing;

    private TCourse Course => Owner.GetInParents<TCourse>()!;

    public void CheckpointTriggered()
    {
        // A bounce out of the gate and back in must not count for the next one too.
        if (_passing is { IsRunning: true })
            return;

        Scenes.Spawn(gate.particleEffect, new Pose(gate.leftFlag.Position));
        Scenes.Spawn(gate.particleEffect, new Pose(gate.rightFlag.Position));
        _passing = After(Wait.GameSeconds(LingerSeconds), Course.isCheckpointReached);
    }

    protected override void OnPlayerEnter()
    {
        if (gate.isFinishPoint)
            Course.isFinishPointReached();
        else
            CheckpointTriggered();
    }
}
