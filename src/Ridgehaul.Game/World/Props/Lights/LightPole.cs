namespace Ridgehaul.Game;

/// <summary>A street light. Lit, it shows its beam; its real light is costly, and burns only while something is near.</summary>
public sealed class LightPole : Component
{
    public required SceneObject Light { get; init; }
    public required SceneObject LightBeam { get; init; }
    public required SceneObject LightTrigger { get; init; }
    public bool isLightOn { get; private set; }

    public void TurnLightsOn(bool isOn)
    {
        isLightOn = isOn;
        LightBeam.SetActive(isOn);
        LightTrigger.SetActive(isOn);
    }

    /// <summary>Switches the real light as well, whether or not anything is near.</summary>
    public void TurnLights(bool isOn)
    {
        TurnLightsOn(isOn);
        Light.SetActive(isOn);
    }

    protected override void OnEnable() => TurnLightsOn(EnvironmentLights.Instance is { AreOn: true });
}
