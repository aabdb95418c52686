namespace Ridgehaul.Game;

/// <summary>The switch of all street lights. Poles come and go with the maps, and a new one asks how it stands.</summary>
public sealed class EnvironmentLights : SceneSingleton<EnvironmentLights>
{
    public static IReadOnlyList<LightPole> LightPoles => Runtime.Active<LightPole>();

    public bool AreOn { get; private set; }

    public void SwitchLightsOn() => Switch(true);

    public void SwitchLightsOff() => Switch(false);

    private void Switch(bool isOn)
    {
        AreOn = isOn;
        foreach (var pole in LightPoles)
            pole.TurnLightsOn(isOn);
    }
}
