using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>Every canvas together: its scale to the window, the order of its widgets, and who gets the input.</summary>
public static class Screen
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<Widget> Shown = [];

    /// <summary>The window sets the real one.</summary>
    public static ITypeface Typeface { get; set; } = new AverageTypeface();

    public static float PixelsPerUnit =>
        Math.Max(0.01f, Math.Min(Input.WindowSize.X / Canvas.ReferenceSize.X, Input.WindowSize.Y / Canvas.ReferenceSize.Y));

    /// <summary>The window in canvas units. No side is below the reference, so what fits that fits any window.</summary>
    public static Vector2 Size => Input.WindowSize / PixelsPerUnit;

    /// <summary>Lays out every widget on show and lists them from the bottom up.</summary>
    public static ReadOnlySpan<Widget> Arrange()
    {
        SortCanvases();
        Shown.Clear();
        foreach (var canvas in Canvases)
        {
            canvas.Gather();
            canvas.Slot = new Rect(Vector2.Zero, Size);
            canvas.Place(Matrix3x2.Identity, 1, Clip.None, Shown);
        }
        return CollectionsMarshal.AsSpan(Shown);
    }

    /// <summary>The topmost widget that stops the pointer at a point, as last arranged.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            var widget = Shown[i];
            if (widget.IsRunning && (widget.IsModal || (widget.BlocksPointer && widget.Covers(point))))
                return widget;
        }
        return null;
    }

    /// <summary>Whether anything drawn over a canvas, as last arranged, lies on a point.</summary>
    public static bool IsCovered(Vector2 point, Canvas beneath)
    {
        for (var i = Shown.Count - 1; i >= FirstOver(beneath); i--)
        {
            if (IsDrawn(Shown[i]) && Shown[i].Covers(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether anything drawn over a canvas, as last arranged, reaches into a box.</summary>
    public static bool IsCovered(Rect box, Canvas beneath)
    {
        for (var i = Shown.Count - 1; i >= FirstOver(beneath); i--)
        {
            if (IsDrawn(Shown[i]) && Shown[i].Bounds.Intersect(Shown[i].Clip.Box).Overlaps(box))
                return true;
        }
        return false;
    }

    private static bool IsDrawn(Widget widget) => widget is Graphic { Alpha: > 0, ShownOpacity: > 0, IsRunning: true };

    // Canvases of a higher order lie over it, and those of its own order that were arranged after it.
    private static int FirstOver(Canvas beneath)
    {
        var isPast = false;
        for (var i = 0; i < Shown.Count; i++)
        {
            if (Shown[i] is not Canvas canvas)
                continue;
            if (isPast || canvas.SortOrder > beneath.SortOrder)
                return i;
            isPast |= canvas == beneath;
        }
        return Shown.Count;
    }

    internal static void Reset()
    {
        Canvases.Clear();
        Shown.Clear();
        Pointer.Reset();
        Keyboard.Reset();
    }

    internal static void HandleInput()
    {
        var shown = Pointer.IsBusy || Keyboard.IsBusy ? Arrange() : [];
        try
        {
            Keyboard.Handle(shown);
            Pointer.Handle();
        }
        catch (Exception exception)
        {
            Log.Exception(nameof(Screen), exception);
        }
    }

    // Canvases of equal order stay in the order in which they appeared.
    private static void SortCanvases()
    {
        Canvases.Clear();
        var running = Runtime.Active<Canvas>();
        for (var i = 0; i < running.Count; i++)
        {
            var at = Canvases.Count;
            while (at > 0 && Canvases[at - 1].SortOrder > running[i].SortOrder)
                at--;
            Canvases.Insert(at, running[i]);
        }
    }
}
