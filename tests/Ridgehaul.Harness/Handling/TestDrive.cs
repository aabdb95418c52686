namespace Ridgehaul.Harness;

/// <summary>A stock vehicle on a ground of its own, with a driver who has only keys.</summary>
public sealed class TestDrive : IDisposable
{
    private readonly KeyDriver _driver;

    /// <summary>Stands the vehicle at the origin and lets it settle, with its engine running and any 4x4 engaged.</summary>
    public TestDrive(ChassisDefinition chassis, TestGround ground, TrailerDefinition? trailer = null)
    {
        Vehicle = RollingBodies.Vehicle(chassis);
        _driver = new KeyDriver(Vehicle);
        Game = TestGame.InScene(root => root.With(_driver).AddChild(ground.Build()));
        var start = Ground.Sample(Vector3.Zero)!.Value;
        Scenes.Spawn(Vehicle.Owner.At(new Pose(Vector3.UnitY * start.Height, Rotation.FromTo(Vector3.UnitY, start.Normal))));
        if (trailer is not null)
            Hitch.Attach(Park(trailer, new Pose(new Vector3(0, 50, 0))));

        InFourWheelDrive(chassis.Vehicle.HasFourWheelDrive);
        Vehicle.Engine.Start();
        Game.FramesPerSecond = 30;
        Game.Seconds(4);
    }

    public TestGame Game { get; }
    public VehicleController Vehicle { get; }
    public TrailerHitchModule Hitch => Vehicle.Owner.Require<TrailerHitchModule>();
    public Vector3 Position => Vehicle.Body.Pose.Position;
    public float Kmh => Vehicle.ForwardSpeed * Scalar.KmhPerMetrePerSecond;

    /// <summary>Degrees by which the vehicle leans from upright.</summary>
    public float Lean => LeanOf(Vehicle);

    public static float LeanOf(WheeledBody vehicle) =>
        MathF.Acos(MathF.Min(1, vehicle.Body.Pose.Up.Y)) * Scalar.RadiansToDegrees;

    public static TrailerController Park(TrailerDefinition definition, Pose pose)
    {
        var trailer = RollingBodies.Trailer(definition);
        Scenes.Spawn(trailer.Owner.At(pose));
        return trailer;
    }

    public TestDrive InFourWheelDrive(bool isEngaged)
    {
        Vehicle.Driveline.Differentials[Driveline.TransferCase].Bias =
            isEngaged ? Driveline.FourWheelDrive : Driveline.RearWheelDrive;
        return this;
    }

    /// <summary>Holds these keys from now on. The turn is -1, 0 or 1.</summary>
    public TestDrive Holding(bool throttle = false, bool brakes = false, int turn = 0)
    {
        _driver.Keys = (throttle, brakes, turn);
        return this;
    }

    /// <summary>Works the throttle to hold a speed for some seconds, telling a watcher of each frame.</summary>
    public TestDrive Cruise(float kmh, float seconds, int turn = 0, Action? watch = null)
    {
        SecondsUntil(() =>
        {
            Holding(throttle: Kmh < kmh, turn: turn);
            watch?.Invoke();
            return false;
        }, seconds);
        return this;
    }

    /// <summary>Sets the whole rig moving straight ahead, and gives the wheels and gears time to catch up.</summary>
    public TestDrive Launch(float kmh)
    {
        void Push()
        {
            Vehicle.Body.Velocity = Vehicle.Body.Pose.Forward * kmh / Scalar.KmhPerMetrePerSecond;
            Vehicle.Trailer?.Body.Velocity = Vehicle.Body.Velocity;
        }

        Vehicle.Brakes.HoldsAtRest = false;
        Cruise(float.MaxValue, seconds: 7, watch: Push);
        Vehicle.Brakes.HoldsAtRest = true;
        return this;
    }

    /// <summary>The seconds until something holds, or infinity if it does not in time.</summary>
    public float SecondsUntil(Func<bool> holds, float mostSeconds)
    {
        for (var frame = 0; frame < mostSeconds * Game.FramesPerSecond; frame++)
        {
            if (holds())
                return (float)frame / Game.FramesPerSecond;
            Game.Frames(1);
        }

        return float.PositiveInfinity;
    }

    /// <summary>The highest that a measure reaches in the next seconds.</summary>
    public float Peak(Func<float> measure, float seconds)
    {
        var peak = float.MinValue;
        for (var frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Frames(1);
            peak = MathF.Max(peak, measure());
        }

        return peak;
    }

    public void Dispose() => Game.Dispose();

    private sealed class KeyDriver(VehicleController vehicle) : Component
    {
        private readonly KeyRamps _ramps = new();

        public (bool Throttle, bool Brakes, int Turn) Keys { get; set; }

        protected override void OnPhysicsStep()
        {
            _ramps.Step(Keys.Throttle, Keys.Brakes, Keys.Turn);
            (vehicle.Input.Throttle, vehicle.Input.Brakes) = (_ramps.Throttle, _ramps.Brakes);
            vehicle.Input.Steering = _ramps.SteeringAt(vehicle.Speed);
        }
    }
}
