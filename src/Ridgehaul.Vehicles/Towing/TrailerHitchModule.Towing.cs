namespace Ridgehaul.Vehicles;

public sealed partial class TrailerHitchModule
{
    // The vehicle pulls as if it carried at least this share of the rig's weight, or the smallest truck could not
    // get the biggest trailer up a hill.
    private const float LeastTractiveShare = 0.5f;

    // How far the drawbar swings and twists freely, and how briskly it is pushed back beyond that, in radians per second.
    private const float FreeSwingDegrees = 68;
    private const float FreeTwistDegrees = 10;
    private const float SwingStopRate = 25;
    private const float TwistStopRate = 14;

    // Per second: the friction pads that keep a trailer from snaking.
    private const float SwayDamping = 2.5f;

    private bool _isSeating;

    /// <summary>Degrees by which the trailer points to the right of the vehicle.</summary>
    public float SwingDegrees => Trailer is { } trailer
        ? Quaternion.Conjugate(vehicle.Body.Pose.Rotation).Apply(trailer.Body.Pose.Forward).Heading
        : 0;

    private void Tow(TrailerController trailer)
    {
        var (tractor, towed) = (vehicle.Body, trailer.Body);
        var drawSeconds = QuickestDrawSeconds + DrawSecondsPerMetre * Vector3.Distance(_drawnFrom, Point);
        _drawn = MathF.Min(1, _drawn + Time.Step / drawSeconds);
        _joint!.FirstAnchor = Vector3.Lerp(_drawnFrom, Point, Scalar.SmoothStep(0, 1, _drawn));
        SetTowingGrip(MathF.Max(1, LeastTractiveShare * (tractor.Mass + towed.Mass) / (tractor.Mass + trailer.NoseKilograms)));

        var up = tractor.Pose.Up;
        var along = (tractor.Pose.Forward + towed.Pose.Forward).Normalized;
        var twist = MathF.Atan2(Vector3.Dot(Vector3.Cross(up, towed.Pose.Up), along), Vector3.Dot(up, towed.Pose.Up));
        var turning = towed.AngularVelocity - tractor.AngularVelocity;
        var inertia = Vector3.One / (Vector3.One / tractor.Inertia + Vector3.One / towed.Inertia);
        var swingRate = Vector3.Dot(turning, up);
        var swingStop = Stop(SwingDegrees, FreeSwingDegrees, swingRate, SwingStopRate);
        var twistStop = Stop(twist * Scalar.RadiansToDegrees, FreeTwistDegrees, Vector3.Dot(turning, along), TwistStopRate);

        var torque = up * inertia.Y * (swingStop + swingRate * SwayDamping) + along * inertia.Z * twistStop;
        tractor.AddTorque(torque * _drawn);
        towed.AddTorque(-torque * _drawn);
    }

    /// <summary>The angular acceleration of a damped rubber stop, which is nil within the free angle.</summary>
    private static float Stop(float degrees, float freeDegrees, float radiansPerSecond, float rate)
    {
        const float deepestDegrees = 20;
        var beyond = Math.Clamp(degrees - Math.Clamp(degrees, -freeDegrees, freeDegrees), -deepestDegrees, deepestDegrees);
        return beyond == 0 ? 0 : rate * (rate * beyond * Scalar.DegreesToRadians + radiansPerSecond);
    }

    private void SetTowingGrip(float grip)
    {
        foreach (var wheel in vehicle.WheelArray)
            wheel.TowingGrip = grip;
    }

    // When either half of a rig is teleported, the trailer ends up straight behind the vehicle.
    private void Reseat()
    {
        if (_isSeating || Trailer is not { } trailer)
            return;

        Seat(trailer);
        (_drawn, _joint!.FirstAnchor) = (1, Point);
    }

    private void Seat(TrailerController trailer)
    {
        const float steepestRise = 0.5f;
        var tractor = vehicle.Body.Pose;
        var ball = tractor.ToWorld(Point);
        var length = trailer.Coupling.Z - trailer.AxleZ;
        var axles = tractor.ToWorld(Point with { Y = Point.Y - trailer.Coupling.Y, Z = Point.Z - length });
        var rise = Math.Clamp((WheeledBody.FloorUnder(axles) - axles.Y ?? 0) / length, -0.1f, steepestRise);
        var rotation = tractor.Rotation * Rotation.Euler(MathF.Asin(rise) * Scalar.RadiansToDegrees, 0, 0);

        _isSeating = true;
        trailer.Body.Teleport(new Pose(ball - rotation.Apply(trailer.Coupling), rotation));
        _isSeating = false;
    }
}
