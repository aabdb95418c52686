/*
 * Holds a briefing as data and turns it into a dialog. Build joins a camera picture, the message,
 * a card of numbered steps followed by notes, and a bottom row of terms and the caller's buttons.
 * Each Build makes a fresh widget tree and calls Terms again, so one briefing can serve several
 * panels. The static tag makers supply the widgets that Terms returns.
 */
namespace Ridgehaul.Content;

/// <summary>A call from the valley's dispatcher: a live view of the place, why it matters, and what to do.</summary>
/// <param name="View">Where the place is seen from.</param>
internal sealed record Briefing(string Title, Icon Icon, Pose View, string Message)
{
    public static Icon Radio { get; } = Icons.Of(IconKind.RadioHandheld);

    public IReadOnlyList<string> Steps { get; init; } = [];

    /// <summary>What is good to know, where there is nothing to do.</summary>
    public IReadOnlyList<(Icon Icon, string Text)> Notes { get; init; } = [];

    /// <summary>What it costs and what it brings.</summary>
    public Func<Widget[]> Terms { get; init; } = () => [];

    /// <summary>Starts hidden.</summary>
    public Widget Build(params IEnumerable<Widget> buttons)
    {
        var words = Column(
            Row(Symbol(Radio, 34, Theme.Amber), Caption("June, valley dispatch").Left().Growing()).Spaced(8),
            Paragraph(Message).Left(),
            Card([.. Steps.Select(Step), .. Notes.Select(Note)]).Padded(22, 18).Spaced(12));

        // The Spacer between them keeps the terms at one end of the bottom row and the buttons at
        // the other.
        return Dialog(Header(Title, Icon), width: 1320,
            Row(Picture(), words.Growing()).Spaced(34),
            Row([.. Terms(), Spacer(), .. buttons]));
    }

    public static Widget Cost(int blueprints) => Term("Takes", BlueprintTag(Figure($"{blueprints}")));

    public static Widget Gain(int blueprints) => Term("Earns", BlueprintTag(Figure($"{blueprints}")));

    public static Widget Experience(int points) =>
        Term("Earns", Amount(Icons.Experience, Figure($"{points} XP"), Theme.Experience));

    /// <summary>
    /// The constant is in seconds: 300 would read as "5 min".
    /// </summary>
    public static Widget Lapsing() =>
        Term("Offer stands for", Amount(Icons.Timer, Figure($"{MainMissionManager.OfferSeconds / 60} min"), Theme.White));

    private Image Picture()
    {
        // Each picture gets its own texture and its own camera, so two panels built from one
        // briefing do not share a render target.
        var texture = new RenderTexture(640, 640);
        var picture = Showcase(Photo(texture)).Sized(440);
        picture.Owner.AddChild("Camera").At(View).Add(new Camera { Target = texture, FieldOfView = 50, PostProcessing = false });
        return picture;
    }

    private static Image Term(string caption, Widget amount) => Plate(Caption(caption), amount).Tall(64);

    /// <summary>
    /// Select passes an index that starts at 0, so the first step shows 1.
    /// </summary>
    private static Widget Step(string text, int index) =>
        Item(Disc(40, Theme.Amber).Holding(Figure($"{index + 1}", 26).Tinted(Theme.Ink)), text);

    private static Widget Note((Icon Icon, string Text) note) => Item(Symbol(note.Icon, 40, Theme.Amber), note.Text);

    private static Widget Item(Widget bullet, string text) => Row(bullet, Paragraph(text, 28).Left().Growing());
}
