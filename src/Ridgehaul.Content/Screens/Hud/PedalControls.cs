/*
 * Lays out the pedals, brakes and gear buttons around the bottom right corner, with offsets worked
 * out from the throttle's size. Buttons and sliders for the same pedal share one position, and so
 * do the gear buttons and the first jake brake, so only one of each pair should be visible at a
 * time. At first the plain pedals and the handbrake show, and the rest is hidden.
 */
using static Ridgehaul.Content.HudButtons;

namespace Ridgehaul.Content;

/// <summary>The bottom right corner: pedals as buttons or as sliders, the other brakes, and the gear buttons.</summary>
public sealed class PedalControls
{
    private const float ThrottleWidth = 112;
    private const float ThrottleHeight = 200;
    private const float BrakeWidth = 140;
    private const float BrakeHeight = 124;
    /// <summary>
    /// Offsets count from the right edge, so left is negative. This puts the brake's right side 20
    /// clear of the throttle's left.
    /// </summary>
    private const float BrakeX = -Theme.Edge - ThrottleWidth - 20;
    private const float UpperRowY = Theme.Edge + ThrottleHeight + 20;

    public PedalControls()
    {
        // W is only hinted here; the hotkey that drives is made by DrivingHud.DrivingKey. The
        // handbrake and gear buttons bind their own keys with OnKey.
        Throttle = Pad("Throttle", ThrottleWidth, ThrottleHeight, Tread(56, 6)).Hinting(Key.W);
        Brake = Pad("Brake", BrakeWidth, BrakeHeight, Tread(84, 3)).Hinting(Key.S);
        ProgressiveThrottle = SliderPedal("Throttle slider", ThrottleWidth, Theme.Money).Hinting(Key.W);
        // Tall has to come after SliderPedal, which gives every slider the throttle's height of
        // 200.
        ProgressiveBrake = SliderPedal("Brake slider", BrakeWidth, Theme.Danger).Tall(BrakeHeight).Hinting(Key.S);

        HandbrakeIcon = Symbol(Icons.Handbrake, 50, Color.White);
        Handbrake = Pad("Handbrake", BrakeWidth, 80, HandbrakeIcon).OnKey(Key.Space);

        ShiftUp = Square("Gear up", Icons.Up).OnKey(Key.E);
        ShiftDown = Square("Gear down", Icons.Down).OnKey(Key.Q);
        GearButtons = Column(ShiftUp.Wide(ThrottleWidth), ShiftDown.Wide(ThrottleWidth)).Hidden();

        // The jake brake beside the gears sits 24 above the upper row to clear the handbrake: 124
        // + 20 + 80 + 20 = 244, the same as 200 + 20 + 24.
        Root = Group(
            Throttle.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge),
            ProgressiveThrottle.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge),
            Brake.At(Anchor.BottomRight, BrakeX, Theme.Edge),
            ProgressiveBrake.At(Anchor.BottomRight, BrakeX, Theme.Edge),
            Handbrake.At(Anchor.BottomRight, BrakeX, Theme.Edge + BrakeHeight + 20),
            GearButtons.At(Anchor.BottomRight, -Theme.Edge, UpperRowY),
            JakeBrake.Wide(ThrottleWidth).At(Anchor.BottomRight, -Theme.Edge, UpperRowY),
            JakeBrakeBesideGears.Wide(BrakeWidth).At(Anchor.BottomRight, BrakeX, UpperRowY + 24));
    }

    public Widget Root { get; }
    public Button Throttle { get; }
    public Button Brake { get; }
    public Slider ProgressiveThrottle { get; }
    public Slider ProgressiveBrake { get; }
    public Button Handbrake { get; }
    public Image HandbrakeIcon { get; }
    public Widget GearButtons { get; }
    public Button ShiftUp { get; }
    public Button ShiftDown { get; }
    public Button JakeBrake { get; } = Jake();
    public Button JakeBrakeBesideGears { get; } = Jake();

    private static Button Jake() => Square("Jake brake", Icons.JakeBrake).OnKey(Key.J).Hidden();

    /// <summary>
    /// Ribs are 9 tall and 17 apart, so six take 139 of the throttle's 200 and three take 61 of the
    /// brake's 124.
    /// </summary>
    private static Widget Tread(float width, int ribs) =>
        Column(Enumerable.Range(0, ribs).Select(_ => Block(Theme.White.WithAlpha(0.85f)).Rounded().Sized(width, 9))).Spaced(17);

    private static Slider SliderPedal(string name, float width, Color color)
    {
        var bar = Block(color.WithAlpha(0.75f)).Rounded(16).Filling(6).Set(it => it.FillMode = FillMode.Vertical);
        return Make(name, new Slider { IsVertical = true, SpringsBack = true, Bar = bar }).AsPad().Sized(width, ThrottleHeight)
            .Holding(bar, Symbol(Icons.Of(IconKind.ChevronTripleUp), 64)).Hidden();
    }
}
