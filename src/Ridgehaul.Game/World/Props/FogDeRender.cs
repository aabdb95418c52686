namespace Ridgehaul.Game;

/// <summary>Lifts the fog while one camera draws. It leaves the fog on afterwards, whatever it was before.</summary>
public sealed class FogDeRender : Component
{
    public const string ClearCameraName = "Main Camera No Fog";

    // Each camera's first picture is logged. A line for every frame would soon bury the rest of the log.
    private readonly HashSet<Camera> _logged = [];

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

    private void Begin(Camera camera) => SetFog(camera, isOn: false, isLogged: !_logged.Contains(camera));

    private void End(Camera camera) => SetFog(camera, isOn: true, isLogged: _logged.Add(camera));

    private static void SetFog(Camera camera, bool isOn, bool isLogged)
    {
        if (isLogged)
            Log.Info((isOn ? "Ending rendering the camera: " : "Beginning rendering the camera: ") + camera.Owner.Name);
        if (camera.Owner.Name != ClearCameraName)
            return;

        if (isLogged)
            Log.Info(isOn ? "Turn fog on" : "Turn fog off");
        GraphicsSettings.Current.Fog = isOn;
    }
}
