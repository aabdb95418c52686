namespace Ridgehaul.Vehicles;

/// <summary>A trailer with a rigid drawbar. It brakes with whatever tows it; alone, it stands on its parking leg.</summary>
public sealed class TrailerController : WheeledBody
{
    // Its brakes feel the load, and slow it by this share of gravity.
    private const float BrakingShare = 0.62f;

    // The leg gives this many metres under its load, and is damped at this rate, per second.
    private const float LegGive = 0.03f;
    private const float LegDamping = 25;
    private const float LegReach = 0.5f;
    private const float HardestLegPushInLoads = 4;

    public TrailerController(RigidBody body, ChassisSetup chassis, Vector3 coupling, Vector3 parkingLeg) : base(body, chassis)
    {
        (Coupling, ParkingLeg) = (coupling, parkingLeg);
        AxleZ = chassis.Axles.Average(axle => axle.Z);
        RateSprings();
    }

    public event Action? Attached;

    /// <summary>Also raised just after a hitched trailer has been destroyed.</summary>
    public event Action? Detached;

    /// <summary>The drawbar's eye, in the trailer's space.</summary>
    public Vector3 Coupling { get; }

    /// <summary>The foot of the leg, in the trailer's space.</summary>
    public Vector3 ParkingLeg { get; }

    /// <summary>The middle of the axles along Z.</summary>
    public float AxleZ { get; }

    /// <summary>Shown while the trailer stands alone.</summary>
    public SceneObject? ParkingLegModel { get; set; }

    /// <summary>The hitch that it hangs on.</summary>
    public TrailerHitchModule? Hitch { get; private set; }

    public bool IsAttached => Hitch is not null;

    public override LampState Lamps => Hitch?.Vehicle.Lamps ?? default;

    /// <summary>The part of its mass that rests on the hitch.</summary>
    internal float NoseKilograms => MassOn(Coupling);

    private protected override (float Kilograms, float Z) Burden => (Body.Mass - NoseKilograms, AxleZ);

    internal void HangOn(TrailerHitchModule? hitch)
    {
        Hitch = hitch;
        ParkingLegModel?.SetActive(hitch is null);
        (hitch is null ? Detached : Attached)?.Invoke();
    }

    private protected override void Control()
    {
        if (Hitch is null)
            StandOnLeg();

        var isHeld = Hitch is null || Hitch is { IsDrawingIn: false, Vehicle.Brakes.IsHolding: true };
        var share = isHeld ? Brakes.Locking : Hitch!.IsDrawingIn ? 0 : BrakingShare * Hitch.Vehicle.Brakes.Pressure;
        foreach (var wheel in WheelArray)
        {
            wheel.SpinningMass = WheelMass;
            wheel.Brake = new BrakeGrip(share * wheel.StandingLoad, share * wheel.StandingLoad, IsAntiLock: !isHeld);
        }
    }

    private float MassOn(Vector3 support) => Body.Mass * MathF.Max(0, Body.CentreOfMass.Z - AxleZ) / (support.Z - AxleZ);

    // The leg holds the drawbar down as well as up, so that a trailer left facing uphill does not sit back on its tail.
    private void StandOnLeg()
    {
        const float leastShare = 0.1f;
        var foot = Body.Pose.ToWorld(ParkingLeg);
        if (!IsGrounded || FloorUnder(foot) - foot.Y is not { } sunk || sunk < -LegReach)
            return;

        var kilograms = MathF.Max(MassOn(ParkingLeg), Body.Mass * leastShare);
        var most = HardestLegPushInLoads * Physics.Gravity;
        var spring = Math.Clamp(Physics.Gravity * sunk / LegGive, -most, most);
        var push = Vector3.UnitY * spring - Body.VelocityAt(foot) * LegDamping;
        Body.AddForce(push * kilograms + Vector3.UnitY * MassOn(ParkingLeg) * Physics.Gravity, foot);
    }
}
