/*
 * Builds the briefing before the drive: a speech panel with the instructor's portrait at its left,
 * over a shade along the bottom of the view. The constructor makes the widgets, then hands the
 * labels, buttons, portrait and texts to one InstructorDialogs component, which also receives the
 * presses of Next; the last button calls the accept callback instead. Root and Dialogs are hidden
 * separately, and the portrait and the shade start fully clear, so showing Root alone brings up no
 * speech.
 */
namespace Ridgehaul.Content;

/// <summary>The instructor's word before the drive.</summary>
internal sealed class InstructorPanel
{
    /// <summary>
    /// The portrait is built at -300 and ends here. Its 410 units then reach to 420, inside the
    /// frame's 430 and short of the 440 where the words begin.
    /// </summary>
    private const int PortraitX = 10;

    public InstructorPanel(Action accept)
    {
        // The Next button needs the component and the component needs the button, so the button
        // looks it up only when pressed. It is filled in below.
        var dialogs = new Later<InstructorDialogs>();
        // Both buttons answer Enter and are pinned to the same spot, so only one of them may be on
        // show at a time.
        var next = PrimaryButton("Next", Icons.Next, () => dialogs.Value.NextInstruction()).At(Anchor.Right).Hidden();
        var go = PrimaryButton("Let's drive", Icons.Steering, accept).At(Anchor.Right).Hidden();
        var portrait = Photo(Instructor.Portrait).Tinted(Color.White.WithAlpha(0))
            .Sized(410, 480).At(Anchor.BottomLeft, -300, -34);
        var (heading, words) = (Headline(size: 46).Tinted(Theme.Amber), Paragraph(size: 34).Aligned(Align.Start, Align.Start));
        var speech = Panel(
            heading.Left().Tall(52),
            words.Growing(),
            Row(DrivingKeys(), Box(next, go).Tall(Theme.ControlHeight).Growing()));
        Dialogs = Box(speech.Padded(new Insets(440, 24, 32, 24)).Spaced(8).Filling(), Frame(portrait))
            .Sized(1700, 330).At(Anchor.Bottom, 0, 32).Hidden();
        // The second text is a function, so its wording is chosen when it is called, not while the
        // panel is built.
        dialogs.Set(Dialogs.Owner.Add(new InstructorDialogs
        {
            heading = "Howdy! I'm Walt",
            description = "I've hauled these hills for forty years, and taught half the valley to do it. Now it's your turn. " +
                "Take my pickup once round the lake, through the flags. There's no clock on this one, so enjoy the view.",
            description2 = () => DeviceHints.Choose(
                "W and S are your pedals, and A and D steer." + Lesson,
                "Hold the pedals at the right to drive. To drive by the mouse alone, choose Tilt steering in the settings " +
                "on the pause page: the pointer steers, the left button drives and the right one brakes." + MouseLesson,
                "The pointer steers, the left button drives and the right one brakes." + MouseLesson),
            NextButton = next,
            AcceptButton = go,
            instructorIcon = portrait,
            iconEndPos = PortraitX,
            headerText = heading,
            taskText = words,
        }));
        Root = Group(Shade, Dialogs).Named("Briefing").Hidden();
    }

    /// <summary>
    /// Starts with a space because it is joined straight onto the sentence before it.
    /// </summary>
    private const string Lesson = " Wade the creek gently. Beyond it there's a muddy bank that nobody gets up on tyres " +
        "alone. When you stick, and you will, press V for the winch.";

    /// <summary>
    /// Ends two of the three wordings. It differs from Lesson only in how to reach the winch, so a
    /// change to the route belongs in both.
    /// </summary>
    private const string MouseLesson = " Wade the creek gently. Beyond it there's a muddy bank that nobody gets up on " +
        "tyres alone. When you stick, and you will, the winch is under the utilities, top right.";

    public Widget Root { get; }
    public Widget Dialogs { get; }

    /// <summary>Stands on its head, so that the end which fades in is the lower one and the view stays clear.</summary>
    public Image Shade { get; } = Gradient(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0))
        .Between(Anchor.BottomLeft, new Vector2(1, 0.45f)).Set(it => it.Rotation = 180);

    public static Widget KeyHint(string meaning, params Key[] keys) =>
        Row([.. keys.Select(KeyCap), Caption(meaning).Tinted(Theme.White)]).Spaced(6).Aligned(Align.Start);

    private static Widget DrivingKeys()
    {
        var keys = Row(KeyHint(" Drive", Key.W, Key.A, Key.S, Key.D), KeyHint(" Handbrake", Key.Space), KeyHint(" Winch", Key.V))
            .Spaced(28);
        var mouse = Row(Symbol(Icons.Of(IconKind.Mouse), 28), Caption("Tilt steering lets the mouse drive").Tinted(Theme.White))
            .Spaced(6);
        return Column(keys, mouse).Aligned(Align.Start).With(new DeviceHints { ForKeys = keys, ForMouse = mouse });
    }

    // The head stands out over the panel, and the shoulders end at its lower edge.
    private static Widget Frame(Image portrait) =>
        Box(portrait).Sized(430, 480).At(Anchor.BottomLeft, 0, 2).Set(it => it.ClipsChildren = ClipShape.Box);
}
