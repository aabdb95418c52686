/*
 * Trials of a vehicle that ought to be at rest, either parked on a slope or dropped onto flat
 * ground. Both sample Stirring after every frame through TestDrive.Peak, which catches trembling
 * that a comparison of positions alone would miss.
 */
namespace Ridgehaul.Harness;

public static partial class Trials
{
    private static Reading Hold(ChassisDefinition chassis)
    {
        const float tremblingSpeed = 0.002f;
        var (alone, towing) = (Stand(null), Stand(HeaviestTrailer(chassis)));
        var isStill = MathF.Max(alone.Metres, towing.Metres) < 0.01f && MathF.Max(alone.Speed, towing.Speed) < tremblingSpeed;
        return new($"{alone.Metres * 1000:0.0}/{towing.Metres * 1000:0.0}", isStill);

        (float Metres, float Speed) Stand(TrailerDefinition? trailer)
        {
            using var drive = new TestDrive(chassis, ProvingGround.Slope(20), trailer);
            var start = drive.Position;
            var fastest = drive.Peak(() => Stirring(drive), seconds: 60);
            return (Vector3.Distance(start, drive.Position), fastest);
        }
    }

    private static Reading Drop(ChassisDefinition chassis)
    {
        const float restingSpeed = 0.01f;
        using var drive = new TestDrive(chassis, ProvingGround.Flat);
        drive.Vehicle.Body.Teleport(drive.Vehicle.Body.Pose.Raised(0.3f));
        var start = Time.GameSeconds;
        // The measure is the time elapsed while the vehicle still stirs and 0 once it is calm, so
        // the peak is the last moment of movement. Stirring at 1.2 s and again at 2.0 s gives 2.0.
        var seconds = drive.Peak(() => Stirring(drive) > restingSpeed ? (float)(Time.GameSeconds - start) : 0, seconds: 6);
        return new($"{seconds:0.0}", seconds <= 2.5f);
    }

    /// <summary>Metres per second of a point a metre from the centre of mass, at worst.</summary>
    private static float Stirring(TestDrive drive) => drive.Vehicle.Speed + drive.Vehicle.Body.AngularVelocity.Length();
}
