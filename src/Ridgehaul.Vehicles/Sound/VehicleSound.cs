/*
 * Turns one vehicle's state into sound. Each frame it hands the engine's state to `EngineSound`,
 * switches the indicator and reversing loops, and compares gear and brakes with what it remembered
 * from the frame before, to play a single shot on a change. Knocks come instead through the damage
 * handler's `Struck` event, and share the one-shot speaker with gears and air brakes.
 */
namespace Ridgehaul.Vehicles;

/// <summary>Listens to a vehicle and plays what it does: its engine, gears, brakes, indicators and crashes.</summary>
public sealed class VehicleSound : Component
{
    // Metres per second.
    private const float FaintestKnock = 1;
    private const float SlowestCrash = 5;
    private const float LoudestCrash = 12;
    private const float RollingSpeed = 3;

    // A body that scrapes along is struck at every step.
    private const double SecondsBetweenKnocks = 0.25;

    private AudioSource _shots = null!;
    private AudioSource _indicator = null!;
    private AudioSource _beeper = null!;
    private double _nextKnockAt;
    private int _gear;
    private bool _hasAirToRelease;

    public required VehicleController Vehicle { get; init; }
    public required EngineSound Engine { get; init; }
    public required AudioClip GearChange { get; init; }
    public required AudioClip Indicator { get; init; }
    public required AudioClip Bump { get; init; }
    public required AudioClip Crash { get; init; }
    public AudioClip? AirBrake { get; init; }
    public AudioClip? ReverseBeeper { get; init; }

    protected override void OnCreate()
    {
        _shots = Owner.AddSpeaker();
        _indicator = Owner.AddSpeaker(Indicator);
        _beeper = Owner.AddSpeaker(ReverseBeeper);
        // Starting from the current gear keeps the first update from playing a gear change.
        _gear = Vehicle.Gearbox.Gear;
        Vehicle.Damage.Struck += Knock;
    }

    protected override void OnUpdate()
    {
        var engine = Vehicle.Engine;
        (Engine.Rpm, Engine.Load) = (engine.Rpm, engine.Load);
        (Engine.IsCranking, Engine.IsFiring) = (engine.IsCranking, engine.IsRunning);

        if (_gear != Vehicle.Gearbox.Gear)
            _shots.PlayOneShot(GearChange);
        _gear = Vehicle.Gearbox.Gear;

        _indicator.SetPlaying(Vehicle.Lights.Blinker != Blinker.Off);
        _beeper.SetPlaying(_gear < 0 && engine.IsRunning && !Vehicle.Brakes.IsHolding);
        VentBrakes();
    }

    /// <summary>Air brakes sigh when a real braking ends, whether in letting go or in a stop.</summary>
    private void VentBrakes()
    {
        var isSlowing = Vehicle.Brakes.IsBraking && !Vehicle.Brakes.IsHolding;
        if (_hasAirToRelease && !isSlowing && AirBrake is not null)
            _shots.PlayOneShot(AirBrake, 0.6f);
        // Arms above 3 m/s and stays armed while the braking lasts: slowing from 10 to 2 m/s ends
        // in a sigh, but braking begun at 2 does not. The test above needs the old value, so this
        // comes last.
        _hasAirToRelease = isSlowing && (_hasAirToRelease || Vehicle.Speed > RollingSpeed);
    }

    private void Knock(Collision collision)
    {
        if (collision.Speed < FaintestKnock || Time.GameSeconds < _nextKnockAt)
            return;

        // Only a knock that is played starts the wait, so faint ones never delay a louder one.
        _nextKnockAt = Time.GameSeconds + SecondsBetweenKnocks;
        // At 6 m/s this is a crash at volume 0.2 + 0.8 × 6 / 12 = 0.6.
        _shots.PlayOneShot(collision.Speed < SlowestCrash ? Bump : Crash, Scalar.Lerp(0.2f, 1, collision.Speed / LoudestCrash));
    }
}
