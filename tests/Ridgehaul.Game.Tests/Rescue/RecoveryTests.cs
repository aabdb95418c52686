/*
 * Tests getting a vehicle back from its roof, from the lake and from off the map. Mishaps are set
 * up by parking in the save before loading, by rolling over or by teleporting; the way out is the
 * flip offer, the pause page or a direct call to the recovery manager. AssertStandsAt states what
 * a recovery to a garage must leave: the vehicle on its recovery point, grounded, still and
 * undamaged. Hitch supplies the trailers.
 */
namespace Ridgehaul.Game.Tests;

public sealed class RecoveryTests
{
    [Fact]
    public void A_rig_on_its_roof_is_flipped_back_but_a_trailer_left_behind_is_not()
    {
        using var game = TestGame.InWorld();
        var trailer = Hitch(game, Trailers.Generator);

        game.RollOver().Click("Flip over").Seconds(2);
        Assert.True(trailer.IsAttached && trailer.Body.Pose.Up.Y > 0.9f);
        Assert.False(game.Sees("Flip over"));
        Assert.True(game.DrivesOff());

        // The rig was just driven off, so it is halted before the trailer is released with T and
        // left behind, and again before the second roll.
        new Autopilot(game).Stop();
        game.Press(Key.T).Hold(Key.W, 2).Until(() => !trailer.IsAttached);
        new Autopilot(game).Stop();
        // Subscribed only now, because the first flip was meant to move the trailer while it was
        // hitched.
        trailer.Body.Teleported += () => Assert.Fail("The released trailer was moved.");
        game.RollOver().Press(Key.Enter).Seconds(1);
        Assert.InRange(game.Vehicle.Body.Pose.Up.Y, 0.9f, 1);
    }

    [Fact]
    public void Deep_water_offers_a_tow_once_and_the_pause_page_offers_it_again()
    {
        // "Keep trying" turns the tow down, and two seconds later the offer must not have come
        // back although the vehicle is still in the water.
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Mishaps.LakeBed)).Click("Keep trying").Seconds(2);
        Assert.False(game.Sees("Need a tow"));

        game.Press(Key.Escape).Seconds(1).Click("Recover vehicle", "Recover").Seconds(1);

        AssertStandsAt(game, Sites.Garage0);
        Assert.True(game.DrivesOff());
    }

    [Fact]
    public void A_driver_stuck_in_the_lake_tries_first_then_takes_a_tow_and_drives_on_from_the_garage()
    {
        // The save leaves the vehicle on the lake bed; the rest is the autopilot at the keys and the pause page.
        using var game = TestGame.InWorld(() => TestGame.ParkAt(Mishaps.LakeBed));
        game.Until(() => game.CanClick("Keep trying"));
        var pilot = new Autopilot(game) { RecoversWhenStuck = true };
        var board = Sites.Garage0.Spot(Spots.Board).Position;

        // The goal is the board at the garage, so a tow alone is not enough: the pilot must drive
        // on after its single recovery.
        pilot.DriveTo(board);

        Assert.Equal(1, pilot.Recoveries);
        Assert.InRange(Vector3.Distance(game.Vehicle.Transform.Position, board), 0, 6);
    }

    // The first lies over the edge but on ground, the others where there is none. The last two are beside the bridges.
    [Theory]
    [InlineData(-900, 815, 0, 0)]
    [InlineData(-2700, -2000, 0, 4)]
    [InlineData(-900, 0, 1, 2)]
    [InlineData(-1530, 900, 0, 0)]
    [InlineData(-260, -100, 0, 3)]
    public void Off_the_map_the_vehicle_comes_back_to_the_nearest_garage_of_its_part(float x, float z, int map, int garage)
    {
        var place = Atlas.World.OnGround(new Vector2(x, z));
        // The map number limits the choice of garage, and the second spent here gives the game
        // time to notice the fall and bring the vehicle back.
        using var game = TestGame.InWorld(() => TestGame.ParkAt(new Pose(place), map: map)).Seconds(1);

        AssertStandsAt(game, Sites.Garages[garage]);
    }

    [Theory]
    [InlineData(Region.North)]
    [InlineData(Region.South)]
    [InlineData(Region.Highlands)]
    public void The_longest_rig_lands_upright_at_rest_and_clear_of_everything_at_every_point(Region region)
    {
        var garages = Sites.Garages.Where(garage => garage.Region == region).ToList();
        using var game = TestGame.InWorld(() => TestGame.ParkAt(garages[0].Pose, vehicle: 12, garages[0].MapId));
        // The trailer whose coupling lies furthest forward on its chassis makes the longest rig,
        // the hardest to fit on a recovery point.
        var trailer = Hitch(game, Trailers.All.MaxBy(definition => definition.Chassis.Coupling.Z)!);
        var near = new List<Solid>();

        foreach (var garage in garages)
        {
            // Dropped from 6 above the turnoff and rolled by 100 degrees, the rig is neither
            // upright nor grounded, so the recovery has to right it.
            game.Vehicle.Body.Teleport(new Pose(garage.Turnoff + 6 * Vector3.UnitY, Rotation.Euler(0, 0, 100)));
            game.Spawner.vehicleRecoveryManager!.RecoverToGarage();
            game.Seconds(2);

            AssertStandsAt(game, garage);
            Assert.True(trailer is { IsAttached: true, IsFullyGrounded: true, Speed: < 0.1f }, garage.Name);
            foreach (var wheel in game.Vehicle.Wheels.Concat(trailer.Wheels))
            {
                // The sphere reaches from the wheel's centre to 3 above it, which leaves out the
                // ground under the wheel but catches landscape that the rig is standing in.
                Physics.Overlap(wheel.Visual!.Position + 1.5f * Vector3.UnitY, 1.5f, QueryFilter.Landscape, near);
                Assert.Empty(near);
            }
        }
    }

    private static TrailerController Hitch(TestGame game, TrailerDefinition definition)
    {
        // The trailer appears 16 behind and slightly raised, then gets two frames in the world
        // before it is attached and a second to settle.
        var behind = game.Vehicle.Body.Pose.ToWorld(new Pose(new Vector3(0, 0.2f, -16)));
        var trailer = Scenes.Spawn(TrailerTemplate.Of(definition).At(behind)).Require<TrailerController>();
        game.Frames(2).Vehicle.Owner.Require<TrailerHitchModule>().Attach(trailer);
        game.Seconds(1);
        return trailer;
    }

    private static void AssertStandsAt(TestGame game, Site garage)
    {
        var (vehicle, point) = (game.Vehicle, garage.Spot(Spots.RecoveryPoint));
        Assert.True(Vector3.Distance(vehicle.Body.Pose.Position, point.Position) < 0.5f, $"{vehicle.Body.Pose}: {garage.Name}");
        Assert.True(vehicle is { IsFullyGrounded: true, Speed: < 0.1f, Damage.Damage: 0 }, garage.Name);
    }
}
