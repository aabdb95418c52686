/*
 * Types timeString into a label letter by letter, holds it for two seconds and hides it.
 */
namespace Ridgehaul.Game;

// The time, typed out on the screen as play begins.
public sealed partial class GameManager
{
    private const float SecondsPerLetter = 0.075f;

    public required Label startTimeText { get; init; }

    public void ShowStartingTime() => StartRoutine(TypeTheTime());

    private IEnumerator<Wait> TypeTheTime()
    {
        yield return Wait.RealSeconds(1);
        startTimeText.Text = "";
        startTimeText.SetActive(true);
        // The loop keeps the string it began with, even if a tick replaces timeString midway.
        // Eight characters take 0.6 seconds.
        foreach (var letter in timeString)
        {
            startTimeText.Text += letter;
            yield return Wait.RealSeconds(SecondsPerLetter);
        }

        yield return Wait.RealSeconds(2);
        startTimeText.SetActive(false);
    }
}
