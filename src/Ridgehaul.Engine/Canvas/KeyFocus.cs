namespace Ridgehaul.Engine;

/// <summary>
/// The control that the keys work when no other takes them. It is shown with the hover look and a ring, and there is
/// none until a key moves it; a press of the pointer puts it away. Tab and Shift+Tab step through the controls in
/// reach in the order in which they are drawn, and the arrows go to the nearest one their way or move a chosen slider.
/// A key that works another control puts it away too, so that Enter goes back to the main button while driving.
/// Enter presses the chosen button before any button that is bound to Enter, and starts typing in a chosen field.
/// </summary>
internal static class KeyFocus
{
    private const float SliderSteps = 20;

    // How much a control off to the side counts against it, beside the distance straight ahead.
    private const float SidewaysWeight = 2;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly (Key Key, Vector2 Way)[] Ways =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    private static readonly List<Control> Reach = [];

    internal static Control? Chosen { get; private set; }

    internal static void Reset()
    {
        Chosen = null;
        Reach.Clear();
    }

    internal static void Forget(Control control)
    {
        if (Chosen == control)
            Chosen = null;
    }

    internal static void PutAway() => Chosen = null;

    /// <summary>Drops a choice that has gone out of reach, then moves it by the keys that no control is bound to.</summary>
    internal static void Handle(ReadOnlySpan<Widget> reachable)
    {
        Gather(reachable);
        if (Chosen is not null && !Reach.Contains(Chosen))
            Chosen = null;

        // A key that works some other control means that the player has gone back to those controls.
        foreach (var key in AllKeys)
        {
            if (Input.WasPressed(key) && key is not (Key.Enter or Key.Tab) && Keyboard.TakerOf(key, reachable) is not null)
                Chosen = null;
        }

        if (Input.WasPressed(Key.Tab))
            Step(Input.IsHeld(Key.Shift) ? -1 : 1);
        foreach (var (key, way) in Ways)
        {
            if (Input.WasPressed(key) && Keyboard.TakerOf(key, reachable) is null)
                Move(way);
        }
        if (Chosen is TextField field && Input.WasPressed(Key.Enter))
            Keyboard.Focus(field);

        // The controls are gathered anew at the next key; held until then, they would keep a scene that has ended.
        Reach.Clear();
    }

    private static void Gather(ReadOnlySpan<Widget> reachable)
    {
        Reach.Clear();
        foreach (var widget in reachable)
        {
            if (widget is Control control && IsChoosable(control))
                Reach.Add(control);
        }
    }

    private static bool IsChoosable(Control control) =>
        control is { IsRunning: true, Interactable: true, BlocksPointer: true, ShownOpacity: > 0.05f }
        && control.Size is { X: > 1, Y: > 1 }
        && control switch
        {
            Button button => button.IsClickable,
            Slider slider => slider.IsWorked,
            TextField => true,
            _ => false,
        }
        && (control.Clip.Contains(control.Bounds.Centre) || ListAround(control) is not null);

    private static void Step(int by)
    {
        if (Reach.Count == 0)
            return;
        var at = Chosen is null ? -1 : Reach.IndexOf(Chosen);
        Choose(at < 0 ? First() : Reach[((at + by) % Reach.Count + Reach.Count) % Reach.Count]);
    }

    private static void Move(Vector2 way)
    {
        if (Chosen is Slider slider && (slider.IsVertical ? way.X == 0 : way.Y == 0))
        {
            slider.Nudge((way.X + way.Y) * (slider.Max - slider.Min) / SliderSteps);
            return;
        }
        // The first arrow starts from the main button, as if it had been chosen.
        if (Chosen is null && Reach.Count == 0)
            return;
        var start = Chosen ?? First();
        var from = start.Bounds.Centre;
        Control? best = null;
        var bestScore = float.MaxValue;
        foreach (var control in Reach)
        {
            var apart = control.Bounds.Centre - from;
            var ahead = Vector2.Dot(apart, way);
            if (control == start || ahead <= 1)
                continue;
            var score = ahead + SidewaysWeight * Math.Abs(Vector2.Dot(apart, new Vector2(way.Y, -way.X)));
            if (score < bestScore)
                (best, bestScore) = (control, score);
        }
        Choose(best ?? start);
    }

    // The first key opens on the main button, where there is one.
    private static Control First() =>
        Reach.Find(static control => control is Button button && button.Keys.Contains(Key.Enter)) ?? Reach[0];

    private static void Choose(Control control)
    {
        Chosen = control;
        ListAround(control)?.Reveal(control);
    }

    private static ScrollList? ListAround(Widget? widget) =>
        widget?.Holder is not { } holder || holder.IsModal ? null : holder as ScrollList ?? ListAround(holder);
}
