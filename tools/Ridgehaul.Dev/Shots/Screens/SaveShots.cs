namespace Ridgehaul.Dev;

/// <summary>What the player is told when the save can't be written, or couldn't be read.</summary>
internal sealed class SaveShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("save-failing", Failing),
        new("save-set-aside", SetAside),
    ];

    // A disk of its own that fills up under the game, and a purchase made on it.
    private static TestGame Failing()
    {
        var disk = new SmallDisk();
        var game = Outing.Driving(Sites.FirstSpawn.Pose, dataFolder: disk.DataFolder).Owning(disk);
        disk.Fill();
        game.ExpectError("Could not save");
        PlayerEconomyManager.Instance!.spendMoney(120);
        return game.Seconds(1);
    }

    private static TestGame SetAside()
    {
        var game = TestGame.Launch().Seconds(1);
        File.WriteAllBytes(game.SavePath, File.ReadAllBytes(game.SavePath)[..^40]);
        return game.ExpectError("Could not read").KillAndRestart().Seconds(1);
    }
}
