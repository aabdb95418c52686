namespace Ridgehaul.Game;

/// <summary>Lifts the fog while one camera draws. It logs every frame, so keep it out of driving scenes.</summary>
public sealed class FogDeRender : Component
{
    public const string ClearCameraName = "Main Camera No Fog";

    protected override void OnEnable()
    {
        GraphicsSettings.Current.CameraBeginning += Begin;
        GraphicsSettings.Current.CameraEnded += End;
    }

    protected override void OnDisable()
    {
        GraphicsSettings.Current.CameraBeginning -= Begin;
        GraphicsSettings.Current.CameraEnded -= End;
    }

    private void Begin(Camera camera) => SetFog(camera, "Beginning", isOn: false);

    private void End(Camera camera) => SetFog(camera, "Ending", isOn: true);

    private static void SetFog(Camera camera, string moment, bool isOn)
    {
        Log.Info($"{moment} rendering the camera: {camera.Owner.Name}");
        if (camera.Owner.Name != ClearCameraName)
            return;

        Log.Info(isOn ? "Turn fog on" : "Turn fog off");
        GraphicsSettings.Current.Fog = isOn;
    }
}
