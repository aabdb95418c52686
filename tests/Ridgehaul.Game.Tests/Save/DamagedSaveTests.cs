using System.Text;

namespace Ridgehaul.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.InScene(_ => { });
    private readonly byte[] _whole;

    public DamagedSaveTests()
    {
        Keys.PlayerMoney.Value = 500;
        Keys.PlayerName.Value = "Robin";
        SaveStore.SaveToDisk();
        _whole = File.ReadAllBytes(_game.SavePath);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_unreadable_file_is_moved_aside_under_a_name_of_its_own_and_the_game_starts_afresh()
    {
        var dice = new Dice(7);
        var foreign = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(_whole).Replace("DataState", "SomeOther"));
        byte[][] files = [[], _whole[..^1], _whole[..40], foreign, [.. _whole.Select(_ => (byte)dice.Range(0, 256))]];
        _game.ExpectError("Could not read");

        foreach (var content in files)
        {
            File.WriteAllBytes(_game.SavePath, content);
            _game.KillAndRestart();
            Assert.Equal(0, Keys.PlayerMoney.Value);
            Keys.PlayerMoney.Value = 1;
            SaveStore.SaveToDisk();
        }

        var refuges = Directory.GetFiles(_game.DataFolder, "*.unreadable-*").Order().ToList();
        Assert.Equal(files, refuges.Select(File.ReadAllBytes));
        Assert.All(refuges, path => Assert.Contains(_game.Logged, line => line.Contains($"moved to {path}")));
    }

    [Fact]
    public void No_cut_is_taken_for_a_save_and_no_changed_byte_gets_past_the_reader()
    {
        for (var at = 0; at < _whole.Length; at++)
        {
            Assert.IsType<InvalidDataException>(Reading(_whole[..at]));
            foreach (var value in new byte[] { 0, 0x7F, 0xFF })
                Assert.True(Reading([.. _whole[..at], value, .. _whole[(at + 1)..]]) is null or InvalidDataException);
        }
    }

    [Fact]
    public void A_flush_that_was_killed_half_way_leaves_the_old_save_and_does_not_hinder_the_next()
    {
        File.WriteAllBytes(_game.SavePath + ".tmp", _whole[..100]);

        _game.KillAndRestart();
        Keys.PlayerMoney.Value++;
        _game.Restart();

        Assert.Equal(501, Keys.PlayerMoney.Value);
    }

    [Fact]
    public void A_flush_that_the_disk_refuses_is_logged_and_keeps_the_old_file()
    {
        Directory.CreateDirectory(_game.SavePath + ".tmp");
        _game.ExpectError("Could not save");

        Keys.PlayerMoney.Value = 9;
        SaveStore.SaveToDisk();

        Assert.Equal(9, Keys.PlayerMoney.Value);
        Assert.Equal(_whole, File.ReadAllBytes(_game.SavePath));
        Assert.Contains(_game.Logged, line => line.StartsWith("Could not save"));
    }

    private Exception? Reading(byte[] content)
    {
        File.WriteAllBytes(_game.SavePath, content);
        return Record.Exception(() => SaveFile.Read(_game.SavePath));
    }
}
