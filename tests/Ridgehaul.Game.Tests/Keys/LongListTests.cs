/*
 * Overfills a showroom list and a contract board, then checks that an entry out of view can still
 * be reached and used. Each test first asserts that the entry can't be clicked, since otherwise
 * nothing would need to scroll. The extra entries must not shrink the others or run under the Back
 * button.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>A list that holds more rows than fit scrolls, and every row is reached by the keys, the wheel and a drag.</summary>
public sealed class LongListTests
{
    private static VehicleCustomizer OnShow => Runtime.Active<VehicleCustomizer>().Single();

    [Theory]
    [InlineData("keys")]
    [InlineData("wheel")]
    [InlineData("drag")]
    public void A_showroom_list_with_more_vehicles_than_fit_reaches_the_last_and_keeps_clear_of_Back(string way)
    {
        using var game = TestGame.InGarage().Click("Garage", "Vehicles", "Scouts").Seconds(1).MoveRows("Tusker", "Burro");
        var list = game.Find<Control>("Tusker").Owner.GetInParents<ScrollList>()!;
        Assert.False(game.CanClick("Tusker"));
        // Y grows upwards, so the lower edge of the list has to lie above the top of Back.
        Assert.True(list.Bounds.Min.Y > game.Find<Control>("Back").Bounds.Max.Y);

        switch (way)
        {
            case "keys":
                game.Choose("Tusker");
                break;
            case "wheel":
                game.Click("Tusker");
                break;
            default:
                var from = list.Bounds.Centre;
                // Each drag goes up by the full height of the list. Though it starts over the
                // rows, it must not choose one, so the vehicle on show stays 0.
                game.Drag(from, from + new Vector2(0, list.Bounds.Size.Y)).Drag(from, from + new Vector2(0, list.Bounds.Size.Y));
                Assert.Equal(0, OnShow.vehicleID);
                game.Click("Tusker");
                break;
        }

        game.Seconds(1);
        Assert.Equal(Fleet.Tusker.Id, OnShow.vehicleID);
        Assert.True(game.CanClick("Tusker") && game.CanClick("Back"));
    }

    [Fact]
    public void A_board_with_more_cards_than_fit_keeps_each_card_readable_and_starts_the_last_by_keys()
    {
        var contract = Contracts.All.First(contract => contract.Board == Sites.FirstContractBoard);
        var haulier = Haulier.AtBoard(contract, vehicle: 11).OpenList();
        // Measured before the board is crowded, as the size that each card's button must keep.
        var usual = haulier.Game.Find<Control>(contract.Title).Size;
        using var game = haulier.CrowdBoard(extra: 6).Game;

        var cards = Runtime.Active<CargoMissionCard>().ToList();
        var last = cards[^1].titleText.Text;
        Assert.False(game.CanClick(last));
        Assert.All(cards, card => Assert.Equal(usual, card.playButton.Size));

        // Tab opens on the start button, and each Right goes one card on, so no more presses than cards are needed.
        game.Press(Key.Tab);
        for (var presses = 0; presses < cards.Count && !game.HasKeyFocus(last); presses++)
            game.Press(Key.Right);
        game.Seconds(0.5f);
        Assert.True(game.HasKeyFocus(last));
        Assert.True(game.CanClick(last));
        game.Press(Key.Enter).Choose("Start contract").Until(() => Haulier.Manager.currentSpawnedTrailer is not null);
        // The saved title shows that the last card was started and not one passed on the way.
        Assert.Equal(last, Keys.CargoMissionTitle.Value);
    }
}
