namespace Ridgehaul.Game;

/// <summary>A label that says how something went, and goes away again.</summary>
public sealed class StatusLine : Component
{
    private const float ShownSeconds = 5;

    public required Label Label { get; init; }

    public void Show(string text)
    {
        Label.Text = text;
        Label.SetActive(true);
        StopAllRoutines();
        StartRoutine(disableText());
    }

    private IEnumerator<Wait> disableText()
    {
        yield return Wait.GameSeconds(ShownSeconds);
        Label.SetActive(false);
    }
}
