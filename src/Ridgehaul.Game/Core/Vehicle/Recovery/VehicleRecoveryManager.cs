namespace Ridgehaul.Game;

/// <summary>Puts a vehicle back on its wheels, and brings one that is lost back to the nearest safe place.</summary>
public sealed class VehicleRecoveryManager : Component
{
    // Metres. The vehicle settles on its springs from here.
    private const float SetDownHeight = 0.15f;

    private VehicleController? _vc;

    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager ui { get; init; }
    public required RecoveryPoints Points { get; init; }
    public required SceneObject RecoverPanel { get; init; }

    /// <summary>The flip-over button is on show.</summary>
    public bool isVehicleFlip { get; private set; }

    private int AreaID => playerSpawner.currentMapLoadedID;
    private bool isNorth => !playerSpawner.isVehicleLoad || playerSpawner.IsNorth;
    private bool IsMapLoaded => !playerSpawner.isVehicleLoad || playerSpawner.LoadedMap is not null;

    private IReadOnlyList<Pose> Candidates =>
        AreaID != 0 ? Points.garagesPos2 : isNorth ? Points.garagesPos1North : Points.garagesPos1South;

    public void Initialize() => _vc = playerSpawner.vc;

    public void ShowRecoverPanel() => RecoverPanel.SetActive(true);

    public void RecoverFlipOver()
    {
        _vc?.Trailer?.FlipOver.FlipBack();
        _vc?.FlipOver.FlipBack();
    }

    /// <summary>A hitched trailer comes along, and so does a driver who is on foot.</summary>
    public void RecoverToGarage()
    {
        RecoverPanel.SetActive(false);
        if (_vc is not { Body: var body } || Candidates.Count == 0)
            return;

        var nearestGaragePos = Candidates.MinBy(point => Vector3.Distance(point.Position, body.Pose.Position));
        body.Teleport(nearestGaragePos.Raised(SetDownHeight));
        Physics.SyncTransforms();
        if (playerSpawner.isFppSpawned)
            playerSpawner.SpawnFPP();
    }

    protected override void OnUpdate()
    {
        if (_vc is null)
            return;

        if (_vc.FlipOver is { IsAutomatic: false, IsFlippedOver: var isOver } && isOver != isVehicleFlip)
            ui.ShowHideFlipOver(isVehicleFlip = isOver);

        // The body learns of a map that has just arrived only at its next step, so the ground is asked as well.
        if (IsMapLoaded && !_vc.Body.HasGround && !Ground.Covers(_vc.Body.Pose.Position))
            RecoverToGarage();
    }
}
