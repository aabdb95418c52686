namespace Ridgehaul.Game;

/// <summary>An engine on display: each time it is shown it shudders into life and its fans spin up.</summary>
public sealed class EngineAnimator : Component
{
    private const float SpinUpPerSecond = 0.75f;
    private const int ShakeVibrato = 20;
    private const float ShakeRandomness = 90;

    private Quaternion? _restingRotation;

    public required SceneObject leftFan { get; init; }
    public required SceneObject rightFan { get; init; }
    public required SceneObject engine { get; init; }

    /// <summary>The fans' degrees a second.</summary>
    public float speed { get; private set; }

    public int maxSpeed { get; init; } = 1000;

    /// <summary>Seconds that the shudder lasts.</summary>
    public int engineRunTime { get; init; } = 2;

    /// <summary>Degrees by which it rocks at first.</summary>
    public int shakePower { get; init; } = 2;

    public bool isOn => IsRunning;

    protected override void OnEnable()
    {
        // Always rocked about its first pose, or a shake that cuts into another would leave it crooked.
        var rest = _restingRotation ??= engine.Transform.LocalRotation;
        Tween.Shake(engine, Rock, shakePower, engineRunTime, ShakeVibrato, ShakeRandomness).On(nameof(Transform.LocalRotation));
        speed = 0;

        void Rock(Vector3 degrees) => engine.Transform.LocalRotation = rest * Rotation.Euler(degrees);
    }

    protected override void OnUpdate()
    {
        speed = Scalar.Lerp(speed, maxSpeed, SpinUpPerSecond * Time.Delta);
        leftFan.Transform.Turn(Vector3.UnitZ, -speed * Time.Delta);
        rightFan.Transform.Turn(Vector3.UnitZ, -speed * Time.Delta);
    }
}
