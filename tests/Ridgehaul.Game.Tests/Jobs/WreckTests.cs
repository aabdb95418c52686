/*
 * Checks the finding and restoring of abandoned things: a wreck paid for with blueprints, a repair
 * point paid for with materials, and the rust on a showroom vehicle. The wreck test kills the game
 * after the discovery and again after the repair, so each must have been saved by then to count.
 * The other two build just the objects they need in a bare scene.
 */
namespace Ridgehaul.Game.Tests;

public sealed class WreckTests
{
    private static int OldTimer => Fleet.OldTimer.Id;

    /// <summary>
    /// The price is 20, so 19 is just short and Enter changes nothing, while 20 goes down to 0 and
    /// counts one recovery.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_wreck_is_found_once_and_restored_only_by_a_player_with_the_blueprints(int blueprints, bool isRestored)
    {
        using var game = TestGame.InWorld(() =>
        {
            TestGame.ParkAt(WreckSite.RepairPoint);
            Keys.PlayerCurrentBlueprints.Value = blueprints;
        });
        Assert.True(game.Sees("New Vehicle Discovered"));
        game.Until(() => game.CanClick("Got it")).KillAndRestart().EnterWorld();
        Assert.False(game.Sees("New Vehicle Discovered"));
        Assert.True(game.Sees($"{blueprints} / 20"));

        game.Press(Key.Enter).Frames(2);

        Assert.Equal(isRestored, game.Sees("Vehicle Restored"));
        Assert.Equal(!isRestored, game.Sees("/ 20"));
        Assert.Equal(isRestored ? (0, 1) : (blueprints, 0), (Keys.PlayerCurrentBlueprints.Value, Keys.FindRecover1st.Value));
        game.KillAndRestart().EnterWorld();
        Assert.Equal(!isRestored, game.Sees("/ 20"));
        Assert.False(Keys.VehicleOwned(OldTimer).IsSet);
    }

    [Fact]
    public void A_point_for_materials_opens_its_button_only_once_it_has_all_three()
    {
        using var game = TestGame.InScene(_ => { });
        var repair = Ui.Button("Repair", Icons.Hammer, () => { }).Set(button => button.Interactable = false);
        var point = new RepairBuilder
        {
            repairerID = 0,
            findAndRecoverManager = new(),
            isVehicle = false,
            woodRequired = 2,
            metalRequired = 1,
            rocksRequired = 3,
            RepairButton = repair,
        };

        // The Add methods are static and name no point; ShowPanel is what brings the button up to
        // date. With 2 of 3 rocks it stays shut, and the third opens it.
        RepairBuilder.AddWood(2);
        RepairBuilder.AddMetal(1);
        RepairBuilder.AddRocks(2);
        point.ShowPanel();
        Assert.False(repair.Interactable);

        RepairBuilder.AddRocks(1);
        point.ShowPanel();
        Assert.True(repair.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_showroom_vehicle_is_rusty_until_it_is_restored(bool isAbandoned)
    {
        var vehicle = VehicleTemplate.ForShowroom(Fleet.OldTimer.Chassis[0]);
        using var game = TestGame.InScene(root =>
        {
            // Set before the vehicle joins the scene, so that the vehicle finds it there from the
            // start.
            if (isAbandoned)
                Keys.VehicleToBeRestore(OldTimer).Set();
            root.AddChild(vehicle);
        });

        var materials = MeshRenderer.ShownUnder(vehicle).SelectMany(part => part.Materials);
        Assert.Equal(isAbandoned, materials.Any(material => material.RustLevel > 0));
    }
}
