namespace Ridgehaul.Game;

/// <summary>
/// The driver's eyes: a drag turns the head, which leans to the window, and a double click faces the road again.
/// </summary>
public sealed class cameraFirstPlayer : Component
{
    private const float horizontalAngle = 65;
    private const float MinverticalAngle = -10;
    private const float verticalAngle = 20;
    private const float FollowRate = 10;
    private const float clickdelay = 0.5f;

    // Between these headings the driver sees the right-hand mirror itself, and its overlay would be in the way.
    private const float maxSideOverlayMirrorAngle = 10;
    private const float maxSideOverlayThreshold = 80;

    private Pose _original;
    private Vector2 _input;
    private double clicktime = double.NegativeInfinity;

    public required VehicleStarter vehicleStarter { get; init; }

    /// <summary>Degrees per frame of dragging.</summary>
    public float sensibilityX { get; init; } = 10;
    public float sensibilityY { get; init; } = 10;

    /// <summary>How far the head leans to the left at most, in metres.</summary>
    public float cameraShift { get; init; } = 1;

    public float headYaw { get; private set; }

    /// <summary>Positive looks up.</summary>
    public float headPitch { get; private set; }

    protected override void OnCreate() => _original = new Pose(Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnLateUpdate()
    {
        TurnByDrag();
        Lean();
        headYaw = Math.Clamp(headYaw, -180, horizontalAngle);
        headPitch = Math.Clamp(headPitch, MinverticalAngle, verticalAngle);
        CentreOnDoubleClick();

        var heading = Transform.LocalRotation.ToEuler().Y;
        vehicleStarter.ShiftSideMirror(heading is < maxSideOverlayMirrorAngle or > maxSideOverlayThreshold);

        var wanted = _original.Rotation * Rotation.Euler(-headPitch, headYaw, 0);
        var share = Time.Delta * FollowRate / MathF.Max(Time.Scale, 1);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, wanted, Scalar.Clamp01(share));
    }

    private void TurnByDrag()
    {
        var drag = PointerDriving.IsOn ? Vector2.Zero : Pointer.WorldDrag;
        if (drag == Vector2.Zero)
            return;

        _input = Vector2.Clamp(_input + drag, -Vector2.One, Vector2.One);
        headYaw += _input.X * sensibilityX;
        headPitch += _input.Y * sensibilityY;
    }

    private void Lean()
    {
        var lean = Math.Clamp(headYaw / 50 + cameraShift / 3, -cameraShift, 0);
        var wanted = _original.Position + Vector3.UnitX * lean;
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, wanted, Scalar.Clamp01(Time.Delta * FollowRate));
    }

    private void CentreOnDoubleClick()
    {
        if (!Pointer.WorldPressed)
            return;

        var isSecondClick = Time.RealSeconds - clicktime < clickdelay;
        clicktime = isSecondClick ? double.NegativeInfinity : Time.RealSeconds;
        if (isSecondClick)
            headYaw = headPitch = 0;
    }
}
