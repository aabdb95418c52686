namespace Ridgehaul.Harness;

/// <summary>Starts the game from a save with nonsense in some of its keys, and throws unless it is fit to play.</summary>
public static class SpoiledSave
{
    /// <summary>Negative, huge and unreadable: as whole numbers, as fractions and as places.</summary>
    public static IReadOnlyList<string> Values { get; } =
        ["-1", "-2147483648", "2147483647", "3E+38", "-Infinity", "-9000|-9000|-9000", "1E+30|NaN|Infinity", "{0}\0?"];

    /// <summary>With nonsense in one of these the game passes over many other keys, so each is best spoiled alone.</summary>
    public static IReadOnlyList<string> Gates { get; } =
    [
        Keys.IsFirstGameLoad.Name, Keys.TutorialCompleted.Name, Keys.FirstSpawn.Name, Keys.IsSettingsSaved.Name,
        Keys.CurrentMainMissionID.Name, Keys.CargoMissionStarted.Name, Keys.OwnableTrailerSpawned.Name,
    ];

    public static TestGame Launch(OrderedDictionary<string, string> save, IEnumerable<string> keys, string value)
    {
        var spoiled = new OrderedDictionary<string, string>(save);
        foreach (var key in keys)
            spoiled[key] = value;

        var game = TestGame.Launch();
        SaveFile.Write(game.SavePath, spoiled);
        return game.KillAndRestart();
    }

    public static void Play(OrderedDictionary<string, string> save, IEnumerable<string> keys, string value)
    {
        using var game = Launch(save, keys, value).DismissingInterstitials();
        game.FramePlayed += Soundness.RequireFinitePositions;
        if (!Keys.TutorialCompleted.IsSet)
            new Learner(game).Graduate();

        game.FramesPerSecond = 20;
        var wayOut = new WayOut(game);
        wayOut.TakeIntoTheWorld();
        game.Press(Key.I).Hold(Key.W, 2);
        wayOut.Take();
        Soundness.RequireAJobBehindTheLock();
        Soundness.RequireGroundUnder(game.Vehicle);
    }
}
