namespace Ridgehaul.Content;

/// <summary>A call from the valley's dispatcher: a picture of the place, why it matters, and what to do.</summary>
/// <param name="Subject">Builds the thing that is pictured.</param>
internal sealed record Briefing(string Title, Icon Icon, Template Subject, string Message)
{
    public IReadOnlyList<string> Steps { get; init; } = [];

    /// <summary>What it costs and what it brings.</summary>
    public Func<Widget[]> Terms { get; init; } = () => [];

    /// <summary>Degrees by which the picture looks down.</summary>
    public float Pitch { get; init; } = 24;

    /// <summary>Starts hidden.</summary>
    public Widget Build(params IEnumerable<Widget> buttons)
    {
        var picture = Showcase(Photo(new Portrait(Subject, 660, 660) { YawDegrees = 150, PitchDegrees = Pitch })).Sized(440);
        var words = Column(
            Row(Symbol(Icons.Of(IconKind.RadioHandheld), 34, Theme.Amber), Caption("June, valley dispatch").Left().Growing()).Spaced(8),
            Paragraph(Message).Left());
        if (Steps.Count > 0)
            words.Holding(Card(Steps.Select(Step)).Padded(22, 18).Spaced(12));

        return Dialog(Header(Title, Icon), width: 1320,
            Row(picture, words.Growing()).Spaced(34),
            Row([.. Terms(), Spacer(), .. buttons]));
    }

    public static Widget Cost(int blueprints) => Term("Takes", BlueprintTag(Figure($"{blueprints}")));

    public static Widget Gain(int blueprints) => Term("Earns", BlueprintTag(Figure($"{blueprints}")));

    public static Widget Experience(int points) => Term("Earns", Amount(Icons.Experience, Figure($"{points} XP"), Theme.Experience));

    public static Widget Lapsing() =>
        Term("Offer stands for", Amount(Icons.Timer, Figure($"{MainMissionManager.OfferSeconds / 60} min"), Theme.White));

    private static Image Term(string caption, Widget amount) => Plate(Caption(caption), amount).Tall(64);

    private static Widget Step(string text, int index) => Row(
        Disc(40, Theme.Amber).Holding(Figure($"{index + 1}", 26).Tinted(Theme.Ink)),
        Paragraph(text, 28).Left().Growing());
}
