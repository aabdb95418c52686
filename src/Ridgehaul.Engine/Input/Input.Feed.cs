/*
 * Writes the state that the rest of Input reads. The host reports through Feed, and EndFrame then
 * clears what belongs to one frame: presses, movement, wheel and text. Held switches, the
 * pointer's position and the window's size last until they are set again.
 */
namespace Ridgehaul.Engine;

public static partial class Input
{
    internal static void Reset()
    {
        ReleaseAll();
        // ReleaseAll lets go of the switches but leaves their presses marked, so EndFrame must
        // clear those too.
        EndFrame();
        IsMouseInUse = false;
        WindowSize = new Vector2(1280, 720);
        PointerPosition = WindowSize / 2;
    }

    internal static void ReleaseAll()
    {
        s_pointer.Set(false);
        s_secondButton.Set(false);
        // By reference, because Switch is a struct and a copy would take the change with it.
        foreach (ref var key in KeyStates.AsSpan())
            key.Set(false);
    }

    internal static void EndFrame()
    {
        s_pointer.EndFrame();
        s_secondButton.EndFrame();
        foreach (ref var key in KeyStates.AsSpan())
            key.EndFrame();
        (PointerDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
    }

    /// <summary>The host's side: it reports its devices here before each frame.</summary>
    public static class Feed
    {
        public static void ResizeWindow(Vector2 size) => WindowSize = size;

        public static void SetKey(Key key, bool isHeld)
        {
            // Only a press changes this; letting go of a key leaves it as it was.
            IsMouseInUse &= !isHeld;
            KeyStates[(int)key].Set(isHeld);
        }

        public static void SetPointerButton(bool isHeld)
        {
            IsMouseInUse |= isHeld;
            s_pointer.Set(isHeld);
        }

        public static void SetSecondButton(bool isHeld)
        {
            IsMouseInUse |= isHeld;
            s_secondButton.Set(isHeld);
        }

        public static void MovePointer(Vector2 position)
        {
            // Must come before the position is overwritten. Moves within a frame add up: from 100
            // to 110 and back to 105 gives 5.
            PointerDelta += position - PointerPosition;
            PointerPosition = position;
        }

        public static void TurnWheel(float notches) => Wheel += notches;

        public static void Type(string text) => TypedText += text;
    }
}
