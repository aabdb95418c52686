namespace Ridgehaul.Vehicles;

public enum SteeringInputType
{
    Tilt = 1,
    SteeringWheel = 2,
    Buttons = 3,
}

public enum PedalInputType
{
    Buttons = 2,
    Progressive = 3,
}

/// <summary>Works the scene's vehicle from the controls on the screen. Keys reach it through unseen buttons.</summary>
public sealed partial class MobileVehicleInputProvider : Component
{
    // At a sensitivity of 1, full lock lies this share of the window's width from its middle.
    private const float TiltReach = 0.25f;

    private KeyRamps _ramps = new();

    public SteeringInputType SteeringType { get; private set; } = SteeringInputType.Buttons;
    public PedalInputType PedalType { get; private set; } = PedalInputType.Buttons;
    public float TiltSensitivity { get; private set; } = 1;

    public SteeringWheel? SteeringWheel { get; init; }
    public Button? SteerLeftButton { get; init; }
    public Button? SteerRightButton { get; init; }
    public Button? ThrottleButton { get; init; }
    public Button? BrakeButton { get; init; }
    public Slider? ProgressiveThrottle { get; init; }
    public Slider? ProgressiveBrake { get; init; }
    public Button? HandbrakeButton { get; init; }

    public Button? ThrottleKey { get; init; }
    public Button? BrakeKey { get; init; }
    public Button? LeftKey { get; init; }
    public Button? RightKey { get; init; }

    /// <summary>On a desktop tilt is the pointer, so its buttons held over the world are the pedals.</summary>
    public bool IsPointerDriving => SteeringType == SteeringInputType.Tilt;

    private static VehicleController? Vehicle => Scenes.Find<VehicleController>();

    private bool IsThrottleHeld => IsHeld(ThrottleButton, ThrottleKey) || (IsPointerDriving && Pointer.WorldHeld);
    private bool IsBrakeHeld => IsHeld(BrakeButton, BrakeKey) || (IsPointerDriving && Pointer.WorldSecondHeld);

    /// <summary>0 is the steering wheel, 1 the buttons and 2 tilt.</summary>
    public void SetUserControls(int id)
    {
        SteeringType = id switch
        {
            0 => SteeringInputType.SteeringWheel,
            1 => SteeringInputType.Buttons,
            2 => SteeringInputType.Tilt,
            _ => SteeringType,
        };
        TiltSensitivity = Preferences.GetFloat(PreferenceKeys.PlayerControlSensitivity);
    }

    /// <summary>0 is buttons, and anything else the sliders.</summary>
    public void setThrottleAndBrakeType(int id) => PedalType = id == 0 ? PedalInputType.Buttons : PedalInputType.Progressive;

    public float Throttle() => Pedal(_ramps.Throttle, ProgressiveThrottle);

    public float Brakes() => Pedal(_ramps.Brakes, ProgressiveBrake);

    // Read at each step, not each frame, so that the same presses drive the same way at any frame rate.
    protected override void OnPhysicsStep()
    {
        var turn = (IsHeld(SteerRightButton, RightKey) ? 1 : 0) - (IsHeld(SteerLeftButton, LeftKey) ? 1 : 0);
        _ramps.Step(IsThrottleHeld, IsBrakeHeld, turn);
        if (Vehicle is not { Input: var input } vehicle)
            return;

        (input.Throttle, input.Brakes) = (Throttle(), Brakes());
        input.Steering = _ramps.Turn != 0 ? _ramps.SteeringAt(vehicle.Speed) : PointerSteering();
        input.Handbrake = HandbrakeButton is { IsHeld: true } ? 1 : 0;
        input.TrailerAttachDetach |= TrailerAttachDetach();
        _wasHitchClicked = false;
    }

    protected override void OnUpdate()
    {
        ThrottleButton?.IsLit = ThrottleKey is { IsHeld: true } || (IsPointerDriving && Pointer.WorldHeld);
        BrakeButton?.IsLit = BrakeKey is { IsHeld: true } || (IsPointerDriving && Pointer.WorldSecondHeld);
        SteerLeftButton?.IsLit = LeftKey is { IsHeld: true };
        SteerRightButton?.IsLit = RightKey is { IsHeld: true };
        SteeringWheel?.ShownValue = _ramps.Turn;
    }

    protected override void OnDisable()
    {
        _ramps = new KeyRamps();
        Vehicle?.Input.Release();
    }

    private static bool IsHeld(Button? button, Button? key) => button is { IsHeld: true } || key is { IsHeld: true };

    private float Pedal(float ramped, Slider? slider)
    {
        if (PedalType != PedalInputType.Progressive)
            return ramped;

        if (slider is null)
            Log.Warning("VerticalAxisType is set to button but buttons have not been assigned.");
        return MathF.Max(ramped, slider?.Value ?? 0);
    }

    private float PointerSteering() => SteeringType switch
    {
        SteeringInputType.SteeringWheel => SteeringWheel?.Value ?? 0,
        SteeringInputType.Tilt when !Pointer.IsOverUi =>
            Math.Clamp((Input.PointerPosition.X / Input.WindowSize.X - 0.5f) / TiltReach * TiltSensitivity, -1, 1),
        _ => 0,
    };
}
