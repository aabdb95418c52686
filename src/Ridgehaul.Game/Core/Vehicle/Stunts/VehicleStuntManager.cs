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

    private float _airTimer;
    private float _airTimeDelay;
    private float _driftTimer;
    private float _driftTimerExtra;

    public required VehicleController _vc { get; init; }

    public int pointsEarned { get; private set; }
    public int driftPointsEarned { get; private set; }

    private bool isDrifting =>
        _vc.IsSkidding && _vc.Speed > SlowestDrift && _vc.GroundDetection.CurGroundTag != GroundTags.WaterGround;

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
            _driftTimer += Time.Delta;
            if (_driftTimer > SecondsBeforeCounting)
                (driftPointsEarned, _driftTimerExtra) = (Count(driftPointsEarned, driftPoints, MostDriftPoints), 0);
        }
        else if (driftPointsEarned > 0 && (_driftTimerExtra += Time.Delta) > LingerSeconds)
        {
            StuntManager.Instance?.showStuntPoints(isOpen: false, driftPointsEarned);
            (driftPointsEarned, _driftTimer, _driftTimerExtra) = (0, 0, 0);
        }
    }

    private void WatchJump()
    {
        _airTimeDelay -= Time.Delta;
        var isFlying = !_vc.IsGrounded && !_vc.FlipOver.IsFlippedOver && _airTimeDelay <= 0;
        _airTimer = isFlying ? _airTimer + Time.Delta : 0;
        if (_airTimer > SecondsBeforeCounting)
        {
            pointsEarned = Count(pointsEarned, airTimePoints, MostAirPoints);
        }
        else if (pointsEarned > 0)
        {
            StuntManager.Instance?.showStuntPoints(isOpen: false, pointsEarned);
            (pointsEarned, _airTimeDelay) = (0, SecondsBetweenJumps);
        }
    }
}
