/*
 * Trials of engine, driveline and fuel, in which a chassis pulls from rest, climbs, crosses mud or
 * tours the country. Most time a drive with SecondsUntil, whose infinity stands for a vehicle that
 * did not make it, and the verdicts rely on how infinity compares and adds up. Variants of a trial
 * each get a new TestDrive, with the parts under test set before the frames that are measured.
 */
namespace Ridgehaul.Harness;

public static partial class Trials
{
    private static Reading Sprint(ChassisDefinition chassis)
    {
        var (quickest, slowest) = chassis.Vehicle.Category switch
        {
            VehicleCategory.Performance => (2.5f, 5),
            VehicleCategory.Scout => (4, 8),
            _ => (7f, 15),
        };

        using var drive = new TestDrive(chassis, ProvingGround.Flat).Holding(throttle: true);
        // Too slow a vehicle yields infinity, which fails the upper bound and is shown as "stuck",
        // so it needs no case of its own.
        var seconds = drive.SecondsUntil(() => drive.Kmh >= 50, mostSeconds: 30);
        return new(Seconds(seconds), seconds >= quickest && seconds <= slowest);
    }

    private static Reading TopSpeed(ChassisDefinition chassis)
    {
        var (stock, better) = (Reach(engine: 0), Reach(engine: 1));
        return new($"{stock.Kmh:0}/{better.Kmh:0}", MathF.Min(stock.Share, better.Share) >= 0.9f && better.Kmh > stock.Kmh);

        (float Kmh, float Share) Reach(int engine)
        {
            var tuning = new ChassisTuning(chassis);
            using var drive = new TestDrive(chassis, ProvingGround.Flat).Holding(throttle: true);
            drive.Vehicle.Engine.MaxPower = tuning.EnginePower[engine];
            // The limit has to rise along with the power, or the better engine would be held to
            // the stock top speed.
            drive.Vehicle.SpeedLimiter.Limit = tuning.EngineTopSpeed[engine];
            drive.Game.Seconds(50);
            return (drive.Kmh, drive.Vehicle.ForwardSpeed / tuning.EngineTopSpeed[engine]);
        }
    }

    private static Reading Climb(ChassisDefinition chassis)
    {
        var hasFourWheelDrive = chassis.Vehicle.HasFourWheelDrive;
        // Without 4x4 the steep run is skipped and counts as 0, which leaves the sum in the
        // verdict finite. A single infinite run makes that sum infinite, so one failed climb fails
        // the trial.
        var steep = hasFourWheelDrive ? Ascend(chassis.Vehicle.IsTruck ? 22 : 28, isFourWheelDrive: true, null) : 0;
        var plain = Ascend(15, isFourWheelDrive: false, null);
        var towing = Ascend(12, hasFourWheelDrive, HeaviestTrailer(chassis));
        var text = $"{(hasFourWheelDrive ? Seconds(steep) : "-")}/{Seconds(plain)}/{Seconds(towing)}";
        return new(text, float.IsFinite(steep + plain + towing));

        float Ascend(float degrees, bool isFourWheelDrive, TrailerDefinition? trailer)
        {
            using var drive = new TestDrive(chassis, ProvingGround.Slope(degrees), trailer).InFourWheelDrive(isFourWheelDrive);
            drive.Holding(throttle: true);
            // Distance alone would also accept a vehicle that had slid 20 m backwards down the
            // slope, hence the check on Z.
            return drive.SecondsUntil(() => drive.Position.Z > 0 && drive.Position.Length() > 20, mostSeconds: 20);
        }
    }

    private static Reading Mud(ChassisDefinition chassis)
    {
        if (!chassis.Vehicle.HasFourWheelDrive)
            return Reading.None;

        var (off, on) = (Cross(isFourWheelDrive: false, tyres: 0), Cross(isFourWheelDrive: true, tyres: 0));
        var best = Cross(isFourWheelDrive: true, tyres: ^1);
        // Being stuck without 4x4 is acceptable: off is then infinity, which is at least 2 * on
        // for any finite on.
        return new($"{Seconds(off)}/{Seconds(on)}/{Seconds(best)}", float.IsFinite(on) && off >= 2 * on && best < on);

        float Cross(bool isFourWheelDrive, Index tyres)
        {
            using var drive = new TestDrive(chassis, ProvingGround.Mud).InFourWheelDrive(isFourWheelDrive);
            foreach (var wheel in drive.Vehicle.Wheels)
                wheel.ForwardGrip = ChassisTuning.TiresGrip[tyres];

            // The approach is driven first and not timed, so the seconds returned cover only the
            // mud itself.
            drive.Holding(throttle: true).Game.Until(() => drive.Position.Z > ProvingGround.ObstacleStart);
            const float farSide = ProvingGround.ObstacleStart + ProvingGround.MudMetres;
            return drive.SecondsUntil(() => drive.Position.Z > farSide, mostSeconds: 60);
        }
    }

    // Spells of cruising, crawling, hard pulling and waiting, round and round the country.
    private static Reading Tank(ChassisDefinition chassis)
    {
        const int spells = 3;
        using var drive = new TestDrive(chassis, ProvingGround.Country);
        var (fuel, start, middle) = (drive.Vehicle.Fuel, Time.GameSeconds, drive.Position + Vector3.UnitY * 0.3f);
        for (var spell = 0; spell < spells; spell++)
        {
            drive.Cruise(kmh: 60, seconds: 15).Cruise(kmh: 25, seconds: 10, turn: 1).Cruise(kmh: 45, seconds: 10);
            // Back to the middle after each spell, facing 120, 240 and then 360 degrees, so that
            // the spells cross different country.
            drive.Cruise(kmh: 0, seconds: 5).Vehicle.Body.Teleport(new Pose(middle, yaw: 360f * (spell + 1) / spells));
        }

        // Scales the time driven up to a whole tank: 2 minutes that burn 8% of the capacity give 2
        // / 0.08 = 25 minutes.
        var minutes = (Time.GameSeconds - start) / 60 * fuel.Capacity / (fuel.Capacity - fuel.Level);
        return new($"{minutes:0}", minutes is >= 20 and <= 40);
    }
}
