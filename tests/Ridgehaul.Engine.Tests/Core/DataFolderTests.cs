/*
 * Checks the lock on a player's folder and the log files a game keeps beside it. The log tests
 * write through the static Log into the folder of the test game, then read the files back by how
 * many runs ago they were written. Disposing the game ends each test.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestGame _game = TestGame.InScene(_ => { });

    public void Dispose() => _game.Dispose();

    private string LogOf(int runsAgo) =>
        File.ReadAllText(Path.Combine(_game.DataFolder, runsAgo == 0 ? "Ridgehaul.log" : $"Ridgehaul.{runsAgo}.log"));

    [Fact]
    public void A_folder_is_held_by_one_game_at_a_time_and_a_second_leaves_it_as_it_was()
    {
        var folder = Path.Combine(_game.DataFolder, "player");
        using (var first = FolderLock.Take(folder))
        {
            // Paths and write times are noted so that even a second attempt that only touched a
            // file would show.
            var before = Directory.GetFiles(folder).Select(path => (path, File.GetLastWriteTimeUtc(path))).ToList();
            using var second = FolderLock.Take(folder);

            Assert.False(first.IsInUse);
            Assert.True(second.IsInUse);
            Assert.Equal(before, Directory.GetFiles(folder).Select(path => (path, File.GetLastWriteTimeUtc(path))));
        }

        using var later = FolderLock.Take(folder);
        Assert.False(later.IsInUse);
    }

    [Fact]
    public void The_logs_of_the_last_four_runs_are_kept()
    {
        // Each restart moves the logs back by one, so after five runs the first has dropped out.
        for (var run = 1; run <= 5; run++)
        {
            _game.Restart();
            Log.Info($"This is run {run}.");
        }

        // The file ends in a line break, which makes the last piece empty and [^2] the last line;
        // the first 18 characters stand before the message.
        Assert.Equal(
            ["This is run 5.", "This is run 4.", "This is run 3.", "This is run 2."],
            Enumerable.Range(0, 4).Select(runsAgo => LogOf(runsAgo).Split('\n')[^2][18..]));
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, "Ridgehaul.4.log")));
    }

    [Fact]
    public void A_line_that_could_not_be_written_goes_out_with_the_next()
    {
        var log = Path.Combine(_game.DataFolder, "Ridgehaul.log");
        File.Delete(log);
        // A folder under the log's name makes writing to it fail.
        Directory.CreateDirectory(log);
        Log.Info("Written while the log was in the way.");

        Directory.Delete(log);
        Log.Info("Written once it was not.");

        Assert.Equal(
            ["Written while the log was in the way.", "Written once it was not."],
            LogOf(0).Split('\n')[..^1].Select(line => line[18..]));
    }
}
