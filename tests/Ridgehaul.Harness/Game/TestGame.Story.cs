namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    /// <summary>The game scene as a player finds it who has just finished the tutorial and chosen this vehicle.</summary>
    public static TestGame AfterTutorial(int vehicle = 0, Action? prepareSave = null) => Prepared(() => WithSave(() =>
    {
        Keys.VehicleOwned(0).Clear();
        Keys.VehicleOwned(vehicle).Set();
        Keys.CurrentSelectedVehicleID.Value = vehicle;
        Keys.FirstSpawn.Clear();
        Keys.CurrentMainMissionID.Value = (int)StoryStep.FindGarage;
        (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value, Keys.PlayerCurrentXP.Value) = (22_500, 15, 250);
        prepareSave?.Invoke();
    }).DismissingInterstitials().EnterWorld());
}
