/*
 * Passes hitching and release on to the player's spawner and cargo loader, and keeps the trailer's
 * pose and dirt in saved keys. OnStart puts the trailer back at its saved pose. The first
 * OnTrailerAttached starts a loop that saves after 5 seconds and then every 10, and goes on after
 * a release; OnSceneEnding saves once more. ResetTrailerPositionAndRotatation clears the record
 * and ends that saving for good.
 */
namespace Ridgehaul.Game;

/// <summary>Tells the game when its trailer is hitched or released, and remembers where it stands and how dirty it is.</summary>
public sealed class TrailerUtils : Component
{
    private const float FirstSaveSeconds = 5;
    private const float saveInterval = 10;

    // Metres: a restored trailer is let down onto its wheels, and never starts inside the ground.
    private const float RestoreLift = 0.3f;

    private PlayerSpawner? playerSpawner;
    private bool savePositionAndRotation = true;
    /// <summary>
    /// Set when the save loop begins and never cleared, so hitching again starts no second loop.
    /// SavePoseAndDirt skips a trailer that has not been hitched in this scene.
    /// </summary>
    private bool _isInUse;

    public required int TrailerID { get; init; }

    /// <summary>It belongs to a contract.</summary>
    public required bool isCargoTrailer { get; init; }

    public required TrailerHitch trailerHitch { get; init; }
    public GroundDetectionTrailer? groundDetectionTrailer { get; init; }

    /// <summary>
    /// Null for a trailer outside a contract, which turns both contract calls below into no-ops.
    /// </summary>
    private CargoMissionsManager? Contracts => isCargoTrailer ? playerSpawner?.cargoMissionsManager : null;

    public void AttachTrailer() => playerSpawner?.TrailerAttach();

    public void OnTrailerAttached()
    {
        VehicleSoundEffects.Instance?.PlayTrailerAttachSound(true);
        if (playerSpawner is { } spawner)
        {
            spawner.OnTrailerAttach();
            (spawner.trailerUtils, spawner.isTrailerAttached) = (this, true);
            // A contract's trailer leaves spawner.trailer as it was, though a release clears it
            // for either kind.
            if (!isCargoTrailer)
                spawner.trailer = Owner.Get<Trailer>();
            spawner.cargoLoaderManager?.GetTrailer();
        }

        if (!_isInUse)
            StartRoutine(SaveNowAndThen());
    }

    public void OnTrailerDeAttached()
    {
        VehicleSoundEffects.Instance?.PlayTrailerAttachSound(false);
        if (playerSpawner is { } spawner)
        {
            spawner.TrailerDeattach();
            (spawner.trailerUtils, spawner.trailer) = (null, null);
            spawner.cargoLoaderManager?.setReferences(null);
        }
    }

    public void CargoMissionTrailerAttached() => Contracts?.TrailerAttached();

    public void CargoMissionTrailerDeattached() => Contracts?.TrailerReleased();

    /// <summary>Clears the trailer's record, and saves nothing more of it.</summary>
    public void ResetTrailerPositionAndRotatation()
    {
        Keys.TrailerPoseSaved(TrailerID).Clear();
        SaveDirt(0, 0, 0);
        trailerHitch.OnDeAttach();
        // Without this, the next tick or the scene's end would write the cleared pose and dirt
        // back.
        savePositionAndRotation = false;
    }

    public void DespawnTrailer()
    {
        ResetTrailerPositionAndRotatation();
        Keys.TrailerCargo(TrailerID).Value = 0;
    }

    /// <summary>
    /// Saves at once, without the checks in SavePoseAndDirt, so a caller can record a trailer that
    /// was never hitched.
    /// </summary>
    public void SaveOwnableTrailerPosAndRo()
    {
        Keys.TrailerPoseSaved(TrailerID).Set();
        Keys.TrailerCurrentPosition(TrailerID).Value = Transform.Position;
        Keys.TrailerCurrentRotation(TrailerID).Value = Transform.Rotation.ToEuler();
    }

    public void SavePoseAndDirt()
    {
        if (!_isInUse || !savePositionAndRotation)
            return;

        SaveOwnableTrailerPosAndRo();
        if (groundDetectionTrailer is { } dirt)
            SaveDirt(dirt.currentDirt, dirt.currentBodyDirt, dirt.currentWetness);
    }

    protected override void OnStart()
    {
        playerSpawner = Scenes.Find<PlayerSpawner>();
        // The mark decides, since a reset clears it but leaves the old position stored. Without
        // both, the trailer stays where the scene put it.
        if (Keys.TrailerPoseSaved(TrailerID).IsSet && Keys.TrailerCurrentPosition(TrailerID).TryGet(out var position))
        {
            var pose = new Pose(position, Rotation.Euler(Keys.TrailerCurrentRotation(TrailerID).Value));
            Owner.Require<RigidBody>().Teleport(pose.Raised(RestoreLift));
        }
        else
        {
            Log.Warning("No saved Trailer position and rotation found.");
        }
    }

    // The vehicle saves its own pose now. Left at its last tick, the trailer would come back far behind it.
    protected override void OnSceneEnding() => SavePoseAndDirt();

    private IEnumerator<Wait> SaveNowAndThen()
    {
        // Set before the first wait, so a scene that ends within those 5 seconds still saves the
        // trailer.
        _isInUse = true;
        yield return Wait.GameSeconds(FirstSaveSeconds);
        while (savePositionAndRotation)
        {
            SavePoseAndDirt();
            yield return Wait.GameSeconds(saveInterval);
        }
    }

    private void SaveDirt(float wheels, float body, float wetness)
    {
        Keys.TrailerDirt(TrailerID).Value = wheels;
        Keys.TrailerBodyDirt(TrailerID).Value = body;
        Keys.TrailerWetness(TrailerID).Value = wetness;
    }
}
