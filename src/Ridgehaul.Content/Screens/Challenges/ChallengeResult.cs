namespace Ridgehaul.Content;

/// <summary>The medal, the times and the pay of a finished challenge.</summary>
internal sealed class ChallengeResult
{
    public ChallengeResult(Action close, Action claimBonus)
    {
        MedalStand = Group([.. Medals, Glint(new UiShine { isSound = true, delay = 0 })])
            .With(new UiAnimations { isPopup3 = true, animationTime = 0.3f }).Hidden();
        Continue = PrimaryButton("Continue", Icons.Next, close);
        Bonus = BonusCard.Build(claimBonus);
        Root = Dialog(
            Header("Challenge complete", Icons.Challenge), width: 760,
            Row(Box(MedalStand).Sized(220, 220), Column(Time.Left(), BestTime.Left()).Spaced(4).Growing()).Spaced(28),
            Pay.Root,
            LevelBar(out var level, out var progress, out var nextLevel).Tall(36),
            Box(Continue.Filling()).Tall(Theme.ControlHeight)).Holding(Bonus.Panel.At(Anchor.Centre, 610));
        (Level, LevelProgress, NextLevel) = (level, progress, nextLevel);
    }

    public Widget Root { get; }
    public Widget MedalStand { get; }

    /// <summary>From one star to three.</summary>
    public IReadOnlyList<Widget> Medals { get; } =
        [.. Medal.All.Select(medal => Column(Row(medal.Badge(120)), medal.StarRow(56)).Spaced(6).Hidden())];

    public Label Time { get; } = Figure(size: 58);
    public Label BestTime { get; } = Figure(size: 36).Tinted(Theme.Muted);
    public PayCard Pay { get; } = new();
    public Label Level { get; }
    public Slider LevelProgress { get; }
    public Label NextLevel { get; }
    public Widget Continue { get; }
    public BonusCard Bonus { get; }
}
