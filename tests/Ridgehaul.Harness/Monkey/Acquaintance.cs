namespace Ridgehaul.Harness;

/// <summary>Which controls a monkey knows to exist and which it has clicked, so that it goes for the new ones.</summary>
public sealed class Acquaintance
{
    private const int Draws = 6;

    private readonly Dictionary<string, int> _clicks = [];
    private IReadOnlyList<Control> _lastOnShow = [];

    /// <summary>Each by its canvas and its own name, hidden ones included.</summary>
    public IReadOnlyDictionary<string, int> Clicks => _clicks;

    public void LearnScene()
    {
        foreach (var control in Scenes.Root.GetAllInChildren<Control>().Where(control => control.BlocksPointer))
            _clicks.TryAdd(NameOf(control), 0);
    }

    /// <summary>The least worn of a few drawn by chance, often from those that have just appeared.</summary>
    public Control? Choose(IReadOnlyList<Control> controls, Dice dice)
    {
        if (controls.Count == 0)
            return null;

        // Otherwise a prompt would be lost among the driving controls, and be driven away from.
        var prompts = controls.Except(_lastOnShow).Concat(controls.Where(IsMainButton)).ToList();
        var pool = prompts.Count > 0 && dice.Chance(0.5f) ? prompts : controls;
        var chosen = Enumerable.Range(0, Draws).Select(_ => dice.Pick(pool)).MinBy(ClicksOn)!;
        _lastOnShow = controls;
        _clicks[NameOf(chosen)] = ClicksOn(chosen) + 1;
        return chosen;
    }

    private static bool IsMainButton(Control control) => control is Button button && button.Keys.Contains(Key.Enter);

    private int ClicksOn(Control control) => _clicks.GetValueOrDefault(NameOf(control));

    private static string NameOf(Control control) => $"{control.Owner.GetInParents<Canvas>()?.Owner.Name}/{control.Owner.Name}";
}
