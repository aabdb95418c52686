/*
 * Compares the two sensor flags with their state in the previous frame and reports to the manager
 * through FinishMission. Two seconds of unbroken hold offer the parking, and a lost hold withdraws
 * it.
 */
namespace Ridgehaul.Game;

/// <summary>A contract's bay. A trailer that has stood on both its sensors for a moment can be parked.</summary>
public sealed class CargoMissionParkManager : Component
{
    private const float SettlingSeconds = 2;

    private bool isParkTriggered;
    private float _heldSeconds;

    public required Later<CargoMissionsManager> cargoMissionsManager { get; init; }

    /// <summary>The paint of the bay.</summary>
    public required Material ParkingRenderer { get; init; }

    public required Color defaultColor { get; init; }
    public required Color parkedColor { get; init; }

    public bool t1 { get; set; }
    public bool t2 { get; set; }

    /// <summary>
    /// A collider with a body is judged by the body's owner. With no trailer spawned, the answer is
    /// false.
    /// </summary>
    public bool IsContractTrailer(Collider collider) =>
        cargoMissionsManager.Value.currentSpawnedTrailer is { } trailer && (collider.Body?.Owner ?? collider.Owner).IsWithin(trailer);

    protected override void OnEnable()
    {
        t1 = t2 = isParkTriggered = false;
        ParkingRenderer.Color = defaultColor;
    }

    protected override void OnUpdate()
    {
        var isHeld = t1 && t2;
        // The first held frame counts as zero, and any lapse starts the count again.
        _heldSeconds = isHeld && isParkTriggered ? _heldSeconds + Time.Delta : 0;
        if (_heldSeconds >= SettlingSeconds || (isParkTriggered && !isHeld))
            cargoMissionsManager.Value.FinishMission(isHeld);

        // Updated after the test above, which needs the previous frame's value to notice a lost
        // hold.
        isParkTriggered = isHeld;
        ParkingRenderer.Color = isHeld ? parkedColor : defaultColor;
    }
}
