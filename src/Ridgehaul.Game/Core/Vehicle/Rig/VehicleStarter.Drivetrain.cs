/*
 * Switches 4x4 and the jake brake by writing to the vehicle controller: a differential's bias for
 * one, the off-throttle braking intensity for the other. OnStart applies the bias once, and
 * OnUpdate calls SoundJakeBrake while the jake brake is engaged.
 */
namespace Ridgehaul.Game;

public sealed partial class VehicleStarter
{
    private const float JakeBrakeIntensity = 0.25f;
    private const float DefaultDifferentialBias = Driveline.RearWheelDrive;
    private const int DifferentialBiasIndex4X4 = Driveline.TransferCase;

    // The jake brake's bark, by road speed in metres per second.
    private const float SlowestBarkSpeed = 1;
    private const float LoudestBarkSpeed = 13;
    private const float HighestBarkSpeed = 50;
    private const float LowestBarkPitch = 0.6f;

    public required bool is4X4Installed { get; init; }
    /// <summary>
    /// Setting this alone leaves the bias unchanged until SplitTorque next runs.
    /// </summary>
    public bool is4X4Engaged { get; set; }
    public DifferentialMode? differentialMode { get; init; }

    /// <summary>Absent on a vehicle without a jake brake.</summary>
    public AudioSource? jakeBrakeSfx { get; init; }

    public bool isJakeBrake => jakeBrakeSfx is not null;
    public bool isJakeBraking { get; private set; }

    public void Toggle4X4Mode()
    {
        if (!is4X4Installed)
            return;

        is4X4Engaged = !is4X4Engaged;
        SplitTorque();
        differentialMode?.Toggle4x4(is4X4Engaged);
    }

    /// <summary>Engages or releases the jake brake, and tells whether it is engaged now.</summary>
    public bool SetJakeBrake()
    {
        if (jakeBrakeSfx is null)
            return isJakeBraking;

        // The intensity itself is the toggle's state: 0 becomes 0.25 and engaged, anything else
        // becomes 0 and released.
        isJakeBraking = vc.Brakes.OffThrottleIntensity == 0;
        vc.Brakes.OffThrottleIntensity = isJakeBraking ? JakeBrakeIntensity : 0;
        // After a release SoundJakeBrake is no longer called, so the bark has to be silenced here.
        jakeBrakeSfx.Stop();
        return isJakeBraking;
    }

    private void SplitTorque() => vc.Driveline.Differentials[DifferentialBiasIndex4X4].Bias =
        is4X4Installed && is4X4Engaged ? Driveline.FourWheelDrive : DefaultDifferentialBias;

    private void SoundJakeBrake()
    {
        jakeBrakeSfx!.Volume = Scalar.Clamp01(vc.Speed / LoudestBarkSpeed);
        // Pitch runs from 0.6 at rest through 0.9 at 25 m/s to 1.2 from 50 m/s up.
        jakeBrakeSfx.Pitch = LowestBarkPitch * (1 + Scalar.Clamp01(vc.Speed / HighestBarkSpeed));
        jakeBrakeSfx.SetPlaying(vc.Brakes.IsBraking && vc.Speed > SlowestBarkSpeed);
    }
}
