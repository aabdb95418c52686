using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>
/// The world's clock. Its tick sets the pace of the sky, switches between day and night, and is the game's one
/// periodic write of the save file.
/// </summary>
public sealed partial class GameManager : Component
{
    private const float DawnHour = 7;
    private const float DuskHour = 20;

    private bool _isTicking;

    /// <summary>Without a sky there is no clock.</summary>
    public DayNightCycle? dayNightCycle { get; init; }

    /// <summary>Seconds of real time between ticks.</summary>
    public int timeSaveInterval { get; init; } = 30;

    /// <summary>The HUD's clock.</summary>
    public required Label currentTime { get; init; }

    /// <summary>Whether the sky starts at the saved time.</summary>
    public bool setTime { get; init; } = true;

    /// <summary>Hours per second of game time.</summary>
    public float dayTimeIncrement { get; init; } = 0.005f;

    public float nightTimeIncrement { get; init; } = 0.015f;
    public required EnvironmentLights environmentLights { get; init; }
    public required AmbienceSoundManager ambienceSoundManager { get; init; }
    public bool isEnvironmentLightsOn { get; private set; }

    /// <summary>The clock's text at the last tick.</summary>
    public string timeString { get; private set; } = "";

    public static string FormatTime(float time)
    {
        var hour = (int)time;
        var minutes = (int)((time - hour) * 60);
        var onTheDial = hour % 12 == 0 ? 12 : hour % 12;
        return string.Create(CultureInfo.InvariantCulture, $"{onTheDial:00}:{minutes:00} {(hour > 11 ? "PM" : "AM")}");
    }

    public static void SetFrame() => GraphicsSettings.Current.TargetFrameRate = 60;

    public void IncrementTime(float timeAddition) => dayNightCycle?.TimeOfDay += timeAddition;

    protected override void OnStart()
    {
        if (dayNightCycle is not { } sky)
            return;

        if (setTime)
        {
            sky.StartTime = sky.TimeOfDay = Keys.GameCurrentTime.Value;
            sky.AutoTimeIncrement = true;
        }

        StartRoutine(Tick(sky));
    }

    protected override void OnSceneEnding()
    {
        // Before the first tick the sky does not hold the player's time yet.
        if (_isTicking)
            Keys.GameCurrentTime.Value = dayNightCycle!.TimeOfDay;
    }

    private IEnumerator<Wait> Tick(DayNightCycle sky)
    {
        _isTicking = true;
        while (true)
        {
            var hours = sky.TimeOfDay;
            var isNight = hours is >= DuskHour or <= DawnHour;
            sky.TimeIncrement = isNight ? nightTimeIncrement : dayTimeIncrement;
            if (isNight != isEnvironmentLightsOn)
                SwitchTo(isNight);

            Keys.GameCurrentTime.Value = hours;
            currentTime.Text = timeString = FormatTime(hours);
            SaveStore.SaveToDisk();
            yield return Wait.RealSeconds(timeSaveInterval);
        }
    }

    private void SwitchTo(bool isNight)
    {
        if (isNight)
            environmentLights.SwitchLightsOn();
        else
            environmentLights.SwitchLightsOff();
        isEnvironmentLightsOn = isNight;
        ambienceSoundManager.ToggleSounds(isDaySound: !isNight);
    }
}
