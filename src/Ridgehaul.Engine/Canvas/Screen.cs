using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>Every canvas together: its scale to the window, the order of its widgets, and who gets the input.</summary>
public static class Screen
{
    // An interstitial and a rewarded advert, and the next of each; without a window nothing takes them.
    private const int MostAhead = 4;

    private static readonly List<Canvas> Canvases = [];
    private static readonly List<Widget> Shown = [];
    private static readonly List<Task<SceneObject>> Ahead = [];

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

    /// <summary>
    /// A canvas that is to be shown later, as a full-screen advert that has been loaded, and that is being built, perhaps on
    /// another thread. The window paints the shapes and letters that it will need in its spare time, a few in a frame, so
    /// that the frame that first shows it need not paint them all.
    /// </summary>
    public static void PaintAhead(Task<SceneObject> canvas)
    {
        if (Ahead.Count == MostAhead)
            Ahead.RemoveAt(0);
        Ahead.Add(canvas);
    }

    /// <summary>
    /// Lays out the next canvas to paint ahead that is built and not yet on show, apart from those on show, and lists its
    /// widgets from the bottom up; none if there is none.
    /// </summary>
    public static void ArrangeAhead(List<Widget> into)
    {
        into.Clear();
        while (Ahead.Count > 0 && Ahead[0].IsCompleted)
        {
            if (Ahead[0].IsCompletedSuccessfully && Ahead[0].Result.Get<Canvas>() is { IsRunning: false } canvas)
            {
                canvas.Gather(isAhead: true);
                canvas.Slot = new Rect(Vector2.Zero, Size);
                canvas.Place(Matrix3x2.Identity, 1, Clip.None, into);
                return;
            }

            Ahead.RemoveAt(0);
        }
    }

    /// <summary>The canvas that <see cref="ArrangeAhead"/> laid out last is painted, or need not be.</summary>
    public static void PaintedAhead()
    {
        if (Ahead.Count > 0 && Ahead[0].IsCompleted)
            Ahead.RemoveAt(0);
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
        Ahead.Clear();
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
