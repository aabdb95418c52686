/*
 * Plays on a disk that is filled or made read-only after the save exists, and compares the
 * notices, the bytes of the file and what a restart finds. A failed flush must leave the old file
 * whole and the new values in memory, so that a later flush can still write them all.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>A disk that fills up or turns read-only under a game in play, on a small file system of its own.</summary>
public sealed class UnsavedProgressTests : IDisposable
{
    private const string Notice = "Progress is not being saved";

    private readonly SmallDisk _disk = new();

    public void Dispose()
    {
        // The game goes first, because its data folder lies on the disk.
        TestGame.DisposeLatest();
        _disk.Dispose();
    }

    [Fact]
    public void On_a_full_disk_the_notice_stays_until_a_flush_succeeds_and_then_that_flush_holds_everything()
    {
        using var game = Garage();
        var saved = File.ReadAllBytes(game.SavePath);
        Assert.False(game.Sees(Notice));

        _disk.Fill();
        game.ExpectError("Could not save").Click("Tyres", "Next", "Buy").Settle().DismissAdvert();

        Assert.True(game.Sees($"{Notice}: the disk is full"));
        Assert.True(game.Sees(SaveNotice.PurchaseLost));
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
        // The failed write must not leave a partial file beside the save either.
        Assert.Equal([SaveFile.DefaultName], Directory.GetFiles(game.DataFolder, "Profile*").Select(Path.GetFileName));

        // Ten seconds outlast the message about the purchase, but not the notice, which depends on
        // the disk.
        game.Seconds(10);
        Assert.True(game.Sees(Notice));
        Assert.False(game.Sees(SaveNotice.PurchaseLost));

        _disk.Free();
        Runtime.Current.SendToBackground();
        // Read after the flush and compared after a kill, which saves nothing more, so the
        // purchase must have been in that flush.
        var paid = TestGame.Balances;
        Assert.False(game.Frames(1).Sees(Notice));

        game.KillAndRestart();
        Assert.Equal(paid, TestGame.Balances);
        Assert.True(paid.Money < 100_000);
    }

    [Fact]
    public void On_a_read_only_disk_the_driver_is_told_and_quitting_says_what_was_lost()
    {
        using var game = TestGame.InWorld(dataFolder: _disk.DataFolder);
        var saved = File.ReadAllBytes(game.SavePath);

        _disk.MakeReadOnly();
        game.ExpectError("Could not save").Seconds(31);
        Assert.True(game.Sees($"{Notice}: the data folder is read-only"));
        // Set after the failed save, so the flush on quitting is the one that has to report it.
        Keys.PlayerMoney.Value = 1234;

        game.Restart();
        var lost = Assert.Single(game.Logged, line => line.Contains("Lost on quitting"));
        Assert.Contains("PlayerMoney", lost);
        Assert.Contains("-> 1234", lost);
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));

        _disk.MakeWritable();
        game.KillAndRestart();
        // The new run reads the old file, which never received the 1234.
        Assert.NotEqual(1234, Keys.PlayerMoney.Value);
        Assert.Null(SaveStore.Trouble);
    }

    private TestGame Garage() => TestGame.InGarage(
        () => (Keys.PlayerMoney.Value, Keys.PlayerLevel.Value) = (100_000, 8), _disk.DataFolder).Click("Garage", "Customize");
}
