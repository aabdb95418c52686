/*
 * Drives an animal round a cycle in which each state's routine leads to the next. Idle starts
 * PauseThenSetOff, which picks a place, waits and switches to Moving or Run; either of those
 * starts WatchWalk, which returns to Idle once the path or the time runs out. Where isRun allows
 * it, the player's coming and going sets isRunning and forces a state from outside the cycle.
 * Motion, speed and the next routine all follow from onStateChanged.
 */
namespace Ridgehaul.Game;

public enum AnimalState
{
    Idle,
    Moving,
    Run,
}

/// <summary>An animal that grazes and wanders, and may bolt from one place to the next while the player is near.</summary>
public sealed class AnimalController : PlayerZone
{
    private const float FadeSeconds = 0.25f;
    private const int DestinationAttempts = 5;

    public float wanderDistance { get; init; } = 50;
    public float walkSpeed { get; init; } = 5;
    public float RunSpeed { get; init; } = 15;
    public float currentSpeed { get => navMeshAgent.Speed; private set => navMeshAgent.Speed = value; }

    /// <summary>Seconds after which a walk or a run is given up.</summary>
    public float maxWalkTime { get; init; } = 6;

    /// <summary>A pause between walks lasts from half to twice these seconds.</summary>
    public float idleTime { get; init; } = 5;

    public required NavigationAgent navMeshAgent { get; init; }
    public AnimalAnimator? animator { get; init; }

    /// <summary>Whether it bolts at all.</summary>
    public bool isRun { get; init; }

    public bool isSound { get; init; }
    public AudioSource? sfx { get; init; }
    public AudioClip? soundClip { get; init; }
    public bool isRunning { get; private set; }
    public AnimalState currentState { get; private set; }

    protected override void OnEnable() => InitailiseAnimal();

    protected override void OnPlayerEnter()
    {
        if (isRun)
            StartRunChase();
    }

    protected override void OnPlayerExit()
    {
        if (isRun)
            StopRunChase();
    }

    // A hidden trigger hears of no exit, so an animal that was hidden in mid-flight would otherwise never calm down.
    private void InitailiseAnimal()
    {
        isRunning = false;
        currentState = AnimalState.Idle;
        // Called directly, because SetState returns early when the state is unchanged, and no
        // routine would start the cycle.
        onStateChanged(currentState);
    }

    private void StartRunChase()
    {
        Log.Info("Start Chase");
        isRunning = true;
        SetState(AnimalState.Run);
    }

    private void StopRunChase()
    {
        Log.Info("Stop Chase");
        // Cleared before SetState: onStateChanged leaves the speed alone for Moving while
        // isRunning is true, and the animal would walk at RunSpeed.
        isRunning = false;
        SetState(AnimalState.Moving);
    }

    private void SetState(AnimalState state)
    {
        // A repeated state would start another routine beside the one already at work.
        if (currentState == state)
            return;

        currentState = state;
        onStateChanged(state);
    }

    private void onStateChanged(AnimalState state)
    {
        var motion = state switch
        {
            AnimalState.Run => AnimalMotion.Run,
            AnimalState.Moving => AnimalMotion.Moving,
            _ => Runtime.Dice.Below(3) == 1 ? AnimalMotion.Eat : AnimalMotion.Idle,
        };
        animator?.CrossFade(motion, FadeSeconds);
        if (state != AnimalState.Moving || !isRunning)
            currentSpeed = state == AnimalState.Run ? RunSpeed : walkSpeed;
        if (state == AnimalState.Run)
            Log.Info($"update Chase{state} {currentSpeed}");

        StartRoutine(state == AnimalState.Idle ? PauseThenSetOff() : WatchWalk());
        if (state == AnimalState.Idle && isSound && soundClip is not null && Runtime.Dice.Below(3) == 2)
            StartRoutine(Call(soundClip));
    }

    private IEnumerator<Wait> PauseThenSetOff()
    {
        // A bolting animal sets off again without a rest. Otherwise the default idleTime of 5
        // gives 2.5 to 10 seconds.
        var pause = isRunning ? 0 : Runtime.Dice.Range(idleTime / 2, idleTime * 2);
        var destination = PickDestination();
        yield return Wait.GameSeconds(pause);
        navMeshAgent.SetDestination(destination);
        // isRunning is read afresh, since the player may have come or gone during the pause.
        SetState(isRunning ? AnimalState.Run : AnimalState.Moving);
    }

    /// <summary>
    /// Tries random points until the grid has a place near one. After five misses it returns the
    /// animal's own position, so the caller gets a destination either way.
    /// </summary>
    private Vector3 PickDestination()
    {
        for (var attempt = 0; attempt < DestinationAttempts; attempt++)
        {
            var point = Transform.Position + Runtime.Dice.InsideSphere() * wanderDistance;
            if (navMeshAgent.Grid.Nearest(point.XZ, wanderDistance) is { } place)
                return place.AtHeight(Transform.Position.Y);
        }

        return Transform.Position;
    }

    private IEnumerator<Wait> WatchWalk()
    {
        var start = Time.GameSeconds;
        while (navMeshAgent.HasPath && Time.GameSeconds - start < maxWalkTime)
            yield return Wait.NextFrame;

        // A walk cut short by maxWalkTime still has its path, and without the reset the animal
        // could keep moving while Idle.
        navMeshAgent.ResetPath();
        SetState(AnimalState.Idle);
    }

    private IEnumerator<Wait> Call(AudioClip clip)
    {
        // Nothing ties this wait to the pause, so the call may sound after the animal has set off.
        yield return Wait.RealSeconds(Runtime.Dice.Range(1, 3));
        sfx?.PlayOneShot(clip);
    }
}
