namespace Ridgehaul.Game;

/// <summary>A look at something that the player has just unlocked or mended, while the world stands still.</summary>
public sealed class CutScene
{
    private const float FadeOutSeconds = 2;

    // The cut back to the driver comes while the picture is still dimming.
    private const float SecondsIntoFade = 1;

    /// <summary>Holds the camera, and whatever else is there only while it rolls.</summary>
    public required SceneObject Set { get; init; }

    public required CinematicCameraAnimation cinematicCamera { get; init; }
    public required Pose cameraPos { get; init; }
    public float cameraAnimationDuration { get; init; } = 5;

    /// <summary>Dips the driver's view to black, and keeps the player's hands off the controls until the end.</summary>
    public required SceneObject Curtain { get; init; }

    /// <summary>How long the camera looks at things as they were.</summary>
    public float EstablishingSeconds { get; init; }

    /// <param name="rolling">Called as the camera takes over.</param>
    /// <param name="established">Called once the camera has shown things as they were.</param>
    /// <param name="ended">Called with the player back at the wheel.</param>
    public IEnumerator<Wait> Play(float leadInSeconds, Action ended, Action? rolling = null, Action? established = null)
    {
        var hub = ManagersReferenceProvider.Instance!;
        hub.uiManager.HoldForCutScene(true);
        hub.playerSpawner.setVehicleSound(false);
        cinematicCamera.Transform.Pose = cameraPos;
        Curtain.SetActive(true);
        cinematicCamera.CameraFade(CinematicCameraAnimation.Opaque, leadInSeconds);
        yield return Wait.RealSeconds(leadInSeconds);

        Time.Scale = 0;
        hub.playerSpawner.BringToRest();
        hub.uiManager.ShowHideInteractingUI(false);
        Set.SetActive(true);
        rolling?.Invoke();
        yield return Wait.RealSeconds(EstablishingSeconds);

        established?.Invoke();
        yield return Wait.RealSeconds(cameraAnimationDuration);

        cinematicCamera.CameraFade(CinematicCameraAnimation.Opaque, FadeOutSeconds);
        yield return Wait.RealSeconds(SecondsIntoFade);

        Set.SetActive(false);
        Curtain.SetActive(false);
        hub.uiManager.ShowHideInteractingUI(true);
        hub.playerSpawner.setVehicleSound(true);
        hub.uiManager.HoldForCutScene(false);
        hub.uiManager.ResumeUnlessPaused();
        ended();
    }
}
