/*
 * Connects the HUD's widgets with the input provider that reads them and the dashboard that writes
 * to them. The constructor calls ReadControls and ShowInstruments once each and adds the results
 * to the manager's object.
 */
namespace Ridgehaul.Content;

public sealed partial class DrivingHud
{
    /// <summary>Holds the keys that steer and work the pedals, whichever layout is on show.</summary>
    public Widget DrivingKeys { get; } = Group();

    public MobileVehicleInputProvider InputProvider { get; }
    public DashGUIController Dashboard { get; }

    /// <summary>The images whose opacity the player sets.</summary>
    public IReadOnlyList<Image> Pads =>
    [
        Steering.Wheel, Steering.Left, Steering.Right,
        Pedals.Throttle, Pedals.Brake, Pedals.ProgressiveThrottle, Pedals.ProgressiveBrake, Pedals.Handbrake,
    ];

    /// <summary>
    /// Buttons, sliders and keys are all bound together, because every layout exists from the start
    /// and only its visibility differs.
    /// </summary>
    private MobileVehicleInputProvider ReadControls() => new()
    {
        SteeringWheel = Steering.Wheel,
        SteerLeftButton = Steering.Left,
        SteerRightButton = Steering.Right,
        ThrottleButton = Pedals.Throttle,
        BrakeButton = Pedals.Brake,
        ProgressiveThrottle = Pedals.ProgressiveThrottle,
        ProgressiveBrake = Pedals.ProgressiveBrake,
        HandbrakeButton = Pedals.Handbrake,
        ThrottleKey = DrivingKey(Key.W, Key.Up),
        BrakeKey = DrivingKey(Key.S, Key.Down),
        LeftKey = DrivingKey(Key.A, Key.Left),
        RightKey = DrivingKey(Key.D, Key.Right),
        ShiftUp = [Pedals.ShiftUp],
        ShiftDown = [Pedals.ShiftDown],
    };

    /// <summary>
    /// Both keys of a pair share one button, so W and Up act as the same throttle key. Each call
    /// also adds a new button to DrivingKeys, so a second ReadControls would double them.
    /// </summary>
    private Button DrivingKey(params Key[] keys) => Hotkey(null, keys).Set(hotkey => DrivingKeys.Holding(hotkey));

    private DashGUIController ShowInstruments() => new()
    {
        Speed = Gauges.Speed,
        Gear = Gauges.Gear,
        Revs = Gauges.Revs,
        EngineOffHint = Gauges.EngineOffHint,
        SteeringBubble = Steering.TiltBubble,
    };
}
