namespace Ridgehaul.Game;

/// <summary>Shows the words for the device that the player last used: the keys, or the mouse as it drives now.</summary>
public sealed class DeviceHints : Component
{
    public required SceneObject ForKeys { get; init; }
    public required SceneObject ForMouse { get; init; }

    /// <summary>For a mouse that steers the vehicle, when that calls for other words.</summary>
    public SceneObject? ForPointerDriving { get; init; }

    /// <summary>Picks one of three texts in the same way.</summary>
    public static string Choose(string forKeys, string forMouse, string forPointerDriving) =>
        !Input.IsMouseInUse ? forKeys : PointerDriving.IsOn ? forPointerDriving : forMouse;

    protected override void OnEnable() => Show();

    protected override void OnUpdate() => Show();

    private void Show()
    {
        var isDriving = ForPointerDriving is not null && Input.IsMouseInUse && PointerDriving.IsOn;
        ForKeys.SetActive(!Input.IsMouseInUse);
        ForMouse.SetActive(Input.IsMouseInUse && !isDriving);
        ForPointerDriving?.SetActive(isDriving);
    }
}
