namespace Ridgehaul.Game;

/// <summary>The cut-scene camera: each time that it is shown it fades in and rises, also while the game stands still.</summary>
public sealed class CinematicCameraAnimation : Component
{
    public const int Opaque = 255;

    private const float BlackSeconds = 0.5f;
    private const float FadeInSeconds = 2.5f;
    private const float RiseSeconds = 5;

    public required Image FadePanel { get; init; }

    /// <summary>How far the camera rises, in metres.</summary>
    public float cameraMaxAltitude { get; init; } = 10;

    public bool isStartAnim { get; init; } = true;

    /// <summary>The point that it keeps in the middle of the picture as it rises.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Any alpha from 1 up is fully opaque.</summary>
    public void CameraFade(int alpha, float seconds) => FadePanel.TweenAlpha(Scalar.Clamp01(alpha), seconds).InRealTime();

    protected override void OnEnable()
    {
        if (isStartAnim)
            After(Wait.RealSeconds(BlackSeconds), FadeInAndRise);
    }

    protected override void OnLateUpdate()
    {
        if (Focus is { } focus)
            Transform.LookAt(focus);
    }

    private void FadeInAndRise()
    {
        CameraFade(0, FadeInSeconds);
        Transform.TweenLocalPosition(Transform.LocalPosition + Vector3.UnitY * cameraMaxAltitude, RiseSeconds).InRealTime();
    }
}
