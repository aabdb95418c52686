/*
 * Builds the widgets for steering a vehicle and exposes them for other code to read and switch.
 * The constructor makes three alternatives, a wheel, a pair of pads and a tilt level, and puts
 * them in one root with the blinkers. The pads start visible while the wheel and the level start
 * hidden, so a change of steering mode has to show one group and hide another.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>The bottom left corner: one of three ways to steer, and the blinkers above it.</summary>
public sealed class SteeringControls
{
    /// <summary>
    /// The x on which every steering group is centred. Each piece is placed at this value minus
    /// half its width: the 260 wheel starts at 222 - 130 = 92, and the pads, 156 + 20 + 156 = 332
    /// wide, at 222 - 166 = 56. Changing a width means changing its offset too.
    /// </summary>
    private const float Middle = 222;

    // The settings place the blinkers for a thumb, seen from behind. A mouse needs less room.
    private const float BlinkerSpread = 0.7f;

    public SteeringControls()
    {
        Wheel = Make("Steering wheel", new SteeringWheel { Icon = WheelShape(), Color = Color.Hex(0x12161B, 0.5f) })
            .Sized(260).Holding(Ring(260, 2.5f, Faint), Ring(200, 2.5f, Faint), Symbol(Icons.Mountain, 44, Theme.White))
            .Holding(Block(Theme.Amber).Sized(12, 26).At(Anchor.Top, 0, -2));
        Steering = Group(Box(Wheel).Sized(260).At(Anchor.BottomLeft, Middle - 130, Theme.Edge), Hints());

        Left = Pad("Steer left", 156, 140, Symbol(Icons.Previous, 110)).Hinting(Key.A);
        Right = Pad("Steer right", 156, 140, Symbol(Icons.Next, 110)).Hinting(Key.D);
        Buttons = Group(Row(Left, Right).Spaced(20).At(Anchor.BottomLeft, Middle - 166, Theme.Edge));

        TiltBubble = Disc(26, Theme.Amber);
        var level = Block(Theme.Glass).Rounded().Edged(Faint).Sized(290, 34).Holding(Block(Faint).Sized(2, 34), TiltBubble);
        var advice = Column(
                Heading("Move the mouse to steer", Theme.SmallText).Shadowed(),
                Caption("Hold left to drive, right to brake", Theme.SmallText).Tinted(Theme.White).Shadowed())
            .Spaced(2).Sized(360, 64);
        Tilt = Group(
            level.At(Anchor.BottomLeft, Middle - 145, Theme.Edge), advice.At(Anchor.BottomLeft, Middle - 180, 150), Hints());

        // The x values look swapped because the parent mirrors them: 125 ends up on the left and
        // -110 on the right.
        LeftBlinker = Blinker("Left blinker", Icons.ArrowLeft, 125);
        RightBlinker = Blinker("Right blinker", Icons.ArrowRight, -110);
        BlinkersParent = Box(LeftBlinker, RightBlinker).At(Anchor.BottomLeft, 340, 475).Set(it => it.Scale = new Vector2(-1, 1));
        // The outer box shrinks the parent's offset of 340 to 238, so subtracting 238 here brings
        // the pair back onto Middle.
        var blinkers = Box(BlinkersParent).At(Anchor.BottomLeft, Middle - 340 * BlinkerSpread, -36);
        Root = Group(Steering.Hidden(), Buttons, Tilt.Hidden(), blinkers.Set(it => it.Scale = new Vector2(BlinkerSpread)));
    }

    public Widget Root { get; }
    public Widget Steering { get; }
    public Widget Buttons { get; }
    public Widget Tilt { get; }
    public SteeringWheel Wheel { get; }
    public Button Left { get; }
    public Button Right { get; }
    public Widget TiltBubble { get; }
    public Widget BlinkersParent { get; }
    public Button LeftBlinker { get; }
    public Button RightBlinker { get; }

    private static Color Faint => Color.White.WithAlpha(0.4f);

    private static Widget Hints() =>
        Row(KeyCap(Key.A), Spacer(), KeyCap(Key.D)).Wide(372).At(Anchor.BottomLeft, Middle - 186, 26);

    /// <summary>
    /// Dividing by the spread and flipping again cancels both ancestors' scales, so only the
    /// distance between the blinkers shrinks, and the arrows keep their size and direction.
    /// </summary>
    private static Button Blinker(string name, Icon icon, float x) => Square(name, icon, 58).At(Anchor.Centre, x, -115)
        .Set(it => (it.CornerRadius, it.Scale) = (Image.Round, new Vector2(-1, 1) / BlinkerSpread));

    /// <summary>
    /// The first subpath is the rim's circle, 260 across. The other three run the opposite way
    /// round, which cuts them out as the openings between the spokes.
    /// </summary>
    private static Icon WheelShape() => new(
        "M0 130a130 130 0 1 1 260 0a130 130 0 1 1-260 0Z" +
        "M32 110Q130 82 228 110A100 100 0 0 0 32 110Z" +
        "M31 142A100 100 0 0 0 114 229Q116 152 31 142Z" +
        "M229 142Q144 152 146 229A100 100 0 0 0 229 142Z",
        260,
        260);
}
