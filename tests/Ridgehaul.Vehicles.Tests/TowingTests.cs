/*
 * Tests trailers standing alone, being coupled, being towed and being lost. A coupling is asked
 * for by setting TrailerAttachDetach and letting the game play on, since the request is handled in
 * a later frame. ParkBehind sets a trailer down relative to the vehicle's hitch and lets it
 * settle, so tests call it before they make a request that should succeed. Results are read from
 * the hitch and from the vehicle's Trailer.
 */
namespace Ridgehaul.Vehicles.Tests;

public sealed class TowingTests
{
    private static readonly ChassisDefinition Pickup = Fleet.Burro.Chassis[0];

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void Every_trailer_stands_still_on_its_leg_on_a_slope(float yaw)
    {
        using var drive = new TestDrive(Pickup, ProvingGround.Slope(12));
        // The pitch lays the trailer along the slope and the yaw then turns it within that plane,
        // so 180 faces it the other way without lifting it off.
        var rotation = Rotation.Euler(-12, 0, 0) * Rotation.Yaw(yaw);
        // Placed by id, 5 metres apart: id 0 stands at x = 5 and id 3 at x = 20, clear of the
        // pickup.
        var trailers = Trailers.All
            .Select(kind => TestDrive.Park(kind, new Pose(new Vector3(5 + 5 * kind.Id, 0.3f, 0), rotation)))
            .ToList();

        drive.Game.Seconds(6);

        Assert.All(trailers, trailer =>
        {
            // Adding the turning speed catches a trailer that rocks on the spot as well as one
            // that creeps.
            Assert.InRange(trailer.Speed + trailer.Body.AngularVelocity.Length(), 0, 0.005f);
            Assert.InRange(TestDrive.LeanOf(trailer), 10.5f, 13.5f);
        });
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(9, 9)]
    [InlineData(12, 12)]
    public void A_badly_lined_up_trailer_is_drawn_in_without_a_jerk(int vehicle, int kind)
    {
        using var drive = new TestDrive(Fleet.All[vehicle].Chassis[0], ProvingGround.Flat);
        var trailer = ParkBehind(drive, Trailers.All[kind], offset: new Vector3(1.5f, 0, -1.5f), yaw: 20);

        drive.Vehicle.Input.TrailerAttachDetach = true;
        // Lean and speed share one figure, 5 degrees counting as much as 1 m/s. A lean of 5
        // degrees at 0.5 m/s would just reach the limit of 1.5.
        var wildest = drive.Peak(() => MathF.Max(drive.Lean, TestDrive.LeanOf(trailer)) / 5 + drive.Vehicle.Speed, seconds: 5);

        Assert.Same(trailer, drive.Vehicle.Trailer);
        Assert.True(drive.Hitch is { IsDrawingIn: false, Gap: < 0.02f });
        Assert.InRange(wildest, 0, 1.5f);
    }

    [Fact]
    public void A_request_with_nothing_in_range_is_dropped_and_the_indicator_follows_the_range()
    {
        using var drive = new TestDrive(Pickup, ProvingGround.Flat);
        var hitch = drive.Hitch;
        (hitch.showHitch, hitch.Hitch, hitch.HitchInRange) = (true, new SceneObject("Far"), new SceneObject("Near").Hidden());
        drive.Vehicle.Input.TrailerAttachDetach = true;
        drive.Game.Frames(1);

        // A trailer comes into range only after the request has had its frame. It stays uncoupled
        // through the two seconds of settling, so the request was not kept for later.
        ParkBehind(drive, Trailers.Boat, offset: -Vector3.UnitZ);
        Assert.Equal((null, false, true), (hitch.Trailer, hitch.Hitch.IsActiveSelf, hitch.HitchInRange.IsActiveSelf));

        // Three seconds at 20 km/h leave the trailer far behind, and the two indicators must
        // change places.
        drive.Cruise(kmh: 20, seconds: 3);
        Assert.Equal((true, false), (hitch.Hitch.IsActiveSelf, hitch.HitchInRange.IsActiveSelf));
    }

    [Fact]
    public void A_moving_rig_that_is_teleported_arrives_whole_straight_and_at_rest()
    {
        using var drive = new TestDrive(Fleet.Packmule.Chassis[0], ProvingGround.Flat, Trailers.Container);
        // The turn leaves the rig bent and moving, the worst state to be teleported from.
        drive.Cruise(kmh: 30, seconds: 6, turn: 1).Holding();

        // Only the vehicle is given a pose; the trailer has to be brought along by the hitch.
        drive.Vehicle.Transform.Pose = new Pose(new Vector3(300, 0.3f, -500), yaw: 130);
        drive.Game.Seconds(3);

        Assert.InRange(Vector3.Distance(drive.Position, new Vector3(300, 0, -500)), 0, 0.3f);
        // A gap of 0.01 weighs as much as one degree of swing, so both together must stay within
        // 2.
        Assert.InRange(MathF.Abs(drive.Hitch.SwingDegrees) + drive.Hitch.Gap * 100, 0, 2);
    }

    [Fact]
    public void Destroying_the_trailer_frees_the_hitch_for_another()
    {
        using var drive = new TestDrive(Pickup, ProvingGround.Flat, Trailers.Camper);
        var releases = 0;
        drive.Hitch.Detached += _ => releases++;

        // The trailer is destroyed without being uncoupled first, yet Detached must be raised
        // exactly once.
        drive.Vehicle.Trailer!.Owner.Destroy();
        var next = ParkBehind(drive, Trailers.Generator, offset: -Vector3.UnitZ);
        drive.Vehicle.Input.TrailerAttachDetach = true;
        drive.Game.Frames(1);

        Assert.Equal((1, next), (releases, drive.Vehicle.Trailer));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(12, 12)]
    [InlineData(9, 6)]
    public void Backing_up_on_full_lock_stops_short_of_folding_the_rig(int vehicle, int kind)
    {
        using var drive = new TestDrive(Fleet.All[vehicle].Chassis[0], ProvingGround.Flat, Trailers.All[kind]);

        drive.Holding(brakes: true, turn: 1);

        // The lower bound proves that the rig really swung round; the upper one that it was
        // stopped before folding.
        Assert.InRange(drive.Peak(() => MathF.Abs(drive.Hitch.SwingDegrees), seconds: 12), 60, 90);
        Assert.False(drive.Vehicle.FlipOver.IsFlippedOver);
    }

    private static TrailerController ParkBehind(TestDrive drive, TrailerDefinition kind, Vector3 offset, float yaw = 0)
    {
        var eye = drive.Vehicle.Body.Pose.ToWorld(drive.Hitch.Point) + offset;
        // Places the trailer so that its coupling, not its origin, meets the wanted point. With
        // that point at z = -3 and a coupling 4 ahead of the origin, the trailer goes to z = -7. Y
        // is set to 0 to stand it on the ground.
        var trailer = TestDrive.Park(kind, new Pose((eye - Rotation.Yaw(yaw).Apply(kind.Chassis.Coupling)) with { Y = 0 }, yaw));
        drive.Game.Seconds(2);
        return trailer;
    }
}
