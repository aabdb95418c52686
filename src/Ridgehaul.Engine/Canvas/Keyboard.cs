namespace Ridgehaul.Engine;

/// <summary>
/// Gives each key to the text field that has the focus, or else to the topmost button that takes it. Nothing beneath
/// a modal widget is in reach. The keys that no button in reach is bound to move the <see cref="KeyFocus"/>: Tab
/// always, and the arrows wherever nothing on show drives by them, as under a dialog, on the pause page, on the title
/// and in the garage. So the arrows stay pedals and steering while the driving controls are in reach. Enter presses
/// the chosen control where there is one, and the button bound to Enter where there is none.
/// </summary>
public static class Keyboard
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Button?[] Takers = new Button?[AllKeys.Length];
    private static readonly bool[] LeftToWorld = new bool[AllKeys.Length];

    /// <summary>Whoever reads keys straight from <see cref="Input"/> should stand back.</summary>
    public static bool IsTyping => Focused is not null;

    internal static TextField? Focused { get; private set; }

    /// <summary>
    /// The key went down in this frame and nothing on the canvas took it: no button, no chosen control, no text field,
    /// and no dialog stood over the world. So the world may answer it, as it answers a click that no control took.
    /// </summary>
    public static bool WorldPressed(Key key) => LeftToWorld[(int)key];

    /// <summary>
    /// Whether Enter would press the button now: the button chosen by the keys, or where none is, a button bound to Enter.
    /// </summary>
    public static bool EnterPresses(Button button) =>
        KeyFocus.Chosen is Button chosen ? chosen == button : button.Keys.Contains(Key.Enter);

    internal static bool IsBusy => Array.Exists(AllKeys, static key => Input.IsHeld(key) || Input.WasPressed(key));

    internal static void Reset()
    {
        KeyFocus.Reset();
        Focused = null;
        Array.Clear(Takers);
        Array.Clear(LeftToWorld);
    }

    internal static void Focus(TextField? field)
    {
        var former = Focused;
        Focused = field;
        if (former != field)
            former?.EndTyping();
    }

    internal static void Handle(ReadOnlySpan<Widget> shown)
    {
        var reachable = IsTyping ? [] : InReach(shown);
        if (Focused is { } field)
            Type(field);
        else if (IsBusy)
            KeyFocus.Handle(reachable);
        var overWorld = !IsTyping && reachable.Length == shown.Length;
        foreach (var key in AllKeys)
        {
            Route(key, reachable);
            LeftToWorld[(int)key] = overWorld && Input.WasPressed(key) && Takers[(int)key] is null;
        }
    }

    internal static void Forget(Control control)
    {
        KeyFocus.Forget(control);
        if (Focused == control)
            Focused = null;
        foreach (var key in AllKeys)
        {
            if (Takers[(int)key] == control)
                Release(key);
        }
    }

    private static void Route(Key key, ReadOnlySpan<Widget> reachable)
    {
        var taker = Input.IsHeld(key) || Input.WasPressed(key) ? TakerOf(key, reachable) : null;
        if (taker != Takers[(int)key] || Input.WasPressed(key))
        {
            Release(key);

            // A key that was already down goes back to work on a pedal, but never clicks anything.
            if (taker is not null && (Input.WasPressed(key) || !taker.IsClickable))
            {
                Takers[(int)key] = taker;
                taker.PressKey();
            }
        }
    }

    private static void Release(Key key)
    {
        var taker = Takers[(int)key];
        Takers[(int)key] = null;
        if (taker is not null && Array.IndexOf(Takers, taker) < 0)
            taker.ReleaseKey();
    }

    internal static Button? TakerOf(Key key, ReadOnlySpan<Widget> reachable)
    {
        if (key == Key.Enter && KeyFocus.Chosen is Button chosen)
            return chosen;
        for (var i = reachable.Length - 1; i >= 0; i--)
        {
            if (reachable[i] is Button { IsRunning: true, Interactable: true } button && button.Keys.Contains(key))
                return button;
        }
        return null;
    }

    private static ReadOnlySpan<Widget> InReach(ReadOnlySpan<Widget> shown)
    {
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].IsModal)
                return shown[i..];
        }
        return shown;
    }

    private static void Type(TextField field)
    {
        if (Input.TypedText.Length > 0)
            field.Type(Input.TypedText);
        if (Input.WasPressed(Key.Backspace))
            field.Backspace();
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Focus(null);
    }
}
