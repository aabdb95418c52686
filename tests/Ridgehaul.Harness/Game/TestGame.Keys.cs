namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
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
        Controls.SetKey(key, isHeld: true);
        return this;
    }

    public TestGame KeyUp(Key key)
    {
        Controls.SetKey(key, isHeld: false);
        return this;
    }
}
