/*
 * Plays refuelling at one station, from the cab to the pump and back. AtThePumps writes the tank
 * level into the save and parks in the fuel lane; the tests then fetch the nozzle, fill, and
 * compare the tank with the balance at 5 a unit. The bill is shown while pumping and settled when
 * the fill ends, whether by hanging up, getting in or quitting. Other tests cover the low fuel
 * warning, the hints and a whole drive to the pumps.
 */
namespace Ridgehaul.Game.Tests;

public sealed class FuelTests
{
    private const int Money = 20_000;

    private static Site Station => Sites.LakeFuel;

    /// <summary>
    /// Fuel is sold in whole units: 50.3 takes 49 and stops at 99.3, as one more would pass 100. At
    /// 99.5 there is no room for even one, so nothing is charged.
    /// </summary>
    [Theory]
    [InlineData(0, 50.3f, 49)]
    [InlineData(12, 200.3f, 49)]
    [InlineData(0, 99.5f, 0)]
    public void A_fill_from_the_cab_and_back_costs_five_a_unit_and_outlives_a_crash(int vehicle, float level, int units)
    {
        using var game = AtThePumps(vehicle, level).FetchNozzle(Station).Tap("Fill up").Seconds(6);
        Assert.True(game.Sees($"${units * 5}"));
        // The price is on screen, but the balance is untouched until the nozzle is hung up.
        Assert.Equal(Money, Keys.PlayerMoney.Value);

        game.Tap("Hang up").Press(Key.F).KillAndRestart().EnterWorld();

        Assert.Equal(Money - units * 5, Keys.PlayerMoney.Value);
        Assert.Equal(level + units, game.Vehicle.Fuel.Level, 0.01f);
    }

    [Fact]
    public void Walking_off_or_getting_in_drops_the_nozzle_and_only_the_fill_stops()
    {
        var lane = Station.Spot(Spots.FuelLane);
        using var game = AtThePumps().FetchNozzle(Station);
        var filler = Runtime.Active<FuelFiller>().Single(nozzle => nozzle.isPickedUp);

        // Fourteen units along the lane is too far for the nozzle, which falls to the ground. The
        // next walk goes back to pick it up.
        game.WalkTo(lane.ToWorld(new Vector3(1.9f, 0, 14))).Seconds(1);
        Assert.False(filler.isPickedUp);
        Assert.InRange(filler.fillerHandle.Position.Y - lane.Position.Y, 0, 0.3f);

        game.WalkTo(lane.ToWorld(new Vector3(1.9f, 0, 0.6f))).Tap("Take nozzle");
        game.Tap("Fill up").Seconds(1).Press(Key.F).Seconds(1);
        // The cast drops any fraction, so burnt fuel does not upset the count. Getting in with F
        // ends the fill after about a second, and the 9 to 12 units pumped must be paid for.
        var pumped = (int)game.Vehicle.Fuel.Level - 50;
        Assert.InRange(pumped, 9, 12);
        Assert.Equal(Money - 5 * pumped, Keys.PlayerMoney.Value);

        (game.Vehicle.Fuel.Level, game.Vehicle.Damage.Damage) = (20, 0.25f);
        // Nothing here asks for a save: the new level and damage must reach the keys by themselves
        // within 5.1 seconds.
        game.Seconds(5.1f);
        Assert.Equal((20, 0.25f), (Keys.VehicleFuel(0).Value, Keys.VehicleDamageAmount(0).Value));
        Assert.Equal(Color.Red, game.Spawner.fuelManager!.fuelIcon.Color);
    }

    [Fact]
    public void The_pump_stops_at_what_the_balance_pays_for()
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(Station.Spot(Spots.FuelLane), 0);
            Keys.VehicleFuel(0).Value = 20;
            // 102 pays for 20 units at 5 each, which lifts the tank from 20 to 40 and leaves 2.
            Keys.PlayerMoney.Value = 102;
        });

        game.FetchNozzle(Station).Tap("Fill up").Seconds(6).Tap("Hang up");

        Assert.Equal(40, game.Vehicle.Fuel.Level, 0.01f);
        Assert.Equal(2, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_player_on_the_keys_works_the_pump_by_Enter()
    {
        using var game = AtThePumps();
        game.PrefersKeys = true;

        game.FetchNozzle(Station).Tap("Fill up").Seconds(3).Tap("Hang up").Press(Key.F).Seconds(1);

        // An empty list proves that no step fell back to a tap in the world.
        Assert.Empty(game.TappedInTheWorld);
        Assert.InRange(game.Vehicle.Fuel.Level, 55, 100);
        Assert.Equal(Money - 5 * (int)(game.Vehicle.Fuel.Level - 50), Keys.PlayerMoney.Value);
    }

    [Fact]
    public void The_pump_is_heard_at_the_filler_and_not_from_the_road()
    {
        using var game = AtThePumps().FetchNozzle(Station).Tap("Fill up").Seconds(1);
        var pump = game.Spawner.fuelManager!.sfx;

        Assert.True(pump.IsPlaying);
        // The sound has to sit at the vehicle's fuel lid, and at 40 units away it is all but
        // silent.
        Assert.Equal(0, Vector3.Distance(pump.Transform.Position, game.Spawner.vi!.GetFuelLid().Transform.Position), 0.01f);
        Assert.InRange(pump.Earshot!.Value.LoudnessAt(40), 0, 0.05f);
    }

    [Fact]
    public void Quitting_with_the_pump_running_keeps_the_fuel_and_pays_for_it()
    {
        using var game = AtThePumps().FetchNozzle(Station).Tap("Fill up").Seconds(1);
        var level = game.Vehicle.Fuel.Level;

        game.Restart().EnterWorld();

        Assert.Equal(level, game.Vehicle.Fuel.Level);
        // The difference is not rounded here, so the money must match the level read just before
        // the restart exactly.
        Assert.Equal(Money - 5 * (level - 50), Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_new_truck_warns_of_its_low_tank_and_points_to_the_nearest_pumps_until_it_is_filled()
    {
        // For this vehicle a level of 50 already counts as low.
        using var game = AtThePumps(vehicle: 9).Seconds(1);
        var pointer = Assert.Single(Runtime.Active<Waypoint>(), waypoint => waypoint.Icon == Icons.Fuel);
        Assert.True(game.Sees("Low fuel"));
        Assert.InRange(Vector3.Distance(pointer.Transform.Position, Station.Position), 0, 20);

        game.FetchNozzle(Station).Tap("Fill up").Seconds(3).Press(Key.F).Seconds(1);

        Assert.False(game.Sees("Low fuel") || pointer.IsRunning);
    }

    [Fact]
    public void The_forecourt_names_one_next_step_at_a_time()
    {
        string[] steps = ["Get out and walk", "take its nozzle", "Carry it to the fuel lid"];
        using var game = AtThePumps().Seconds(1);

        // Filtering the steps by what is on screen gives the visible ones, so a second hint shown
        // at the same time fails as well.
        Assert.Equal([steps[0]], steps.Where(game.Sees));
        game.Press(Key.F).Seconds(1);
        Assert.Equal([steps[1]], steps.Where(game.Sees));
        // F puts the player back in the cab, where FetchNozzle starts in the other tests too.
        game.Press(Key.F).Seconds(1).FetchNozzle(Station).Frames(1);
        Assert.Equal([steps[2]], steps.Where(game.Sees));
        game.Tap("Fill up").Frames(1);
        Assert.DoesNotContain(steps, game.Sees);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(9, 50)]
    public void A_driver_low_on_fuel_at_a_garage_drives_to_the_nearest_pumps_and_pays_for_a_full_tank_there(
        int vehicle, float level)
    {
        // The save puts the vehicle in the garage with its tank low; from there it is all driving and walking.
        using var game = TestGame.InWorld(() =>
        {
            StartingGarage.ParkIn(Sites.Garage0, vehicle);
            Keys.VehicleFuel(vehicle).Value = level;
        });
        var pilot = new Autopilot(game) { VisitsPumps = true };

        pilot.DriveTo(Sites.Tower0.Position);

        var tank = game.Vehicle.Fuel;
        Assert.Equal(1, pilot.PumpVisits);
        Assert.True(tank.Level > tank.Capacity * 0.9f, $"{tank.Level} of {tank.Capacity}");
        // The lower bound allows for a last part unit that is not sold, the upper one for fuel
        // burnt on the way. With a capacity of 100 and a level of 30 the bill lies between 345 and
        // 500.
        Assert.InRange(Money - Keys.PlayerMoney.Value, 5 * (tank.Capacity - level - 1), 5 * tank.Capacity);
    }

    private static TestGame AtThePumps(int vehicle = 0, float level = 50) => TestGame.InWorld(() =>
    {
        TestGame.ParkAt(Station.Spot(Spots.FuelLane), vehicle);
        Keys.VehicleFuel(vehicle).Value = level;
    });
}
