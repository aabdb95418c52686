namespace Ridgehaul.Game;

/// <summary>A startled bird: it beats up from the ground, wheels away and is lost in the distance.</summary>
public sealed class FlyingBird : Component
{
    public const float FlightSeconds = 12;

    private const float CruisingSpeed = 11;
    private const float BeatsPerSecond = 5.5f;
    private const float BeatDegrees = 55;
    private const float DwindlingSeconds = 3;

    private float _seconds;

    public required Transform LeftWing { get; init; }
    public required Transform RightWing { get; init; }

    /// <summary>Seconds for which it stays on the ground after the first of its flock has gone.</summary>
    public required float Hesitation { get; init; }

    public required float TurnDegreesPerSecond { get; init; }
    public required float ClimbDegrees { get; init; }

    protected override void OnUpdate()
    {
        _seconds += Time.Delta;
        var flown = MathF.Max(0, _seconds - Hesitation);
        var effort = MathF.Exp(-flown / 2);
        var heading = Transform.Forward.Heading + TurnDegreesPerSecond * Time.Delta;
        Transform.Rotation = Rotation.Euler(-ClimbDegrees * (0.5f + effort), heading, -TurnDegreesPerSecond);
        Transform.Position += Transform.Forward * CruisingSpeed * MathF.Sqrt(1 - effort) * Time.Delta;
        Transform.LocalScale = new Vector3(Scalar.InverseLerp(FlightSeconds, FlightSeconds - DwindlingSeconds, _seconds));

        var beat = BeatDegrees * MathF.Cos(flown * BeatsPerSecond * MathF.Tau) * (0.6f + 0.5f * effort);
        RightWing.LocalRotation = Rotation.About(Vector3.UnitZ, beat);
        LeftWing.LocalRotation = Rotation.About(Vector3.UnitZ, -beat);
        if (_seconds >= FlightSeconds)
            Owner.Destroy();
    }
}
