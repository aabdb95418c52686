namespace Ridgehaul.Game;

/// <summary>Counts points for every frame of a drift or a jump that has lasted long enough.</summary>
public sealed class VehicleStuntManager : Component
{
    private const int driftPoints = 50;
    private const int airTimePoints = 10;
    private const int MostDriftPoints = 10_000;
    private const int MostAirPoints = 6000;

    private const float SecondsBeforeCounting = 1;
    private const float SlowestDrift = 5;

    // A drift that is taken up again within this time goes on with the same total.
    private const float LingerSeconds = 3;

    // The bounce after a landing is not another jump.
    private const float SecondsBetweenJumps = 2;

    // Metres: the highest that a vehicle's middle is off the ground as it lies on its side or roof.
    private const float LyingHeight = 2.5f;

    private float airTimer;
    private float airTimeDelay;
    private float driftTimer;
    private float driftTimerExtra;

    public required VehicleController _vc { get; init; }

    public int pointsEarned { get; private set; }
    public int driftPointsEarned { get; private set; }

    private bool isDriftPointsActive => driftPointsEarned > 0;
    private bool isAirPointsActive => pointsEarned > 0;

    private bool isDrifting =>
        _vc.IsSkidding && _vc.Speed > SlowestDrift && _vc.GroundDetection.CurGroundTag != GroundTags.WaterGround;

    // The flip-over module waits for the vehicle to stop, but a slide on the roof is no flight either.
    private bool isFlippedOver => _vc.FlipOver.IsFlippedOver || (_vc.FlipOver.IsLeaningOver && Physics.Raycast(
        new Ray(_vc.Body.WorldCentreOfMass, -Vector3.UnitY), LyingHeight, out _, QueryFilter.Landscape));

    protected override void OnUpdate()
    {
        // A vehicle that is paused in mid-air, or waits there for a map, is doing nothing clever.
        if (Time.Delta == 0 || !_vc.Body.HasGround)
            return;

        WatchDrift();
        WatchJump();
    }

    private static int Count(int earned, int gain, int most)
    {
        var total = Math.Min(earned + gain, most);
        if (earned == 0)
            StuntManager.Instance?.showStuntPoints(isOpen: true, total);
        else
            StuntManager.Instance?.addStuntPoints(total);
        return total;
    }

    private void WatchDrift()
    {
        if (isDrifting)
        {
            driftTimer += Time.Delta;
            if (driftTimer > SecondsBeforeCounting)
                UpdateDriftPointsDisplay();
        }
        else if (isDriftPointsActive && (driftTimerExtra += Time.Delta) > LingerSeconds)
        {
            StopDriftPointsDisplay();
        }
    }

    private void UpdateDriftPointsDisplay() =>
        (driftPointsEarned, driftTimerExtra) = (Count(driftPointsEarned, driftPoints, MostDriftPoints), 0);

    private void StopDriftPointsDisplay()
    {
        StuntManager.Instance?.showStuntPoints(isOpen: false, driftPointsEarned);
        (driftPointsEarned, driftTimer, driftTimerExtra) = (0, 0, 0);
    }

    private void WatchJump()
    {
        airTimeDelay -= Time.Delta;
        var isFlying = !_vc.IsGrounded && !isFlippedOver && airTimeDelay <= 0;
        airTimer = isFlying ? airTimer + Time.Delta : 0;
        if (airTimer > SecondsBeforeCounting)
            UpdatePointsDisplay();
        else if (isAirPointsActive)
            StopPointsDisplay();
    }

    private void UpdatePointsDisplay() => pointsEarned = Count(pointsEarned, airTimePoints, MostAirPoints);

    private void StopPointsDisplay()
    {
        StuntManager.Instance?.showStuntPoints(isOpen: false, pointsEarned);
        (pointsEarned, airTimeDelay) = (0, SecondsBetweenJumps);
    }
}
