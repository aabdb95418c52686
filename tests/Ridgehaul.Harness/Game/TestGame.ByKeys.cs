namespace Ridgehaul.Harness;

// A player at the keyboard works a button by its key wherever the button has one that reaches it.
public sealed partial class TestGame
{
    /// <summary>Whether <see cref="Click"/> presses the control's own key instead, wherever that would reach it.</summary>
    public bool PrefersKeys { get; set; }

    /// <summary>The controls that had to be clicked because no key reached them, each once, in the order met.</summary>
    public List<string> ClickedForWantOfAKey { get; } = [];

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

    private bool PressesKeyFor(string name)
    {
        if (!PrefersKeys)
            return false;
        WaitToSettle(name);
        if (KeyFor(name) is { } key)
        {
            Press(key);
            return true;
        }

        NoteClickForWantOfAKey(name);
        return false;
    }

    private void NoteClickForWantOfAKey(string what)
    {
        if (PrefersKeys && !ClickedForWantOfAKey.Contains(what))
            ClickedForWantOfAKey.Add(what);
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
