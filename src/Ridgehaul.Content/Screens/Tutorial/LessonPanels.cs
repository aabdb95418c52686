/*
 * Builds the instructor's panels once and exposes them as widgets, leaving when they appear to
 * other code. The constructor makes the two dialogs, whose buttons call the actions passed in,
 * while the task plate comes from a property initialiser. Wherever the controls differ by device,
 * ByDevice holds a version of the words for each, so a change to one version usually needs the
 * same change in its neighbours.
 */
using static Ridgehaul.Content.InstructorPanel;

namespace Ridgehaul.Content;

/// <summary>What the instructor has to say during the drive and after it.</summary>
internal sealed class LessonPanels
{
    /// <summary>
    /// Each action is handed to its dialog's button as it stands. Nothing here hides a panel, so
    /// closing one is left to the action or to other code.
    /// </summary>
    public LessonPanels(Action hintRead, Action chooseVehicle)
    {
        // Only two wordings are given here, keys and mouse, so DeviceHints gets null for the mouse
        // that steers.
        WinchHint = Dialog(
            Header("Time for the winch", Icons.Winch), width: 960,
            Aside("Stuck? Happens to the best of us. That's what the rope on the front bumper is for."),
            ByDevice(
                Card(
                    Step(KeyCap(Key.V), "Open the winch."),
                    Step(KeyCap(Key.H), "Choose a hook up the hill: a striped post, a tree or a rock. Enter hooks on."),
                    Step(KeyCap(Key.P), "Hold to pull, and help it along with W."),
                    Step(KeyCap(Key.V), "Let go of the rope. Hook on again higher up if you need to.")).Padded(26, 22),
                Card(
                    Step(Symbol(Icons.Utilities, 38), "Open the utilities, and then the winch."),
                    Step(Click, "Click a hook up the hill: a striped post, a tree or a rock."),
                    Step(Click, "Hold the pull button. The winch does the work."),
                    Step(Click, "Close the winch to let go. Hook on again higher up if you need to.")).Padded(26, 22)),
            DismissButton("Got it", Icons.Check, hintRead));
        // Pay.Root can be placed here because the initialiser of Pay has run before the
        // constructor's body. Fill in the amounts through Pay, which is the same card that this
        // dialog shows.
        Result = Dialog(
            Header("You passed!", Icons.Challenge), width: 860,
            Aside("Muddy to the roof and still smiling. You'll do! Here's your first pay. Now for a truck of your own."),
            Pay.Root,
            PrimaryButton("Choose your vehicle", Icons.Pickup, chooseVehicle));
    }

    /// <summary>
    /// The three columns follow the parameter order of ByDevice: keys, mouse, then the mouse that
    /// steers. Swapping two would still compile, but show a player the wrong controls.
    /// </summary>
    public Widget Task { get; } = HudZones.SidePlate().Spaced(10).InStatusZone()
        .Holding(
            Row(Symbol(Icons.Challenge, 34, Theme.Amber), Heading("Follow the flags", 28).Left().Growing()),
            Divider(),
            ByDevice(
                Column(
                    KeyHint(" Drive", Key.W, Key.A, Key.S, Key.D),
                    KeyHint(" Open or close the winch", Key.V),
                    KeyHint(" Pick a hook, hook on", Key.H, Key.Enter),
                    KeyHint(" Pull, once hooked on", Key.P),
                    KeyHint(" Pause, or call a tow", Key.Escape)).Spaced(10),
                Column(
                    MouseHint("Hold the pedals to drive"),
                    MouseHint("Or pick Tilt in settings"),
                    MouseHint("Winch: under utilities"),
                    MouseHint("Pause: settings, a tow")).Spaced(10),
                Column(
                    MouseHint("Point where to steer"),
                    MouseHint("Left drives, right brakes"),
                    MouseHint("Winch: under utilities"),
                    MouseHint("Pause: settings, a tow")).Spaced(10)));

    public Widget WinchHint { get; }
    public Widget Result { get; }
    public PayCard Pay { get; } = new();

    /// <summary>The instructor's face beside a few words of his.</summary>
    public static Widget Aside(string words)
    {
        // The portrait is larger than the disc and is clipped to its circle. Half its height is
        // 120, so moved by 22 it still reaches 98 from the centre on the short side, past the
        // disc's radius of 85, and leaves no gap.
        var face = Disc(170, Color.Hex(0x5B7F95)).Set(it => (it.ClipsChildren, it.Shade) = (ClipShape.Circle, 0.3f))
            .Holding(Photo(Instructor.Portrait).Sized(205, 240).At(Anchor.Centre, 0, -22));
        return Row(face, Paragraph(words, 32).Left().Growing()).Spaced(26);
    }

    /// <summary>
    /// Makes a new symbol at every use, so each step holds one of its own.
    /// </summary>
    private static Widget Click => Symbol(Icons.Of(IconKind.CursorDefaultClick), 38);

    // The words for the keys, for the mouse, and for the mouse that steers, of which the player sees the one in use.
    private static Widget ByDevice(Widget keys, Widget mouse, Widget? pointerDriving = null)
    {
        // Every wording given goes into the column. DeviceHints is handed the same widgets, so
        // that it can tell them apart.
        Widget[] variants = pointerDriving is null ? [keys, mouse] : [keys, mouse, pointerDriving];
        return Column(variants).Aligned(Align.Start).With(new DeviceHints { ForKeys = keys, ForMouse = mouse, ForPointerDriving = pointerDriving?.Owner });
    }

    private static Widget MouseHint(string meaning) =>
        Row(Symbol(Icons.Of(IconKind.Mouse), 28), Caption(meaning).Tinted(Theme.White).Left()).Spaced(6).Aligned(Align.Start);

    /// <summary>
    /// The fixed box of 44 gives key caps and the 38 wide symbols the same room, so the texts of a
    /// card start in line.
    /// </summary>
    private static Widget Step(Widget control, string text) => Row(Box(control).Sized(44), Paragraph(text).Left().Growing());
}
