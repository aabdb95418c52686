/*
 * Drives vehicles over made-up ground and checks how they behave, from the measured trials to
 * fuel, water, mud and rolling over. Each test builds a TestDrive from a chassis and a ground,
 * works the controls through Cruise or Holding, and lets game time pass before it reads the
 * vehicle's state. The drive owns its game and is disposed with the test. Speeds given to Cruise
 * are in km/h, while positions are in metres.
 */
namespace Ridgehaul.Vehicles.Tests;

/// <summary>The proving ground's trials on the extremes of the fleet; <c>./dev handling</c> runs them on all of it.</summary>
public sealed class HandlingTests
{
    private static readonly ChassisDefinition[] Extremes =
        [Fleet.Burro.Chassis[0], Fleet.Dunehare.Chassis[0], Fleet.Packmule.Chassis[0], Fleet.Tusker.Chassis[^1]];

    /// <summary>
    /// Only names go into the theory data, so that each trial is listed as a readable case; the
    /// test looks the trial up again by name.
    /// </summary>
    public static TheoryData<string> TrialNames => [.. Trials.All.Select(trial => trial.Name)];

    [Theory]
    [MemberData(nameof(TrialNames))]
    public void The_lightest_and_the_heaviest_vehicles_are_in_range(string name)
    {
        var trial = Trials.All.Single(trial => trial.Name == name);

        // Assert.All runs through the whole list before it fails, so one run names every vehicle
        // that is out of range.
        Assert.All(Extremes, chassis =>
        {
            var reading = trial.Run(chassis);
            Assert.True(reading.IsInRange, $"{chassis.Vehicle.Name}: {reading.Text} ({trial.Meaning})");
        });
    }

    [Fact]
    public void Every_build_stands_level_at_the_height_it_is_drawn_at() =>
        Assert.All(Fleet.All.SelectMany(vehicle => vehicle.Chassis), chassis =>
        {
            using var drive = new TestDrive(chassis, ProvingGround.Flat);
            // Read straight after construction: the origin may sit at most 3 cm below the ground's
            // zero and 1 cm above it.
            Assert.InRange(drive.Position.Y, -0.03f, 0.01f);
            Assert.InRange(drive.Lean, 0, 1);
        });

    [Fact]
    public void A_pickup_crawls_over_a_ledge_and_a_boulder_unharmed_but_a_wall_at_speed_stops_and_damages_it()
    {
        var course = new Obstacles();
        // The ledge is 0.5 high about zero, so its top is at 0.25, from 8 to 16 metres ahead. The
        // boulder's top is at -0.3 + 0.6 = 0.3, off to one side.
        course.Add(Shape.Box(new Vector3(0, 0, 12), new Vector3(8, 0.5f, 8)));
        course.Add(Shape.Sphere(new Vector3(0.8f, -0.3f, 24), 0.6f));
        using var drive = new TestDrive(Fleet.Burro.Chassis[0], ProvingGround.Flat);
        Scenes.Root.Add(course);

        var highest = 0f;
        // At 8 km/h, about 2.2 m/s, 15 seconds make some 33 metres, enough to clear the boulder
        // and pass 28.
        drive.Cruise(kmh: 8, seconds: 15, watch: () => highest = MathF.Max(highest, drive.Position.Y));
        Assert.True(drive.Position.Z > 28 && highest is > 0.2f and < 0.4f, $"At {drive.Position}, having risen {highest}");
        Assert.Equal(0, drive.Vehicle.Damage.Damage);

        // The wall goes up only after the crawl has been judged. At 60 km/h the drive would run
        // well beyond 120 metres if nothing stopped it.
        Scenes.Root.AddChild("Wall").At(new Vector3(0, 0, 120)).Add(new BoxCollider { Size = new Vector3(100, 8, 0.3f) });
        drive.Cruise(kmh: 60, seconds: 12);
        Assert.InRange(drive.Position.Z, 110, 120);
        Assert.InRange(drive.Vehicle.Damage.Damage, 0.15f, 0.5f);
    }

    [Fact]
    public void The_ground_tag_follows_the_wheels_into_mud_and_out_again()
    {
        using var drive = new TestDrive(Fleet.Burro.Chassis[0], ProvingGround.Mud).Holding(throttle: true);

        // Waiting for "Mud" first matters: only then does the later "MudRoad" prove that the tag
        // changed again.
        drive.Game.Until(() => drive.Vehicle.GroundDetection.CurGroundTag == "Mud");
        Assert.Equal("Mud", Preferences.GetString(PreferenceKeys.CurGround));

        drive.Game.Until(() => drive.Vehicle.GroundDetection.CurGroundTag == "MudRoad");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void A_winch_gets_a_vehicle_up_a_mud_bank_that_the_throttle_does_not(int id)
    {
        var chassis = Fleet.All[id].Chassis[0];
        using var drive = new TestDrive(chassis, ProvingGround.Slope(18) with { Surface = _ => Surface.DeepMud });
        // Shows first that the throttle alone gains less than 2 metres in ten seconds; otherwise
        // the winch would prove nothing.
        var bogged = drive.Cruise(kmh: 20, seconds: 10).Position.Z;
        Assert.True(bogged < 2);

        // Controls are let go and the hold at rest is switched off, so that the brakes do not
        // fight the pull.
        drive.Holding().Vehicle.Brakes.HoldsAtRest = false;
        // One frame per physics step, so the force added once a frame acts in every step.
        drive.Game.FramesPerSecond = Time.StepsPerSecond;
        var pull = drive.Vehicle.Body.Pose.Forward * new ChassisTuning(chassis).WinchForce;
        drive.Game.FramePlayed += () => drive.Vehicle.Body.AddForce(pull);

        drive.Game.Until(() => drive.Position.Z > bogged + 10, seconds: 15);
    }

    [Fact]
    public void Water_holds_a_vehicle_back()
    {
        using var drive = new TestDrive(Fleet.Burro.Chassis[0], ProvingGround.Flat with { WaterLevel = 0.5f });

        drive.Holding(throttle: true).Game.Seconds(15);

        Assert.Equal("Water", drive.Vehicle.GroundDetection.CurGroundTag);
        // The lower bound matters as well: water slows the pickup but must not stop it.
        Assert.InRange(drive.Kmh, 15, 50);
    }

    [Fact]
    public void A_dry_tank_stops_the_engine_and_says_so_once_and_the_throttle_restarts_it_when_filled()
    {
        using var drive = new TestDrive(Fleet.Burro.Chassis[0], ProvingGround.Flat);
        var (vehicle, reports) = (drive.Vehicle, 0);
        vehicle.Fuel.RanOut += () => reports++;
        vehicle.Fuel.Level = 0.05f;

        // The second burst of throttle meets a tank that is already dry, so a report made at each
        // attempt would count 2.
        drive.Cruise(kmh: 30, seconds: 4).Cruise(kmh: 0, seconds: 1).Cruise(kmh: 30, seconds: 2).Cruise(kmh: 0, seconds: 1);
        Assert.Equal((false, 1), (vehicle.Engine.IsRunning, reports));

        // Nothing but the throttle is used after filling, so reaching 10 km/h shows that it
        // restarts the engine.
        vehicle.Fuel.Level = 10;
        Assert.True(drive.Cruise(kmh: 30, seconds: 4).Kmh > 10);
    }

    [Fact]
    public void A_vehicle_on_its_roof_says_so_and_is_set_back_on_its_wheels()
    {
        using var drive = new TestDrive(Fleet.Sawyer.Chassis[0], ProvingGround.Slope(10));
        // Dropped upside down and askew on a slope, so that setting it back must cope with more
        // than level ground.
        drive.Vehicle.Body.Teleport(new Pose(new Vector3(0, 4, 0), Rotation.Euler(0, 70, 180)));
        drive.Game.Until(() => drive.Vehicle.FlipOver.IsFlippedOver);

        drive.Vehicle.FlipOver.FlipBack();
        drive.Game.Seconds(3);

        Assert.True(drive.Vehicle is { IsFullyGrounded: true, FlipOver.IsFlippedOver: false, Speed: < 0.05f });
    }

    [Fact]
    public void Driving_a_rig_across_country_makes_no_garbage()
    {
        using var drive = new TestDrive(Fleet.Tusker.Chassis[0], ProvingGround.Country, Trailers.Logs);
        // Five seconds of driving first get one-time allocations out of the way.
        drive.Holding(throttle: true).Game.Seconds(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        drive.Game.Seconds(5);

        // The 2,000 bytes are for all five seconds, not per frame, and cover this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
