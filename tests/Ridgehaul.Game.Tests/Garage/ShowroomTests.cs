/*
 * Browses and buys vehicles and chassis in the garage and checks which one stands on show, how it
 * stands and what the save holds. The Showroom helper prepares a save and opens the list of
 * vehicles, while tests about the garage's opening state start the game themselves. OnShow finds
 * the single active customizer, so it follows whichever vehicle is displayed at the time. Leaving
 * a page must bring back what is owned and selected, and several tests compare the display with
 * the save for that reason.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ShowroomTests
{
    private static VehicleCustomizer OnShow => Runtime.Active<VehicleCustomizer>().Single();

    /// <summary>
    /// The price is 16,000: one short of it, exactly it, and enough for three.
    /// </summary>
    [Theory]
    [InlineData(15_999, false)]
    [InlineData(16_000, true)]
    [InlineData(50_000, true)]
    public void A_vehicle_is_sold_once_and_only_to_a_player_who_can_pay(int money, bool sold)
    {
        using var game = Showroom(() => Keys.PlayerMoney.Value = money).Click("Scouts", "Drover", "Buy");
        // The second press falls where Confirm was. With 50,000 the balance must end at 34,000,
        // whereas paying twice would leave 18,000.
        if (sold)
            game.Seconds(0.5f).Click("Confirm").PointerDown().PointerUp();
        else
            Assert.True(game.Sees("can't afford"));

        // Killing the game right after the sale shows that payment, ownership and selection had
        // already been saved.
        game.KillAndRestart().EnterGarage();
        Assert.Equal(sold ? (money - 16_000, 1) : (money, 0), (Keys.PlayerMoney.Value, OnShow.vehicleID));
        Assert.Equal(sold, Keys.VehicleOwned(1).IsSet);
    }

    [Fact]
    public void Every_vehicle_can_be_browsed_and_settles_on_its_wheels_but_browsing_chooses_nothing()
    {
        using var game = Showroom();
        foreach (var category in Enum.GetValues<VehicleCategory>())
        {
            // A button's caption is the category with an s added, except for Performance.
            game.Click(category == VehicleCategory.Performance ? "Performance" : $"{category}s").Settle();
            foreach (var vehicle in Fleet.All.Where(vehicle => vehicle.Category == category))
            {
                game.Click(vehicle.Name).Seconds(2);
                Assert.Equal(vehicle.Id, OnShow.vehicleID);
                // Two seconds let the springs settle, after which the origin must lie within 10 cm
                // of the floor.
                Assert.InRange(OnShow.Transform.Position.Y, -0.1f, 0.1f);
                // Vehicle 0 is owned from the start and vehicle 7 has to be found, so neither can
                // be bought.
                Assert.Equal(vehicle.Id is not (0 or 7), game.CanClick("Buy"));
                Assert.Equal(vehicle.Id == 7, game.Sees("FIND AND RESTORE THE VEHICLE") && game.Sees("UNKOWN"));
            }

            game.Press(Key.Escape).Settle();
        }

        game.Press(Key.Escape);
        // Leaving the list puts vehicle 0 back on the stand, although the last one browsed was
        // another.
        Assert.Equal((0, 0), (OnShow.vehicleID, Keys.CurrentSelectedVehicleID.Value));
    }

    // The garage is drawn again only around what moves, so the vehicle that it opens on must stand where its first frame
    // shows it, whatever springs it wears: a raised suspension once lifted it by up to 12 cm over the first second.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_vehicle_that_the_garage_opens_on_stands_at_rest_from_its_first_frame(int suspension)
    {
        // Well under a pixel: what the held picture counts as standing still.
        const float leastMetres = 5e-4f;
        // Failures are gathered rather than asserted in the loop, so that one run names each
        // vehicle and chassis that moves.
        var moved = new List<string>();
        foreach (var (vehicle, index) in Fleet.All.SelectMany(vehicle => vehicle.Chassis.Select((_, index) => (vehicle, index))))
        {
            var id = vehicle.Id;
            // Declared inside the loop, so each game is disposed before the next one starts.
            using var game = TestGame.WithSave(() =>
            {
                (Keys.CurrentSelectedVehicleID.Value, Keys.SelectedChassis(id).Value) = (id, index);
                Keys.VehicleOwned(id).Set();
                Keys.PartOwned(id, PartKind.Suspension, suspension).Set();
                Keys.InstalledPart(id, PartKind.Suspension).Value = suspension;
            });
            Scenes.Load(SceneNames.Garage);
            // Stops as soon as the garage is the current scene. Settling here would hide the very
            // movement that is being measured.
            game.Frames(1).Until(() => Scenes.CurrentName == SceneNames.Garage);

            var models = MeshRenderer.ShownUnder(OnShow.Owner).ToArray();
            // Matrices are copied by value, so they keep the old positions while the models move
            // on.
            var shown = models.Select(model => model.Transform.Matrix).ToArray();
            var most = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Frames(1);
                for (var i = 0; i < models.Length; i++)
                {
                    ref readonly var now = ref models[i].Transform.Matrix;
                    // Measures one frame's step and not the total, because the stored matrix is
                    // replaced right after. Only translation counts; a part turning about its own
                    // origin adds nothing.
                    most = MathF.Max(most, Vector3.Distance(shown[i].Translation, now.Translation));
                    shown[i] = now;
                }
            }

            if (most >= leastMetres)
                moved.Add($"{vehicle.Name} {vehicle.Chassis[index].Name}: {most * 1000:F1} mm in a frame");
        }

        Assert.Empty(moved);
    }

    /// <summary>
    /// The first chassis after stock needs level 3 and 12,000. One row is short of the level, one
    /// is a single coin short, and one meets both exactly.
    /// </summary>
    [Theory]
    [InlineData(2, 12_000, false)]
    [InlineData(3, 11_999, false)]
    [InlineData(3, 12_000, true)]
    public void A_chassis_takes_its_level_and_its_price(int level, int money, bool sold)
    {
        using var game = Showroom(() => (Keys.PlayerLevel.Value, Keys.PlayerMoney.Value) = (level, money));

        game.Click("Chassis", "Next").Press(Key.Enter);

        Assert.Equal(level < 3, game.Sees("Level 3 or above required"));
        Assert.Equal(sold ? (1, 0) : (0, money), (Keys.SelectedChassis(0).Value, Keys.PlayerMoney.Value));
        game.Press(Key.Escape);
        // Escape ends the preview, so an unsold chassis must give way to the stock one.
        Assert.Equal(sold ? 1 : 0, OnShow.chassisID);
    }

    [Fact]
    public void The_stock_chassis_of_a_new_save_is_owned_and_not_for_sale()
    {
        using var game = Showroom().Click("Chassis").Settle();
        Assert.False(game.CanClick("Buy"));
        Assert.True(game.Sees("Selected"));

        // Going away and coming back checks that the label follows the chassis on show and does
        // not stick.
        game.Click("Next").Settle();
        Assert.False(game.Sees("Selected"));
        game.Click("Previous").Settle();
        Assert.False(game.CanClick("Buy"));
        Assert.True(game.Sees("Selected"));
    }

    [Fact]
    public void A_chassis_shown_again_wears_what_was_bought_meanwhile()
    {
        // Chassis 1 is shown once without being bought, then the winch is bought on chassis 0. If
        // the earlier chassis 1 is shown again, its parts have to be brought up to date.
        using var game = Showroom().Click("Chassis", "Next", "Done", "Back").Settle();
        game.Click("Customize", "Winch", "Next", "Buy", "Back", "Vehicles", "Chassis", "Next");

        Assert.Equal((1, 1), (OnShow.chassisID, OnShow.currentWinchID));
    }

    /// <summary>
    /// An unknown vehicle falls back to vehicle 0. Vehicle 5 exists, so there only the missing
    /// chassis 2 falls back, to 0.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(5, 2, 5)]
    public void A_saved_vehicle_or_chassis_that_does_not_exist_falls_back(int vehicle, int chassis, int shown)
    {
        using var game = TestGame.InGarage(() =>
            (Keys.CurrentSelectedVehicleID.Value, Keys.SelectedChassis(vehicle).Value) = (vehicle, chassis));

        Assert.Equal((shown, 0), (OnShow.vehicleID, OnShow.chassisID));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_vehicle_made_while_its_list_is_on_show_comes_in_its_saved_chassis_with_its_parts(int chassis, int winch)
    {
        // The saved chassis and winch belong to vehicle 1 while vehicle 0 is selected, so the
        // Drover is first needed when its list opens.
        using var game = Showroom(() => (Keys.SelectedChassis(1).Value, Keys.InstalledPart(1, PartKind.Winch).Value) =
            (chassis, winch)).Click("Scouts").Seconds(1).Click("Drover");

        Assert.Equal((1, chassis, winch), (OnShow.vehicleID, OnShow.chassisID, OnShow.currentWinchID));
    }

    [Fact]
    public void Dragging_turns_the_camera_no_further_than_its_limits()
    {
        using var game = Showroom();
        // Each drag covers 900 by 600 pixels; several in a row push against the limits on both
        // axes.
        for (var drag = 0; drag < 4; drag++)
            game.Drag(new Vector2(500, 800), new Vector2(1400, 200));

        // Gives the camera time to come to rest before its angles are read.
        game.Seconds(3);
        var angles = Camera.Main!.Transform.Rotation.ToEuler();
        Assert.Equal(80, angles.X, 0.5f);
        Assert.Equal(80, angles.Y, 0.5f);
    }

    private static TestGame Showroom(Action? prepareSave = null) =>
        TestGame.InGarage(prepareSave).Click("Garage", "Vehicles").Settle();
}
