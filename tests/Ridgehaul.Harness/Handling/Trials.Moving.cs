/*
 * Trials of a chassis at speed, each returning its measurements as text together with a verdict. A
 * trial builds a TestDrive, brings it to speed with Launch or with keys alone, and gathers
 * extremes in local variables through a watcher or a FramePlayed handler. Where runs are compared,
 * a local function disposes of one drive before the next is built.
 */
namespace Ridgehaul.Harness;

public static partial class Trials
{
    private static Reading FullLock(ChassisDefinition chassis)
    {
        using var drive = new TestDrive(chassis, ProvingGround.Flat).Launch(kmh: 40);
        var lean = 0f;
        foreach (var turn in (int[])[1, -1])
            drive.Cruise(kmh: 40, seconds: 5, turn, watch: () => lean = MathF.Max(lean, drive.Lean));
        return new($"{lean:0.0}", lean < 15 && drive.Vehicle.IsFullyGrounded);
    }

    private static Reading Stop(ChassisDefinition chassis)
    {
        var (stock, best) = (Brake(level: 0), Brake(level: ^1));
        return new($"{stock.Metres:0.0}/{best.Metres:0.0}", stock.IsClean && best.IsClean && best.Metres < stock.Metres);

        (float Metres, bool IsClean) Brake(Index level)
        {
            // The brake key is held from here, but no frame is played until the call to Until, so
            // the torque and the handler set in between count from the first braked frame.
            using var drive = new TestDrive(chassis, ProvingGround.Flat).Launch(kmh: 60).Holding(brakes: true);
            var (vehicle, start, hasLocked) = (drive.Vehicle, drive.Vehicle.Body.Pose, false);
            vehicle.Brakes.MaxTorque = new ChassisTuning(chassis).BrakingTune[level];
            // A wheel counts as locked when its tread moves at less than half the vehicle's speed,
            // say 4 against 10. At a speed of 2 or less nothing is judged.
            drive.Game.FramePlayed += () =>
                hasLocked |= vehicle.Speed > 2 && vehicle.Wheels.Any(wheel => wheel.TreadSpeed < vehicle.Speed / 2);
            drive.Game.Until(() => drive.Kmh < 1);

            var end = start.ToLocal(vehicle.Body.Pose);
            return (end.Position.Z, !hasLocked && MathF.Abs(end.Position.X) < 0.3f && MathF.Abs(end.Yaw) < 2);
        }
    }

    private static Reading Sway(ChassisDefinition chassis)
    {
        using var drive = new TestDrive(chassis, ProvingGround.Flat, HeaviestTrailer(chassis)).Launch(kmh: 70);
        var (swing, gap) = (0f, 0f);
        void Watch() => (swing, gap) = (MathF.Max(swing, MathF.Abs(drive.Hitch.SwingDegrees)), MathF.Max(gap, drive.Hitch.Gap));

        drive.Cruise(70, seconds: 0.8f, turn: 1, Watch).Cruise(70, seconds: 1, turn: -1, Watch);
        drive.Cruise(70, seconds: 5, turn: 0, Watch);
        var widest = swing;
        // The swing is measured afresh to show what remains after 5 s of going straight, while the
        // gap keeps its maximum over the whole run.
        swing = 0;
        drive.Cruise(70, seconds: 2, turn: 0, Watch);
        return new($"{widest:0}/{swing:0.0}/{gap * 1000:0}", swing < 1 && gap < 0.05f && drive.Lean < 10 && drive.Kmh > 50);
    }

    private static Reading Jump(ChassisDefinition chassis)
    {
        using var drive = new TestDrive(chassis, ProvingGround.Jump);
        var body = drive.Vehicle.Body;
        drive.Game.FramesPerSecond = Time.StepsPerSecond;
        // Launch pushes for 7 s, which at the limiter's speed covers 7 * Limit metres, so the
        // run-up starts that far before the jump, with 30 m to spare. This has to precede Launch.
        body.Teleport(new Pose(new Vector3(0, 0, ProvingGround.JumpStart - 7 * drive.Vehicle.SpeedLimiter.Limit - 30)));
        drive.Launch(chassis.Vehicle.Drive.TopKmh);

        var (flew, lowest) = (false, float.MaxValue);
        drive.Game.FramePlayed += () =>
        {
            var height = body.WorldCentreOfMass.Y - Ground.Sample(body.WorldCentreOfMass)!.Value.Height;
            (flew, lowest) = (flew || height > 4, MathF.Min(lowest, height));
        };
        drive.Cruise(float.MaxValue, seconds: 2).Cruise(kmh: 0, seconds: 5);
        return new($"{lowest:0.00}", flew && lowest > 0);
    }

    private static Reading FrameRates(ChassisDefinition chassis)
    {
        Vector3[] ends = [Play(20), Play(30), Play(60)];
        var apart = ends.Max(end => ends.Max(other => Vector3.Distance(end, other)));
        return new($"{apart:0.00}", apart < 1);

        Vector3 Play(int framesPerSecond)
        {
            using var drive = new TestDrive(chassis, ProvingGround.Country);
            drive.Game.FramesPerSecond = framesPerSecond;
            for (var second = 0; second < 30; second++)
            {
                // The turns go 0, 1, 0, -1 while the pedals follow a cycle of 7 s, so the mixture
                // repeats only after 28 s.
                var turn = second % 4 == 3 ? -1 : second % 2;
                drive.Holding(throttle: second % 7 < 5, brakes: second % 7 == 6, turn).Game.Seconds(1);
            }

            return drive.Position;
        }
    }
}
