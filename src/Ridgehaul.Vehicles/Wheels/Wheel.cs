namespace Ridgehaul.Vehicles;

/// <summary>A wheel with its spring, damper and tyre. It has no body: it feels for the ground and pushes on it.</summary>
public sealed partial class Wheel
{
    private const float ShallowestWater = 0.08f;

    private readonly ChassisSetup _chassis;
    private float _turn;

    internal Wheel(ChassisSetup chassis, AxleSetup axle, int side)
    {
        (_chassis, Axle) = (chassis, axle);
        SpringLength = chassis.SpringLength;
        Mount = new Vector3(side * axle.Track / 2, Radius + RestLength, axle.Z);
        Reset();
    }

    public AxleSetup Axle { get; }
    public float Radius => _chassis.WheelRadius;
    public bool IsLeft => Mount.X < 0;

    /// <summary>A direct child of the vehicle's object, which is steered, spun and sprung each frame.</summary>
    public Transform? Visual { get; set; }

    /// <summary>Metres from the bump stop to full droop. A longer spring lifts the body.</summary>
    public float SpringLength { get; set; }

    /// <summary>Grip and stiffness along the tyre; 1 is a stock tyre.</summary>
    public float ForwardGrip { get; set; } = 1;

    /// <summary>Grip and stiffness across the tyre; 1 is a stock tyre.</summary>
    public float SidewaysGrip { get; set; } = 1;

    public float SteerDegrees { get; internal set; }

    /// <summary>Metres per second of the tread, forwards.</summary>
    public float TreadSpeed { get; internal set; }

    public bool IsGrounded { get; private set; }
    public Footing Footing { get; private set; } = Footing.Hard;

    /// <summary>Metres of water over the foot of the tyre.</summary>
    public float WaterDepth { get; private set; }

    public string GroundTag => WaterDepth > ShallowestWater ? GroundTags.WaterGround : Footing.Tag;

    /// <summary>Where the hub is, in the vehicle's space.</summary>
    public Vector3 Hub => Mount - Vector3.UnitY * MathF.Max(_length, -DeepestShownBottoming);

    /// <summary>The top of the spring, in the vehicle's space.</summary>
    internal Vector3 Mount { get; }

    /// <summary>Stops the wheel and lets its spring stand as at rest.</summary>
    internal void Reset()
    {
        _length = _previousLength = RestLength;
        _stretch = Vector2.Zero;
        (TreadSpeed, Sink, Load, GroundSpeed, SideSlip) = (0, 0, 0, 0, 0);
        IsGrounded = false;
    }

    internal void Show()
    {
        if (Visual is null)
            return;

        // Both lag the last step by as much as the body's drawn pose does.
        var lag = 1 - Time.StepBlend;
        var turn = _turn - TreadSpeed / Radius * Time.Step * lag;
        Visual.LocalPosition = Hub + Vector3.UnitY * (_length - _previousLength) * lag;
        Visual.LocalRotation = Rotation.Euler(turn * Scalar.RadiansToDegrees, SteerDegrees, 0);
    }
}
