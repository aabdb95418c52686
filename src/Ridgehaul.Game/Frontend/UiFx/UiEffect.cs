namespace Ridgehaul.Game;

/// <summary>A motion of the widget on the same object. It starts when that is shown and stops when it is hidden.</summary>
public abstract class UiEffect : Component
{
    protected Widget Widget => field ??= Owner.Require<Widget>();

    protected sealed override void OnDisable()
    {
        Widget.StopTweens();
        StopAllRoutines();
        Rewind();
    }

    /// <summary>Puts the widget back to where the effect begins.</summary>
    protected abstract void Rewind();
}
