/*
 * Adds what gets a stranded player moving again: fuel, recovery and the winch. AddFuel and
 * AddRecovery each create a manager, store it on the spawner and give it its panel from the rescue
 * panels. The constructor calls all three methods once the spawner is set.
 */
namespace Ridgehaul.Content;

public sealed partial class DrivingScene
{
    /// <summary>
    /// Has to be assigned before the spawner is made, as that takes two of its panels too.
    /// </summary>
    private readonly RescuePanels _rescue;

    /// <summary>
    /// Null until AddFuel has run, and Recovery likewise until AddRecovery has. The exclamation
    /// mark only silences the compiler.
    /// </summary>
    public FuelManager Fuel => Spawner.fuelManager!;
    public VehicleRecoveryManager Recovery => Spawner.vehicleRecoveryManager!;

    private void AddFuel()
    {
        var holder = Root.AddChild("Fuel");
        Spawner.fuelManager = holder.Add(new FuelManager
        {
            playerSpawner = Spawner,
            fuelMeter = Hud.Gauges.Fuel,
            fuelIcon = Hud.Gauges.FuelIcon,
            OutOfFuelPanel = _rescue.OutOfFuel,
            sfx = holder.Add(new AudioSource { Clip = Sounds.FuelPump, Group = MixerGroup.Effects, Earshot = Levels.Pump }),
        });
    }

    private void AddRecovery(RecoveryPoints points)
    {
        var holder = Root.AddChild("Recovery");
        Spawner.vehicleRecoveryManager = holder.Add(new VehicleRecoveryManager
        {
            playerSpawner = Spawner,
            ui = Hud.Manager,
            Points = points,
            RecoverPanel = _rescue.Recover,
        });
        // Reads Recovery, so it must follow the assignment above.
        holder.Add(new RecoverTrigger { vehicleRecoveryManager = Recovery });
        Hud.Manager.flipOverPanel = _rescue.FlipOver;
        Hud.Pause.Entries.Holding(Button("Recover vehicle", Icons.Recover, () =>
        {
            // The pause menu is closed first, so that the recovery panel does not open underneath
            // it.
            Hud.Manager.TogglePauseMenu(false);
            Recovery.ShowRecoverPanel();
        }));
    }

    private void BindWinch()
    {
        var utilities = Hud.Utilities;
        // A method group binds to the spawner at once, unlike the lambdas below, so the spawner
        // must already be set here.
        utilities.Winch.Clicked += Spawner.OpenWinch;
        utilities.CloseWinch.Clicked += Spawner.CloseWinch;
        // Pulls for as long as the button is held: pressing starts it and releasing stops it.
        utilities.PullWinch.Pressed += () => Spawner.PullWinch(true);
        utilities.PullWinch.Released += () => Spawner.PullWinch(false);
    }
}
