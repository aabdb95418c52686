namespace Ridgehaul.Services;

/// <summary>A screen over the whole game, which stands still, real time included, until the screen is gone.</summary>
internal sealed class Interruption
{
    private SceneObject? _screen;

    /// <summary>False if something else is holding the game already.</summary>
    /// <param name="screen">A modal canvas, so that only its own controls answer.</param>
    /// <param name="secondsPassed">Called in each frame of the hold.</param>
    public bool TryBegin(SceneObject screen, Action<float>? secondsPassed = null)
    {
        if (Runtime.IsHeld)
            return false;

        _screen = Scenes.Spawn(screen);
        Runtime.Hold(seconds => secondsPassed?.Invoke(seconds));
        return true;
    }

    public void End()
    {
        _screen?.Destroy();
        Runtime.Release();
    }
}
