namespace Ridgehaul.Game;

/// <summary>Swaps the sounds of the day for those of the night, and back.</summary>
public sealed class AmbienceSoundManager : Component
{
    public required IReadOnlyList<SceneObject> DayAmbienceSound { get; init; }
    public required IReadOnlyList<SceneObject> NightAmbienceSound { get; init; }
    public bool isDay { get; private set; } = true;

    public void ToggleSounds(bool isDaySound)
    {
        foreach (var sound in NightAmbienceSound)
            sound.SetActive(!isDaySound);
        foreach (var sound in DayAmbienceSound)
            sound.SetActive(isDaySound);
        isDay = isDaySound;
    }

    protected override void OnStart() => ToggleSounds(isDay);
}
