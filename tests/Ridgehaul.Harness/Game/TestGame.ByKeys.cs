namespace Ridgehaul.Harness;

// A player at the keyboard works a button by its own key where it has one, and by Tab and Enter where not.
public sealed partial class TestGame
{
    /// <summary>Whether <see cref="Click"/> works the control by the keys instead, wherever they reach it.</summary>
    public bool PrefersKeys { get; set; }

    /// <summary>The controls that had to be clicked because no key reached them, each once, in the order met.</summary>
    public List<string> ClickedForWantOfAKey { get; } = [];

    /// <summary>What had to be clicked in the world itself, such as a nozzle or a winch hook, each once.</summary>
    public List<string> TappedInTheWorld { get; } = [];

    /// <summary>The key that would work the named button now: one of its own, that no button above it takes first.</summary>
    public Key? KeyFor(string name)
    {
        if (!CanClick(name) || Best(name) is not Button { Keys: [_, ..] } button)
            return null;
        foreach (var key in button.Keys)
        {
            if (TakerOf(key) == button)
                return key;
        }

        return null;
    }

    // Its own key, unless the ring rests on another control that would take Enter first; else Tab to it and Enter.
    private bool PressesKeyFor(string name)
    {
        if (!PrefersKeys)
            return false;
        WaitToSettle(name);
        var isRingElsewhere = !HasKeyFocus(name) && Shown().OfType<Control>().Any(control => control.HasKeyFocus);
        if (KeyFor(name) is { } key && !(isRingElsewhere && key == Key.Enter))
        {
            Press(key);
            return true;
        }

        for (var tabs = 0; tabs < MostTabs && !HasKeyFocus(name); tabs++)
            Press(Key.Tab);
        if (HasKeyFocus(name))
        {
            Press(Key.Enter);
            return true;
        }

        NoteClickForWantOfAKey(name);
        return false;
    }

    private void NoteClickForWantOfAKey(string name) => NoteOnce(ClickedForWantOfAKey, name);

    private void NoteTapInTheWorld(string what) => NoteOnce(TappedInTheWorld, what);

    private void NoteOnce(List<string> list, string what)
    {
        if (PrefersKeys && !list.Contains(what))
            list.Add(what);
    }

    // As the keyboard hands a key out: to the topmost running button that takes it, above any modal panel.
    private static Button? TakerOf(Key key)
    {
        var shown = Shown();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i] is Button { IsRunning: true, Interactable: true } button && button.Keys.Contains(key))
                return button;
            if (shown[i].IsModal)
                break;
        }

        return null;
    }
}
