namespace Ridgehaul.Game;

/// <summary>The chase camera: orbits the vehicle under a drag, zooms with the wheel and keeps out of walls and ground.</summary>
public sealed class CameraCol : Component
{
    private const float minVerticalAngle = -20;
    private const float maxVerticalAngle = 80;
    private const float minDistance = 5;
    private const float maxDistance = 50;
    private const float LookSmoothingSeconds = 0.25f;

    // Metres per pixel and second.
    private const float pinchSpeed = 0.4f;
    private const float PinchPixelsPerNotch = 80;

    private const float shakeDuration = 0.5f;
    private const float shakeMagnitude = 0.2f;
    private const float SecondsPerJolt = 0.02f;

    private Vector3 _lookDir;
    private Vector3 _lookDirVel;
    private Vector3 _jolt;
    private Routine? _shake;

    public required Camera m_camera { get; init; }
    public required Transform target { get; init; }

    /// <summary>From the target to the point that is orbited, along the world's axes.</summary>
    public required Vector3 targetOffset { get; init; }

    public required LayerMask collisionMask { get; init; }

    /// <summary>The driver, who is seen from outside only.</summary>
    public SceneObject? Player { get; init; }

    /// <summary>Degrees per pixel and second of dragging.</summary>
    public float xSpeed { get; init; } = 175;
    public float ySpeed { get; init; } = 75;

    public float distance { get; set; } = 10;

    /// <summary>Degrees round the vehicle, from straight behind.</summary>
    public float m_orbitX { get; set; }

    /// <summary>Degrees above the vehicle's own level.</summary>
    public float m_orbitY { get; set; }

    private bool isShaking => _shake is { IsRunning: true };

    private Vector3 WantedLookDirection => (target.Rotation * Rotation.Euler(m_orbitY, m_orbitX, 0)).Apply(Vector3.UnitZ);

    /// <summary>Takes up the view at once instead of swinging round to it.</summary>
    public void Snap() => (_lookDir, _lookDirVel) = (WantedLookDirection, Vector3.Zero);

    /// <summary>Eases to another framing, which the player remains free to change.</summary>
    public void Glide(float metres, float pitch) => Tween.To(
        Owner, () => new Vector2(distance, m_orbitY), framing => (distance, m_orbitY) = (framing.X, framing.Y),
        new Vector2(metres, pitch), seconds: 1.5f, Vector2.Lerp, Ease.InOutQuad).On(nameof(Glide));

    public void TriggerShake()
    {
        if (!isShaking)
            _shake = StartRoutine(Shake());
    }

    protected override void OnEnable()
    {
        Player?.SetActive(true);
        _jolt = Vector3.Zero;
        Snap();
        Follow();
    }

    protected override void OnUpdate()
    {
        // Where the pointer steers, a drag is the throttle held while steering.
        var drag = PointerDriving.IsOn ? Vector2.Zero : Pointer.WorldDrag;
        m_orbitX += drag.X * xSpeed * Time.Delta;
        m_orbitY -= drag.Y * ySpeed * Time.Delta;
        distance -= Pointer.WorldScroll * PinchPixelsPerNotch * pinchSpeed * Time.Delta * 2;
    }

    // Late, so that nothing moves the vehicle between here and the picture.
    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        distance = Math.Clamp(distance, minDistance, maxDistance);
        m_orbitY = Math.Clamp(m_orbitY, minVerticalAngle, maxVerticalAngle);
        _lookDir = Vectors.SmoothDamp(_lookDir, WantedLookDirection, ref _lookDirVel, LookSmoothingSeconds, Time.Delta)
            .Normalized;

        var rotation = Rotation.Look(_lookDir);
        var backwards = new Ray(target.Position + targetOffset, rotation.Apply(-Vector3.UnitZ));
        Transform.Pose = new Pose(backwards.At(ClearDistance(backwards)) + _jolt, rotation);
    }

    private float ClearDistance(Ray backwards)
    {
        var radius = m_camera.Near * MathF.Tan(m_camera.FieldOfView / 2 * Scalar.DegreesToRadians) + 0.05f;
        var reach = distance - m_camera.Near;
        var landscape = new QueryFilter(collisionMask) { IsStandingOnly = true };
        return Physics.SphereCast(backwards, radius, reach, out var hit, landscape) ? hit.Distance : reach;
    }

    private IEnumerator<Wait> Shake()
    {
        for (var elapsed = 0f; elapsed < shakeDuration; elapsed += Time.Delta)
        {
            _jolt = new Vector3(Runtime.Dice.Range(-0.5f, 0.5f), Runtime.Dice.Range(-0.5f, 0.5f), 0) * shakeMagnitude;
            yield return Wait.GameSeconds(SecondsPerJolt);
        }

        _jolt = Vector3.Zero;
    }
}
