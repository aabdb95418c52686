namespace Ridgehaul.Game;

/// <summary>
/// Counts points for every second of a drift or a jump that has lasted long enough. The points follow game time, so a
/// stunt is worth the same at any frame rate, and a whole one is worth about what a short contract pays in experience.
/// </summary>
public sealed class VehicleStuntManager : Component
{
    // Points a second once a stunt counts.
    private const float driftPoints = 50;
    private const float airTimePoints = 100;
    private const int MostDriftPoints = 400;
    private const int MostAirPoints = 300;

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

    // The totals, with the fractions of a point that the frames have earned so far.
    private float _airTotal;
    private float _driftTotal;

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

    // Shows the total as it grows by whole points; the first point opens the panel.
    private static int Count(int shown, ref float total, float rate, int most)
    {
        total = MathF.Min(total + rate * Time.Delta, most);
        var points = (int)total;
        if (points == shown)
            return shown;

        if (shown == 0)
            StuntManager.Instance?.showStuntPoints(isOpen: true, points);
        else
            StuntManager.Instance?.addStuntPoints(points);
        return points;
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

    private void UpdateDriftPointsDisplay()
    {
        driftPointsEarned = Count(driftPointsEarned, ref _driftTotal, driftPoints, MostDriftPoints);
        driftTimerExtra = 0;
    }

    private void StopDriftPointsDisplay()
    {
        StuntManager.Instance?.showStuntPoints(isOpen: false, driftPointsEarned);
        (driftPointsEarned, _driftTotal, driftTimer, driftTimerExtra) = (0, 0, 0, 0);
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
        else
            _airTotal = 0;
    }

    private void UpdatePointsDisplay() => pointsEarned = Count(pointsEarned, ref _airTotal, airTimePoints, MostAirPoints);

    private void StopPointsDisplay()
    {
        StuntManager.Instance?.showStuntPoints(isOpen: false, pointsEarned);
        (pointsEarned, _airTotal, airTimeDelay) = (0, 0, SecondsBetweenJumps);
    }
}
