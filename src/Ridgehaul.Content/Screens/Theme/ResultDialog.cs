namespace Ridgehaul.Content;

/// <summary>The frame of a job's result: what it earned, over the level bar and the way on, with the bonus beside it.</summary>
internal sealed class ResultDialog
{
    private const float Width = 760;
    private const float BonusX = 610;

    public ResultDialog(Widget header, Action close, Action claimBonus, params IEnumerable<Widget> earnings)
    {
        Continue = DismissButton("Continue", Icons.Next, close);
        Bonus = BonusCard.Build(claimBonus);
        var levels = LevelBar(out var level, out var progress, out var nextLevel).Tall(36);
        (Level, LevelProgress, NextLevel) = (level.Wide(120), progress, nextLevel.Wide(130));

        // The button comes last of all, and its room is kept for it so that the dialog does not jump.
        Root = Dialog(header, Width, [.. earnings, levels, Box(Continue.Filling()).Tall(Theme.ControlHeight)])
            .Holding(Bonus.Panel.At(Anchor.Centre, BonusX));
    }

    public Widget Root { get; }
    public Label Level { get; }
    public Slider LevelProgress { get; }
    public Label NextLevel { get; }
    public Widget Continue { get; }
    public BonusCard Bonus { get; }
}
