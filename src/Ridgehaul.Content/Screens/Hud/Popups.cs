/*
 * Creates the HUD's announcements, all hidden, and exposes each panel with its label so that
 * UiManager can fill and show them. Root gathers those for the news zone and the roadside, while
 * LevelUp stays apart so that DrivingHud can give it a layer of its own.
 */
namespace Ridgehaul.Content;

/// <summary>What the HUD announces above the road. None of it takes the pointer.</summary>
public sealed class Popups
{
    private const float BesideTheRoad = 350;

    public Popups()
    {
        Large = Banner(LargeText).InNewsZone().Popping().Hidden();
        Small = Plate(SmallText).Padded(28, 12).InNewsZone().Popping().Hidden();
        Prompt = Plate(PromptText).Padded(28, 12).InNewsZone().Popping().Hidden();
        // The box is what gets placed, popped and hidden, while UiAnimations sits on the label
        // inside. The experience text below has no such wrapper, so there the label itself is
        // shown and hidden.
        Points = Box(PointsText.With(new UiAnimations { isStuntPointsText = true }))
            .At(Anchor.Centre, BesideTheRoad, 120).Popping().Hidden();
        Root = Group(Large, Small, Prompt, Points, ExperienceText.At(Anchor.Centre, BesideTheRoad, 40).Popping().Hidden());
        // LevelNumber starts hidden inside a plate that is hidden too, so showing the plate alone
        // leaves the number out.
        LevelUp = Plate(Symbol(Icons.Experience, 64, Theme.Experience), Headline("Level up", 64), LevelNumber.Hidden())
            .Tinted(Theme.Panel).Edged(Theme.Amber, 3).Padded(32, 0).Spaced(22).Tall(116).InTimerZone().Popping().Hidden();
    }

    public Widget Root { get; }

    /// <summary>Along the top edge, since a level is mostly gained while a result fills the middle.</summary>
    public Widget LevelUp { get; }

    public Widget Large { get; }
    public Widget Small { get; }
    public Widget Prompt { get; }
    public Widget Points { get; }
    public Label LargeText { get; } = Headline(size: 54);
    public Label SmallText { get; } = Heading(size: 32);
    public Label PromptText { get; } = Heading(size: 32);
    public Label PointsText { get; } = Headline(size: 88).Tinted(Theme.Amber).Shadowed();
    public Label ExperienceText { get; } = Headline(size: 56).Tinted(Theme.Experience).Shadowed();
    public Label LevelNumber { get; } = Headline(size: 96).Tinted(Theme.Amber);

    /// <summary>
    /// The text is inset by 110 at each end, which leaves it 840 of the 1060 and keeps it off the
    /// outermost, faded part of the band.
    /// </summary>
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
