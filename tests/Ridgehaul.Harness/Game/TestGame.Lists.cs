namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// Grows a list in memory, as if its table had gained rows: every row of the list that holds the control named
    /// first, on show or not, moves to the end of the list on show that holds the other.
    /// </summary>
    public TestGame MoveRows(string from, string into)
    {
        var target = Find<Control>(into).Owner.Parent!;
        var root = target;
        while (root.Parent is not null)
            root = root.Parent;
        var source = root.GetAllInChildren<Control>().First(control => control.Owner.Name == from).Owner.Parent!;
        foreach (var row in source.Children.ToArray())
            row.MoveUnder(target);
        return Frames(1);
    }
}
