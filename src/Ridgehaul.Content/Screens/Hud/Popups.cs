namespace Ridgehaul.Content;

/// <summary>What the HUD announces above the road. None of it takes the pointer.</summary>
public sealed class Popups
{
    private const float BesideTheRoad = 350;

    public Popups()
    {
        Large = Banner(LargeText).At(Anchor.Top, 0, -215).Popping().Hidden();
        Small = Plate(SmallText).Padded(28, 12).At(Anchor.Top, 0, -136).Popping().Hidden();
        Prompt = Plate(PromptText).Padded(28, 12).At(Anchor.Top, 0, -136).Popping().Hidden();
        Points = Box(PointsText.With(new UiAnimations { isStuntPointsText = true }))
            .At(Anchor.Centre, BesideTheRoad, 120).Popping().Hidden();
        Root = Group(
            Large,
            Small,
            Prompt,
            Points,
            ExperienceText.At(Anchor.Centre, BesideTheRoad, 40).Popping().Hidden(),
            LevelCaption.At(Anchor.Centre, 0, 170).Popping().Hidden(),
            LevelNumber.At(Anchor.Centre, 0, 30).Hidden());
    }

    public Widget Root { get; }
    public Widget Large { get; }
    public Widget Small { get; }
    public Widget Prompt { get; }
    public Widget Points { get; }
    public Label LargeText { get; } = Headline(size: 54);
    public Label SmallText { get; } = Heading(size: 32);
    public Label PromptText { get; } = Heading(size: 32);
    public Label PointsText { get; } = Headline(size: 88).Tinted(Theme.Amber).Shadowed();
    public Label ExperienceText { get; } = Headline(size: 56).Tinted(Theme.Experience).Shadowed();
    public Label LevelCaption { get; } = Headline("Level up", 72).Shadowed();
    public Label LevelNumber { get; } = Headline(size: 220).Tinted(Theme.Amber).Shadowed();

    private static Widget Banner(Label text) => Box(
        Band(Theme.Ink.WithAlpha(0.85f)).Filling(),
        Band(Theme.Amber).Tall(3).Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(120, 0)),
        text.Filling(new Insets(110, 10))).Sized(1060, 100);

    // Fades out towards both ends.
    private static Widget Band(Color color) => Row(
        Gradient(color.WithAlpha(0), color, sideways: true).Growing(),
        Block(color).Growing(3),
        Gradient(color, color.WithAlpha(0), sideways: true).Growing()).Spaced(0);
}
