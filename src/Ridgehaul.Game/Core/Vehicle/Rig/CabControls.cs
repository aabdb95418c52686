namespace Ridgehaul.Game;

/// <summary>Turns the steering wheel and the speedometer's needle.</summary>
public sealed class CabControls : Component
{
    // Hands that stay on the rim can follow no farther.
    private const float WheelDegreesAtFullLock = 75;
    private const float NeedleDegreesPerSpeed = 5.5f;
    private const float NeedleStopDegrees = 240;

    public required VehicleStarter Rig { get; init; }
    public required Transform Wheel { get; init; }
    public required Transform Needle { get; init; }

    protected override void OnUpdate()
    {
        Wheel.LocalRotation = Rotation.About(Vector3.UnitZ, -Rig.GetSteerAngle() / Steering.LockDegrees * WheelDegreesAtFullLock);
        Needle.LocalRotation = Rotation.About(Vector3.UnitZ, -MathF.Min(Rig.vc.Speed * NeedleDegreesPerSpeed, NeedleStopDegrees));
    }
}
