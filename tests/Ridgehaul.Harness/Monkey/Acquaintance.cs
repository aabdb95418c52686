namespace Ridgehaul.Harness;

/// <summary>Which controls a monkey knows to exist and which it has clicked, so that it goes for the new ones.</summary>
public sealed class Acquaintance
{
    private const int Draws = 6;

    private readonly Dictionary<string, int> _clicks = [];

    /// <summary>Each by its canvas and its own name, hidden ones included.</summary>
    public IReadOnlyDictionary<string, int> Clicks => _clicks;

    public void LearnScene()
    {
        foreach (var control in Scenes.Root.GetAllInChildren<Control>().Where(control => control.BlocksPointer))
            _clicks.TryAdd(NameOf(control), 0);
    }

    /// <summary>The least worn of a few drawn by chance, which is counted as clicked.</summary>
    public Control? Choose(IReadOnlyList<Control> controls, Dice dice)
    {
        if (controls.Count == 0)
            return null;

        var chosen = Enumerable.Range(0, Draws).Select(_ => dice.Pick(controls)).MinBy(ClicksOn)!;
        _clicks[NameOf(chosen)] = ClicksOn(chosen) + 1;
        return chosen;
    }

    private int ClicksOn(Control control) => _clicks.GetValueOrDefault(NameOf(control));

    private static string NameOf(Control control) => $"{control.Owner.GetInParents<Canvas>()?.Owner.Name}/{control.Owner.Name}";
}
