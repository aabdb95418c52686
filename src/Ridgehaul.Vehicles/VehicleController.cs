/*
 * Wires engine, gearbox, driveline, steering and brakes to one body and runs them in a fixed order
 * in Control. The gear is settled first, because it decides which pedal drives; steering, drive,
 * brakes and air drag follow. Drive passes power from engine to driveline, with the limiter and
 * traction control cutting it on the way. The hitch sets Trailer, whose nose weight then counts in
 * Burden.
 */
namespace Ridgehaul.Vehicles;

/// <summary>A vehicle that can be driven: each step it turns its <see cref="Input"/> into steering, drive and braking.</summary>
public sealed class VehicleController : WheeledBody
{
    private const float AirDensity = 1.2f;

    public VehicleController(RigidBody body, VehicleSetup setup) : base(body, setup.Chassis)
    {
        Setup = setup;
        Fuel = new FuelModule(setup.FuelCapacity);
        // Takes Fuel, so the tank must be built first.
        Engine = new CombustionEngine(setup.Engine, Fuel, Damage);
        Gearbox = new Gearbox(setup.Gearbox);
        Driveline = new Driveline(WheelArray, WheelMass, body.Mass);
        Steering = new Steering(this);
        Brakes = new Brakes(this) { MaxTorque = setup.BrakeTorque };
        SpeedLimiter = new SpeedLimiter { Limit = setup.TopSpeed };
        RateSprings();
    }

    public VehicleSetup Setup { get; }
    public DriverInput Input { get; } = new();
    public CombustionEngine Engine { get; }
    public Gearbox Gearbox { get; }
    public Driveline Driveline { get; }
    public Steering Steering { get; }
    public Brakes Brakes { get; }
    public DrivingAid Abs { get; } = new();
    public TractionControl Tcs { get; } = new();
    public StabilityControl Esc { get; } = new();
    public SpeedLimiter SpeedLimiter { get; }
    public FuelModule Fuel { get; }
    public DamageHandler Damage { get; } = new();
    public LightSwitches Lights { get; } = new();

    /// <summary>What is on the hitch.</summary>
    public TrailerController? Trailer { get; internal set; }

    /// <summary>How far the pedal that drives is pressed: in reverse that may be the brake pedal.</summary>
    public float Throttle { get; private set; }

    public override LampState Lamps => new(Lights.AreHeadlightsOn, Brakes.IsBraking, Gearbox.Gear < 0, Lights.Blinker);

    private protected override (float Kilograms, float Z) Burden
    {
        get
        {
            // Without a hitched trailer the nose is 0, which leaves the body's own mass and
            // centre. Otherwise the two are averaged by mass: 2000 kg at Z 0.2 with 100 kg at Z -2
            // gives 2100 kg at about 0.095.
            var (nose, hitchZ) = Trailer is { Hitch: { } hitch } ? (Trailer.NoseKilograms, hitch.Point.Z) : (0, 0);
            return (Body.Mass + nose, (Body.Mass * Body.CentreOfMass.Z + nose * hitchZ) / (Body.Mass + nose));
        }
    }

    protected override void OnCollision(in Collision collision) => Damage.Suffer(collision);

    private protected override void Control()
    {
        var speed = ForwardSpeed;
        Gearbox.ChooseDirection(Input, speed);
        var isSwapped = Input.SwapInReverse && Gearbox.Gear < 0;
        (Throttle, var braking) = isSwapped ? (Input.Brakes, Input.Throttle) : (Input.Throttle, Input.Brakes);

        Steering.Step(Input.Steering);
        Drive(speed);
        Brakes.Step(braking);
        Esc.CheckSpin(this);
        Lights.Step(Input.Steering);
        // Velocity times speed makes drag grow with the square: at 20 m/s a drag area of 1 gives
        // 0.6 * 20 * 20 = 240 N against the motion.
        Body.AddForce(Body.Velocity * (-AirDensity / 2 * Setup.DragArea * Speed));
    }

    private void Drive(float speed)
    {
        var treadSpeed = Driveline.TreadSpeed;
        Gearbox.Step(Throttle, speed, treadSpeed);

        var allowed = SpeedLimiter.Allowance(speed) * Tcs.Allowance(this, treadSpeed);
        var pace = Gearbox.Gear == 0 ? (float?)null : treadSpeed / Gearbox.SpeedAtTopRpm;
        // The sign makes speed positive when travelling the way the gear drives: -3 m/s in reverse
        // is passed as 3.
        var watts = Engine.Step(Throttle, allowed * Gearbox.Engagement, pace, speed * Math.Sign(Gearbox.Gear));
        // Power over speed is force: 60,000 W at 15 m/s gives 4000 N. Neutral delivers none.
        Driveline.Deliver(Gearbox.Gear == 0 ? 0 : watts / Gearbox.SpeedAtTopRpm, Gearbox.Leverage);
    }
}
