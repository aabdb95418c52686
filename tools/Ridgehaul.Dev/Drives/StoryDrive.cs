namespace Ridgehaul.Dev;

/// <summary>
/// The story from the end of the tutorial, and on to the tower in the highlands, in each first vehicle. The save is
/// set up as the tutorial leaves it; from there every place is driven to, and fuel is bought at pumps.
/// </summary>
internal sealed class StoryDrive : IDrive
{
    public string Name => "story";

    public string StartingState => "the tutorial done, its pay received and the vehicle chosen";

    public IEnumerable<DriveRow> Rows => Fleet.All.Take(2).Select(vehicle => new DriveRow(vehicle.Name, () => Play(vehicle.Id)));

    private static string Play(int vehicle)
    {
        using var game = TestGame.AfterTutorial(vehicle);
        var player = new StoryPlayer(game) { Pilot = new Autopilot(game) { VisitsPumps = true } };
        string[] stages =
        [
            Stage("story", () => player.PlayTo(StoryStep.Over)),
            Stage("pass bridge", player.RebuildPassBridge),
            Stage("highland tower", player.RepairHighlandTower),
        ];
        return $"{string.Join("; ", stages)}; ${Keys.PlayerMoney.Value} left, {player.Pilot.PumpVisits} stops at pumps, "
            + $"{game.Vehicle.Damage.Damage:P0} damage, {player.Pilot.Setbacks} setbacks";
    }

    private static string Stage(string name, Action play)
    {
        play();
        var blueprints = Keys.PlayerCurrentBlueprints.Value;
        return blueprints >= 0
            ? $"{name} at {Time.RealSeconds / 60:0.0} min with {blueprints} blueprints"
            : throw new InvalidOperationException($"The {name} left the player owing {-blueprints} blueprints.");
    }
}
