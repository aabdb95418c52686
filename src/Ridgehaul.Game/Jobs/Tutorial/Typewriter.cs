namespace Ridgehaul.Game;

internal static class Typewriter
{
    /// <summary>The steps that write a text into a label, with a wait after each character.</summary>
    public static IEnumerable<Wait> Typing(this Label label, string text, Func<float, Wait> wait, float secondsEach)
    {
        for (var length = 1; length <= text.Length; length++)
        {
            label.SetText(text.AsSpan(0, length));
            yield return wait(secondsEach);
        }
    }
}
