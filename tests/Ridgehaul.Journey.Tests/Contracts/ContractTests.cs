/*
 * Checks the contract table, then plays contracts through Haulier, which starts a game at a board
 * and chains accepting, hitching and parking. One test drives the whole way; the others jump
 * between places to reach a single rule quickly. Results are read from saved keys, on-screen
 * texts, the trailer and the navigator's target. The table test needs no game.
 */
namespace Ridgehaul.Journey.Tests;

public sealed class ContractTests
{
    /// <summary>
    /// These four are picked by position, so reordering the table changes what the tests below
    /// exercise.
    /// </summary>
    private static Contract Generator => Contracts.All[0];
    private static Contract Hay => Contracts.All[1];
    private static Contract Recovery => Contracts.All[2];
    private static Contract Logs => Contracts.All[3];

    /// <summary>
    /// Null when the navigator has no target, as after a finished contract.
    /// </summary>
    private static Vector3? Route => Scenes.Find<RoadNavigator>()!.Target;

    [Fact]
    public void Every_board_has_work_for_a_pickup_and_no_haul_needs_a_bridge_that_may_be_down()
    {
        // Ids must run 0, 1, 2 and so on in table order, so that an id equals its index.
        Assert.Equal(Enumerable.Range(0, Contracts.All.Count), Contracts.All.Select(contract => contract.Id));
        Assert.Distinct(Contracts.All.Select(contract => contract.Title));
        // Two contracts under 4 tons are needed at each board; one of 3 tons beside one of 5
        // fails.
        Assert.All(Sites.Garages.Append(Sites.FirstContractBoard), board =>
            Assert.True(Contracts.All.Count(contract => contract.Board == board && contract.Tons < 4) >= 2, board.Name));
        // Contracts from the first board are exempt. The others must stay within their board's
        // region at both ends, and may not deliver to the first board.
        Assert.All(Contracts.All.Where(contract => contract.Board != Sites.FirstContractBoard), contract =>
        {
            Assert.Equal(contract.Board.Region, contract.From.Region);
            Assert.Equal(contract.Board.Region, contract.To.Region);
            Assert.NotEqual(Sites.FirstContractBoard, contract.To);
        });
    }

    [Fact]
    public void A_contract_is_driven_from_its_board_to_its_pay_and_bonus()
    {
        using var haulier = Haulier.AtBoard(Generator, prepareSave: Keys.PlayerFirstContractAvailable.Set);
        var game = haulier.Accept().Game;
        haulier.Pilot.ReverseOnto(Haulier.Trailer);
        // Created after reversing, so only the hitching itself is judged for smoothness.
        var ride = new RideMeter(game);
        haulier.Hitch();
        Assert.True(ride.IsSmooth, $"{ride}");

        haulier.Haul();
        // Read after the haul and before the result is confirmed, so that the difference is the
        // pay alone.
        var money = Keys.PlayerMoney.Value;
        game.Press(Key.Enter).Seconds(8);
        Assert.Equal(money + Generator.Pay, Keys.PlayerMoney.Value);
        Assert.True(game.Sees($"+${Generator.Pay}") && game.Sees($"+{Generator.Experience}"));

        game.Click("Bonus").WatchAdvert().Seconds(1.5f);
        // The bonus adds half the pay to what was already given: with a pay of 100, the total gain
        // is 150, not 250. It can be taken once.
        Assert.Equal(money + Generator.Pay * 3 / 2, Keys.PlayerMoney.Value);
        Assert.False(game.CanClick("Bonus"));

        game.Press(Key.Enter).Seconds(0.5f);
        Assert.True(game.Sees("Your first delivery"));
        // The first-contract flag was set in the prepared save, so finding it unset shows that the
        // delivery cleared it.
        Assert.False(Keys.CurrentMissionActive.IsSet || Keys.PlayerFirstContractAvailable.IsSet);
        Assert.False(game.Spawner.isTrailerAttached);
        Assert.Equal(1, Keys.CompleteContracts5.Value);
        Assert.Null(Route);
    }

    /// <summary>
    /// Both vehicles may take the hay; only the logs tell them apart.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void A_reopened_list_has_each_card_once_and_keeps_heavy_loads_for_trucks(int vehicle, bool mayHaulLogs)
    {
        using var haulier = Haulier.AtBoard(Logs, vehicle);
        // Opened, closed and opened again, since cards left from the first opening would show each
        // title twice.
        haulier.OpenList().Game.Press(Key.Escape);
        var game = haulier.Game.Click("Contracts").Seconds(0.3f);

        Assert.Single(game.Texts, Logs.Title);
        Assert.False(game.Sees("How contracts work"));
        Assert.True(game.CanClick(Hay.Title));
        Assert.Equal(mayHaulLogs, game.CanClick(Logs.Title));
    }

    /// <summary>
    /// Ties separate the rounding rules: rounding halves upwards would show 1m and 3m for 0.5 and
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0m")]
    [InlineData(1.5f, "2m")]
    [InlineData(2.5f, "2m")]
    [InlineData(3.5f, "4m")]
    public void The_metres_over_the_bay_round_halves_to_even(float metres, string shown)
    {
        using var haulier = Haulier.AtBoard(Hay).Accept().JumpAndHitch();
        var game = haulier.Game.Press(Key.Escape).Seconds(0.5f);
        var label = Runtime.Active<DestinationDistance>().Single();
        // Halves are exact in a float of this size, so each offset lands precisely on its tie.
        var at = new Vector3(-1000, 50, 100);
        game.Vehicle.Body.Teleport(new Pose(at));
        label.CurrentDestination.Position = at + new Vector3(metres, 0, 0);

        game.Frames(1);

        Assert.Equal(shown, label.distanceText.Text);
    }

    [Fact]
    public void The_bay_takes_only_the_contracts_own_trailer()
    {
        // T lets go of the contract's own trailer, which stays behind when the vehicle jumps to
        // the bay.
        using var haulier = Haulier.AtBoard(Hay).Accept().JumpAndHitch();
        var (game, bay) = (haulier.Game.Press(Key.T).Seconds(1), Hay.To.Spot(Spots.ParkingBay));
        Assert.False(Haulier.Trailer.IsAttached);

        haulier.JumpTo(bay.ToWorld(new Pose(Vector3.UnitX * 25)));
        Scenes.Spawn(TrailerTemplate.Of(Trailers.SmallMaterial).At(bay.Raised(0.3f)));

        // Four seconds is well beyond the two after which the right trailer is offered parking in
        // the next test, so the refusal is not just a matter of waiting.
        Assert.False(game.Seconds(4).CanClick("Park trailer"));
        Assert.True(Keys.CargoMissionStarted.IsSet);
    }

    [Fact]
    public void The_bay_takes_only_a_trailer_that_stays_well_inside_it()
    {
        using var haulier = Haulier.AtBoard(Hay).Accept().JumpAndHitch();
        var (game, bay) = (haulier.Game, Hay.To.Spot(Spots.ParkingBay));
        // Four metres along the bay's own Z axis, whichever way the bay faces.
        var halfOut = bay.ToWorld(new Pose(Vector3.UnitZ * 4));

        Assert.False(haulier.JumpTrailerTo(halfOut).Game.Seconds(3).CanClick("Park trailer"));
        // No offer after one second inside, but one after two: the trailer has to stay a while.
        // Moving it half out withdraws the offer without further waiting.
        Assert.False(haulier.JumpTrailerTo(bay).Game.Seconds(1).CanClick("Park trailer"));
        Assert.True(game.Seconds(1).CanClick("Park trailer"));
        Assert.False(haulier.JumpTrailerTo(halfOut).Game.CanClick("Park trailer"));

        // Two seconds bring the offer back first, so that abandoning has something to withdraw.
        haulier.JumpTrailerTo(bay).Game.Seconds(2).Click("Abandon contract");
        Assert.False(game.CanClick("Park trailer"));
    }

    [Fact]
    public void A_wreck_is_routed_to_and_weighs_once_however_often_its_trailer_is_hitched()
    {
        using var haulier = Haulier.AtBoard(Recovery).Accept().JumpAndHitch();
        var wreck = Breakdown.PlaceOf(Recovery);
        Assert.Equal(wreck.Position, Route);

        // The two presses of T unhitch and hitch again with the wreck aboard. Were its weight
        // added at each hitching, a trailer of 1000 kg with a wreck of 2000 would reach 5000
        // instead of 3000.
        haulier.JumpTrailerTo(wreck).Game.Click("Load Cargo").Press(Key.T).Seconds(0.5f).Press(Key.T).Seconds(1);

        Assert.True(Haulier.Trailer.IsAttached);
        Assert.Equal(Recovery.Trailer.Kilograms + Recovery.Wreck!.Kilograms, Haulier.Trailer.Body.Mass);
        // Loading moves the route on from the wreck to the bay.
        Assert.Equal(Recovery.To.Spot(Spots.ParkingBay).Position, Route);
        Assert.False(haulier.Game.CanClick("Load Cargo"));
    }

    [Fact]
    public void Abandoning_while_hitched_frees_the_board_and_the_hitch_for_another_contract()
    {
        using var first = Haulier.AtBoard(Generator).Accept().JumpAndHitch();
        var game = first.JumpTo(Generator.Board.Spot(Spots.Board)).Game;
        Assert.True(game.Sees("Not available"));

        game.Click("Abandon contract").Seconds(1.2f);
        Assert.True(game.Sees("Mission Abandoned"));
        Assert.Null(game.Vehicle.Trailer);

        // Read after abandoning, so that only the second contract's pay counts.
        var money = Keys.PlayerMoney.Value;
        // Plays on in the same game, which the first haulier disposes of.
        new Haulier(game, Hay).Accept().JumpAndHitch().JumpAndPark(Hay);
        Assert.Equal(money + Hay.Pay, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_delivery_counts_for_the_quests_even_if_the_game_ends_during_its_result()
    {
        using var haulier = Haulier.AtBoard(Generator).Accept().JumpAndHitch();

        // Restarts two seconds after parking, with the result never confirmed by Enter, so the
        // count must already be in the save.
        haulier.JumpAndPark(Generator).Seconds(2).Restart().EnterWorld();

        Assert.Equal(1, Keys.CompleteContracts25.Value);
        // The finished contract must not resume, nor its trailer's place be remembered.
        Assert.False(Haulier.Manager.isMissionStarted || Keys.TrailerPoseSaved(Generator.Trailer.Id).IsSet);
    }
}
