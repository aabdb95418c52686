namespace Ridgehaul.Harness;

/// <summary>How a run's player works the keys and the mouse. Without a window they go straight to the engine.</summary>
public class Controls
{
    public virtual void SetKey(Key key, bool isHeld) => Input.Feed.SetKey(key, isHeld);

    /// <summary>In window pixels, +Y up.</summary>
    public virtual void MovePointer(Vector2 windowPoint) => Input.Feed.MovePointer(windowPoint);

    public virtual void SetPointerButton(bool isHeld) => Input.Feed.SetPointerButton(isHeld);

    /// <summary>The mouse's right button.</summary>
    public virtual void SetSecondButton(bool isHeld) => Input.Feed.SetSecondButton(isHeld);

    public virtual void TurnWheel(float notches) => Input.Feed.TurnWheel(notches);

    public virtual void Type(string text) => Input.Feed.Type(text);
}
