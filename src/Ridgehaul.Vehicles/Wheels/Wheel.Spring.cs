namespace Ridgehaul.Vehicles;

public sealed partial class Wheel
{
    // Shares of critical damping: soft over a bump, firm on the way back.
    private const float BumpDamping = 0.33f;
    private const float ReboundDamping = 0.55f;
    private const float FastestDamperSpeed = 3;

    // The bump stop gives this many metres for each time the wheel's own load, and swallows most of a landing.
    private const float BumpStopGive = 0.012f;
    private const float BumpStopDamping = 0.9f;
    private const float BumpStopRebound = 0.3f;
    private const float DeepestBumpStop = 0.12f;
    private const float DeepestShownBottoming = 0.05f;

    // Springs stiffen under a load, but less than it grows: a laden vehicle squats and never sits on its stops.
    private const float Progression = 0.65f;

    // On an edge the ground pushes partly backwards, so it must push harder to hold the spring; but only so much.
    private const float LeastFacing = 0.7f;

    private float _length;
    private float _previousLength;
    private float _emptyLoad;
    private float _ratedLoad;

    /// <summary>Newtons with which the tyre presses on the ground.</summary>
    public float Load { get; private set; }

    /// <summary>Metres that the spring is shorter than at full droop.</summary>
    public float Compression => SpringLength - _length;

    /// <summary>Newtons that the wheel carries when the vehicle stands level, as laden now.</summary>
    internal float StandingLoad { get; private set; }

    /// <summary>
    /// Metres above level ground at which the vehicle's own origin stands while this spring holds up its standing load.
    /// </summary>
    internal float RestingHeight => SpringLength * (1 - _chassis.Sag * StandingLoad / _ratedLoad) + Radius - Mount.Y;

    private float RestLength => SpringLength * (1 - _chassis.Sag);
    private float SprungMass => StandingLoad / Physics.Gravity;

    /// <summary>Rates the spring for a load. The first that it is given counts as the empty vehicle's.</summary>
    internal void Carry(float newtons)
    {
        if (_emptyLoad == 0)
            _emptyLoad = newtons;

        StandingLoad = newtons;
        _ratedLoad = _emptyLoad * MathF.Pow(newtons / _emptyLoad, Progression);
    }

    /// <summary>Works out the load from the spring, with the compressions of the wheels that it is linked to.</summary>
    internal void Spring(float oppositeCompression, float sideCompression, RigidBody body)
    {
        Load = 0;
        if (!IsGrounded)
            return;

        var stiffness = _ratedLoad / (SpringLength * _chassis.Sag);
        var closing = Math.Clamp((_previousLength - _length) / Time.Step, -FastestDamperSpeed, FastestDamperSpeed);
        var linked = float.Lerp(Compression, sideCompression, _chassis.Equalising)
            + (Compression - oppositeCompression) * _chassis.AntiRoll;
        var force = stiffness * linked + Damper(stiffness, closing > 0 ? BumpDamping : ReboundDamping) * closing;
        if (_length < 0)
            force += BumpStop(-Vector3.Dot(body.VelocityAt(ContactPoint), ContactNormal));

        var facing = MathF.Max(Vector3.Dot(body.Pose.Up, ContactNormal), LeastFacing);
        Load = MathF.Max(0, force / facing);
    }

    private float BumpStop(float closing)
    {
        var stiffness = StandingLoad / BumpStopGive;
        var rubber = stiffness * MathF.Min(-_length, DeepestBumpStop) * float.Lerp(1, BumpStopRebound, Scalar.Clamp01(-closing));
        return rubber + Damper(stiffness, BumpStopDamping) * MathF.Max(0, closing);
    }

    private float Damper(float stiffness, float shareOfCritical) => 2 * shareOfCritical * MathF.Sqrt(stiffness * SprungMass);
}
