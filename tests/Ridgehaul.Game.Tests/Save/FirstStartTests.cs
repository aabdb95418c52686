/*
 * Runs the game from its title scene and checks what a start does to the save: defaults for a new
 * one, a small reset for a finished one, migrations for an old one and recovery from a damaged
 * one. Each test prepares the save through Keys or by cutting the file, lets game time pass in the
 * shared _game, and reads the outcome from Keys, SaveStore or the file. Restart quits in order and
 * flushes the table; KillAndRestart does not, so a file changed behind the game's back is still
 * there for the next start.
 */
namespace Ridgehaul.Game.Tests;

public sealed class FirstStartTests : IDisposable
{
    /// <summary>
    /// Tutorial and Garage are given empty set-ups, so a test sees which of them was opened without
    /// their contents touching the save.
    /// </summary>
    private readonly TestGame _game = new([SceneList.All[0], new("Tutorial", _ => { }), new("Garage", _ => { })]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_start_leaves_the_defaults_in_the_file_and_opens_the_tutorial_after_the_title()
    {
        // The title lasts about three seconds: 2.9 stops just short of its end, and the further
        // 0.2 below crosses it.
        _game.Seconds(2.9f);

        var file = SaveFile.Read(_game.SavePath).Select(entry => $"{entry.Key}={entry.Value}").ToList();
        // Entries keep the order of their first writing. The flag comes last, so a file that holds
        // it also holds the defaults written before it.
        Assert.Equal(("VehicleToBeRestore7=5", "isFirstGameLoad=5"), (file[0], file[^1]));
        // Assert.Subset takes the larger set first: the file may hold more than the entries listed
        // here.
        Assert.Subset(file.ToHashSet(), new HashSet<string>
        {
            "PlayerMoney=20000", "PlayerCurrentBlueprints=10", "PlayerLevel=1", "XpForNextLevel=1000", "GameCurrentTime=10",
            "renderScale=0.6", "bloom=1", "Vehicle12Fuel=50", "Vehicle12EngineID=0", "Vehicle12RoofLightID0=5",
        });
        Assert.True(Keys.PartOwned(12, PartKind.Saddle, 0).IsSet && Keys.ShowMinimap.IsSet && !Keys.DynamicLights.IsSet);
        Assert.Equal(SceneNames.FirstStart, Scenes.CurrentName);
        Assert.All(Fleet.All, vehicle => Assert.True(
            Keys.VehicleFuel(vehicle.Id).Value == 50 && Keys.PartOwned(vehicle.Id, PartKind.Engine, 0).IsSet,
            $"{vehicle.Name} starts without fuel or a stock engine"));

        _game.Seconds(0.2f);
        Assert.Equal("Tutorial", Scenes.CurrentName);
    }

    [Fact]
    public void A_later_start_resets_only_the_free_rewards_and_opens_the_garage()
    {
        _game.Frames(1);
        Keys.TutorialCompleted.Set();
        Keys.PlayerMoney.Value = 3;
        Keys.InstalledPart(2, PartKind.Snorkel).Value = 1;
        Keys.FreeMoneyRewardedAd.Value = 2;

        _game.Restart().Seconds(3.1f);

        Assert.Equal((3, 1), (Keys.PlayerMoney.Value, Keys.InstalledPart(2, PartKind.Snorkel).Value));
        Assert.Equal(0, Keys.FreeMoneyRewardedAd.Value);
        Assert.Equal("Garage", Scenes.CurrentName);
    }

    [Fact]
    public void An_old_save_gets_the_migrations_that_it_lacks()
    {
        Keys.IsFirstGameLoad.Set();
        Keys.MigrationApplied(2).Set();
        Keys.TextureQuality.Value = 2;
        Keys.GraphicQuality.Value = 2;
        Keys.InstalledPart(11, PartKind.Chassis).Value = 1;
        Keys.PartOwned(11, PartKind.Chassis, 1).Set();

        // One frame is enough, because the start does its work on the save in the first. The
        // values above must therefore be set before it.
        _game.Frames(1);

        Assert.Equal((2, 0), (Keys.TextureQuality.Value, Keys.InstalledPart(11, PartKind.Chassis).Value));
        Assert.True(Keys.DynamicLights.IsSet && Keys.PartOwned(11, PartKind.Chassis, 1).IsSet);
        Assert.Equal(5, SaveStore.GetInt("isFirstGameLoad5"));
    }

    [Fact]
    public void The_title_says_where_a_damaged_save_was_kept_and_stays_until_it_can_be_read()
    {
        _game.Frames(1);
        Keys.TutorialCompleted.Set();
        Keys.PlayerMoney.Value = 3;
        SaveStore.SaveToDisk();
        // Losing one byte spoils the end of the file only, so the money stored earlier can still
        // be read below.
        File.WriteAllBytes(_game.SavePath, File.ReadAllBytes(_game.SavePath)[..^1]);
        _game.ExpectError("Could not read");

        // An orderly quit would write the whole table over the cut file. Five seconds outlast the
        // usual title, so still being there shows that it waits.
        _game.KillAndRestart().Seconds(5);

        var refuge = _game.SavePath + ".unreadable-1";
        Assert.Equal(SceneNames.FirstStart, Scenes.CurrentName);
        Assert.True(_game.Sees($"Part of your save could not be read, and starts afresh. The whole file is kept as {refuge}"));
        Assert.Equal(3, Keys.PlayerMoney.Value);

        _game.Restart().Seconds(1);
        Assert.False(_game.Sees("kept as"));
    }

    [Fact]
    public void A_save_cut_before_the_first_start_was_done_keeps_what_was_read_and_takes_the_defaults_for_the_rest()
    {
        _game.Seconds(1);
        Keys.PlayerMoney.Value = 3;
        SaveStore.SaveToDisk();
        var whole = File.ReadAllBytes(_game.SavePath);
        var cut = whole.AsSpan().IndexOf("isFirstGameLoad"u8);
        // Cuts just ahead of the flag, so the next start finds a save that never finished its
        // first one. Were the key missing, the index of -1 would make the range throw.
        File.WriteAllBytes(_game.SavePath, whole[..cut]);
        _game.ExpectError("Could not read");

        _game.KillAndRestart().Frames(1);

        Assert.Equal(3, Keys.PlayerMoney.Value);
        Assert.True(Keys.IsFirstGameLoad.IsSet);
        Assert.Equal(50, Keys.VehicleFuel(Fleet.HighestId).Value);
        Assert.Equal("3", SaveFile.Read(_game.SavePath)[Keys.PlayerMoney.Name]);
    }
}
