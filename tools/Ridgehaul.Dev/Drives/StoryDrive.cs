namespace Ridgehaul.Dev;

/// <summary>The story from the end of the tutorial, and on to the tower in the highlands, in each first vehicle.</summary>
internal sealed class StoryDrive : IDrive
{
    public string Name => "story";

    public IEnumerable<DriveRow> Rows => Fleet.All.Take(2).Select(vehicle => new DriveRow(vehicle.Name, () => Play(vehicle.Id)));

    private static string Play(int vehicle)
    {
        using var game = TestGame.AfterTutorial(vehicle);
        var player = new StoryPlayer(game);
        string[] stages =
        [
            Stage("story", () => player.PlayTo(StoryStep.Over)),
            Stage("pass bridge", player.RebuildPassBridge),
            Stage("highland tower", player.RepairHighlandTower),
        ];
        return $"{string.Join("; ", stages)}; ${Keys.PlayerMoney.Value} left, {player.Pilot.TanksBought} tanks bought, "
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
