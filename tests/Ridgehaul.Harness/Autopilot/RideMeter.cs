/*
 * Takes velocity and damage as baselines when constructed, then measures after every frame the
 * game plays, keeping the worst readings for IsSmooth and ToString.
 */
namespace Ridgehaul.Harness;

/// <summary>Rides along from now on, and notes falls, jolts and knocks.</summary>
public sealed class RideMeter
{
    // Metres per second gained or lost within one frame: about four times gravity at 60 frames a second.
    private const float HardestJolt = 0.65f;
    private const float LongestHop = 0.25f;

    private readonly VehicleController _vehicle;
    private readonly double _begunAt = Time.GameSeconds;
    private readonly float _damageBefore;
    private Vector3 _velocity;
    private float _flight;

    public RideMeter(TestGame game)
    {
        _vehicle = game.Vehicle;
        (_damageBefore, _velocity) = (_vehicle.Damage.Damage, _vehicle.Body.Velocity);
        game.FramePlayed += Measure;
    }

    public float Seconds => (float)(Time.GameSeconds - _begunAt);
    public float WorstJolt { get; private set; }
    public Vector3 WorstPlace { get; private set; }
    public float LongestFlight { get; private set; }
    /// <summary>
    /// Counts only the change since construction, so a vehicle already dented can still have a
    /// smooth ride.
    /// </summary>
    public float Damage => _vehicle.Damage.Damage - _damageBefore;
    public bool IsSmooth => WorstJolt < HardestJolt && LongestFlight < LongestHop && Damage == 0;

    public override string ToString() =>
        $"worst jolt {WorstJolt:0.00} m/s at {WorstPlace:0}, longest flight {LongestFlight:0.00} s, damage {Damage:P0}";

    private void Measure()
    {
        // The change of the whole velocity vector counts, so hard braking or a sideways knock
        // registers as a landing does.
        var jolt = Vector3.Distance(_vehicle.Body.Velocity, _velocity);
        if (jolt > WorstJolt)
            (WorstJolt, WorstPlace) = (jolt, _vehicle.Body.Pose.Position);
        _velocity = _vehicle.Body.Velocity;
        // Air time adds up until the vehicle is grounded; the longest is updated meanwhile, so an
        // unfinished flight already counts.
        _flight = _vehicle.IsGrounded ? 0 : _flight + Time.Delta;
        LongestFlight = MathF.Max(LongestFlight, _flight);
    }
}
