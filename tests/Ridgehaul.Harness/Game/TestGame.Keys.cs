namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    // More stops than any screen has, so a control that Tab never reaches fails rather than loops.
    private const int MostTabs = 80;

    /// <summary>
    /// Works each control in turn as a player without a mouse does: Tab until the ring is on it, then Enter. Fails
    /// if Tab never gets there.
    /// </summary>
    public TestGame Choose(params string[] names)
    {
        foreach (var name in names)
        {
            Seconds(SettleSeconds);
            for (var tabs = 0; !HasKeyFocus(name); tabs++)
            {
                if (tabs == MostTabs)
                    throw new InvalidOperationException($"Tab never reaches \"{name}\". Controls: {ControlsOnShow()}");
                Press(Key.Tab);
            }
            Press(Key.Enter);
        }
        return this;
    }

    /// <summary>Whether the key focus rests on the control of this name or caption.</summary>
    public bool HasKeyFocus(string name) => Matching<Control>(name).Any(control => control.HasKeyFocus);

    /// <summary>Taps each key in turn.</summary>
    public TestGame Press(params Key[] keys)
    {
        foreach (var key in keys)
            KeyDown(key).Frames(1).KeyUp(key).Frames(1);
        return this;
    }

    public TestGame Hold(Key key, float seconds) => KeyDown(key).Seconds(seconds).KeyUp(key).Frames(1);

    public TestGame KeyDown(Key key)
    {
        if (IsMouseAlone)
            return HoldControlOf(key);
        Controls.SetKey(key, isHeld: true);
        return this;
    }

    public TestGame KeyUp(Key key)
    {
        if (IsMouseAlone)
            return LetGoOfControlOf(key);
        Controls.SetKey(key, isHeld: false);
        return this;
    }
}
