namespace Ridgehaul.Vehicles;

/// <summary>On the cockpit camera: shows what is only seen from the driver's seat.</summary>
public sealed class CameraInsideVehicle : Component
{
    public required SceneObject Driver { get; init; }
    public required SceneObject SideMirrorL { get; init; }
    public required SceneObject SideMirrorR { get; init; }

    protected override void OnEnable()
    {
        Driver.SetActive(Preferences.GetInt(PreferenceKeys.ShowDriverHands) != 0);
        SideMirrorL.SetActive(true);
    }

    protected override void OnDisable()
    {
        SideMirrorL.SetActive(false);
        SideMirrorR.SetActive(false);
    }
}
