namespace Ridgehaul.Vehicles;

/// <summary>The newtons at the tread with which a brake resists a wheel's turning, each way.</summary>
internal readonly record struct BrakeGrip(float Forwards, float Backwards, bool IsAntiLock)
{
    private const float AntiLockSlip = 0.13f;
    private const float SlowestAntiLockSpeed = 1;

    /// <summary>The speed below which the brake lets go of the tread.</summary>
    public float SlowestTread(float groundSpeed) =>
        IsAntiLock && MathF.Abs(groundSpeed) > SlowestAntiLockSpeed ? groundSpeed * (1 - AntiLockSlip) : 0;
}
