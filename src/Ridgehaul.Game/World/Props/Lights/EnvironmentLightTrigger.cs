namespace Ridgehaul.Game;

/// <summary>The zone round a lit pole. The first thing to enter turns the real light on, and the first to leave, off.</summary>
public sealed class EnvironmentLightTrigger : Component
{
    public required SceneObject Light { get; init; }
    public bool isOn { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Light.IsActiveSelf && !isOn && Keys.DynamicLights.IsSet)
            Switch(true);
    }

    protected override void OnTriggerExit(Collider other) => Switch(false);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        isOn = on;
        Light.SetActive(on);
    }
}
