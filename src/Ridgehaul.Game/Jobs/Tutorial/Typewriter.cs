namespace Ridgehaul.Game;

internal static class Typewriter
{
    /// <summary>The steps that write a text into a label. It goes by the clock, so that slow frames don't hold it up.</summary>
    public static IEnumerable<Wait> Typing(this Label label, string text, Func<float> frameSeconds, float secondsEach)
    {
        for (var typed = 1f; typed < text.Length + 1; typed += frameSeconds() / secondsEach)
        {
            label.SetText(text.AsSpan(0, (int)typed));
            yield return Wait.NextFrame;
        }

        label.Text = text;
    }
}
