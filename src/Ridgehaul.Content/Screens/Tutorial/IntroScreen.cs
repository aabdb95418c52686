/*
 * Builds the widgets of the intro once, in the constructor, and hands them out through properties
 * for other code to move and fill. Both bars start at their hidden height and Title starts hidden.
 */
namespace Ridgehaul.Content;

/// <summary>The letterbox and subtitles of the fly-through, and the title that follows it.</summary>
internal sealed class IntroScreen
{
    public IntroScreen()
    {
        // Property initialisers run before this body, so Subtitle already exists when the bottom
        // bar takes it in.
        Bars = [Bar(Anchor.Top, TutorialManager.BarHiddenY), Bar(Anchor.Bottom, -TutorialManager.BarHiddenY).Holding(Subtitle)];
        var subheading = Heading("Your driving test", 36).Tinted(Theme.Amber);
        Title = Column(Headline("The Glen Loop", 110).Shadowed(), Row(Plate(subheading).Padded(24, 6)))
            .Spaced(0).At(Anchor.Top, 0, 200).With(new UiAnimations { isPromptText = true, animationTime = 0.4f }).Hidden();
        var titleWindow = Box(Title).Sized(1400, 320).At(Anchor.Top, 0, -60).Set(it => it.ClipsChildren = ClipShape.Box);
        Root = Layer("Intro", SortOrders.Prompts, [.. Bars, titleWindow]);
    }

    public Canvas Root { get; }
    public IReadOnlyList<Widget> Bars { get; }
    public Label Subtitle { get; } = Figure(size: 42).Filling(new Insets(80, 20));
    public Widget Title { get; }

    /// <summary>
    /// Half the height lies each side of the centre pivot, so at BarShownY, which must be negative,
    /// the bar's outer side meets the screen's edge.
    /// </summary>
    private static Widget Bar(Vector2 edge, float y) => Block(Color.Black).Tall(-2 * TutorialManager.BarShownY)
        .Between(edge with { X = 0 }, edge with { X = 1 }).Set(bar => (bar.Pivot, bar.AnchoredY) = (Anchor.Centre, y));
}
