/*
 * Moves the sky's clock on by SleepHours while a panel hides the view. GoToSleep starts one
 * routine that fades the panel in, changes the time, counts the label up to it and fades both out.
 * The steps are paced by real-time waits, so each wait must last at least as long as the tweens
 * started before it.
 */
namespace Ridgehaul.Game;

// Sleeping the hours away behind a black screen. The next tick sets the lights and sounds for the new time.
public sealed partial class GameManager
{
    private const float SleepHours = 6;
    private const float FadeSeconds = 1;
    private const float CountSeconds = 3;
    private const float DarkSeconds = 4;

    public required Image SleepPanel { get; init; }

    /// <summary>The time shown on the sleep panel.</summary>
    public required Label timeText { get; init; }

    public required SceneObject SleepInfoButton { get; init; }

    public void GoToSleep()
    {
        // The panel stays active until the routine's last step, so a call during a sleep does
        // nothing.
        if (dayNightCycle is { } sky && !SleepPanel.Owner.IsActiveSelf)
            StartRoutine(Sleep(sky));
    }

    private IEnumerator<Wait> Sleep(DayNightCycle sky)
    {
        SleepInfoButton.SetActive(false);
        SleepPanel.SetActive(true);
        SleepPanel.TweenAlpha(1, FadeSeconds).InRealTime();
        yield return Wait.RealSeconds(FadeSeconds);

        var bedtime = sky.TimeOfDay;
        sky.TimeOfDay += SleepHours;
        timeText.Text = FormatTime(bedtime);
        timeText.Opacity = 1;
        timeText.SetActive(true);
        Tween.Between(Owner, bedtime, sky.TimeOfDay, CountSeconds, hours => timeText.Text = FormatTime(hours)).InRealTime();
        // The count takes 3 of these 4 seconds, then the new time stands still: from 9, 09:00 AM
        // runs up to 03:00 PM.
        yield return Wait.RealSeconds(DarkSeconds);

        SleepPanel.TweenAlpha(0, FadeSeconds).InRealTime();
        timeText.TweenOpacity(0, FadeSeconds).InRealTime();
        yield return Wait.RealSeconds(FadeSeconds);
        SleepPanel.SetActive(false);
    }
}
