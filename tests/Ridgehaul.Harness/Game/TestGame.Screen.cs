namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>Every text that is on show, as the rules wrote it.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Shown().OfType<Label>().Where(label => label.ShownOpacity > 0 && label.Text != "").Select(label => label.Text)];

    /// <summary>Every control that a click would reach now.</summary>
    public IReadOnlyList<Control> Clickable =>
        [.. Shown().OfType<Control>().Where(control => control.Interactable && IsReachable(control))];

    /// <summary>Whether some text on show contains this one, in either case.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a click on the control would reach it now.</summary>
    public bool CanClick(string name) => Matching<Control>(name).Any(control => control.Interactable && IsReachable(control));

    /// <summary>The topmost widget on show with this name or caption. "Holder/Name" looks inside a named holder.</summary>
    public T Find<T>(string name) where T : Widget =>
        Matching<T>(name).FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{name}\" is on show. Controls: {ControlsOnShow()}");

    public TestGame ResizeWindow(int width, int height)
    {
        Input.Feed.ResizeWindow(new Vector2(width, height));
        return Frames(1);
    }

    private static Widget[] Shown() => Screen.Arrange().ToArray();

    private static bool IsReachable(Widget widget) => Screen.HitTest(widget.Bounds.Centre) == widget;

    private static string ControlsOnShow() =>
        string.Join(", ", Shown().OfType<Control>().Where(IsReachable).Select(control => control.Owner.Name));

    private static List<T> Matching<T>(string path) where T : Widget
    {
        var steps = path.Split('/');
        var shown = Enumerable.Reverse(Shown()).OfType<T>();
        return [.. shown.Where(widget => Answers(widget, path) || (Answers(widget, steps[^1]) && LiesIn(widget, steps[..^1])))];
    }

    private static bool LiesIn(Widget widget, string[] holders) => holders is not [.., var nearest]
        || (widget.Holder is { } holder && LiesIn(holder, Answers(holder, nearest) ? holders[..^1] : holders));

    private static bool Answers(Widget widget, string name) =>
        name.Equals(widget.Owner.Name, StringComparison.OrdinalIgnoreCase)
        || widget.Owner.Children.Any(child =>
            child.IsActive && name.Equals(child.Get<Label>()?.Text, StringComparison.OrdinalIgnoreCase));
}
