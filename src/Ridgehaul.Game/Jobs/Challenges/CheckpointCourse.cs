namespace Ridgehaul.Game;

/// <summary>A course that moves one gate from checkpoint to checkpoint, and then shows its finish line.</summary>
public abstract class CheckpointCourse : Component
{
    /// <summary>In driving order and in the course's own space. The last is where the finish line stands.</summary>
    public required IReadOnlyList<Pose> checkpoints { get; init; }

    public required SceneObject CheckpointArea { get; init; }
    public required SceneObject finishLine { get; init; }

    /// <summary>The one that is being driven to.</summary>
    public int currentCheckpoint { get; private set; }

    public bool isMissionFinished { get; private set; }

    public virtual void StartMission()
    {
        (currentCheckpoint, isMissionFinished) = (0, false);
        ShowNextGate();
    }

    public void isCheckpointReached()
    {
        if (isMissionFinished)
            return;

        currentCheckpoint++;
        Log.Info($"{GetType().Name}: checkpoint {currentCheckpoint} of {checkpoints.Count - 1} reached.");
        ShowNextGate();
        VehicleSoundEffects.Instance?.CheckpointReachedSound();
    }

    public void isFinishPointReached()
    {
        isMissionFinished = true;
        finishLine.SetActive(false);
        OnFinished();
        VehicleSoundEffects.Instance?.CheckpointReachedSound();
    }

    public virtual void CancelCurrentMission() => isMissionFinished = true;

    protected abstract void OnFinished();

    private void ShowNextGate()
    {
        var isHomeStretch = currentCheckpoint >= checkpoints.Count - 1;
        if (!isHomeStretch)
            CheckpointArea.At(checkpoints[currentCheckpoint]);
        CheckpointArea.SetActive(!isHomeStretch);
        finishLine.SetActive(isHomeStretch);
        Physics.SyncTransforms();
    }
}
