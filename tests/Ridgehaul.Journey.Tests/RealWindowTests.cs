/*
 * Runs the real game as a process and judges it from outside, by its window's picture, its log,
 * its data folder, its output and its exit code. Most tests start a RealGame, wait with Until for
 * a sign of progress, and quit before they read what the run left behind. The others start a
 * second copy beside the first, or launch with arguments that must be refused.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Ridgehaul.Journey.Tests;

public sealed class RealWindowTests
{
    private const string PositionKey = "VehicleCurrentPosition0";

    [Fact]
    public void Real_keys_lead_from_the_title_into_the_world_and_drive_the_vehicle()
    {
        using var game = new RealGame();
        // The prepared game just supplies a save. It is closed again before the real game starts.
        using (var prepared = TestGame.WithSave())
            game.Inherit(prepared);

        game.Start();
        game.Until(() => game.Log.Contains("No saved player position"), "mousemove 640 200 key --delay 150 Return");
        // Gives the world time to come to rest, so that the later difference between the pictures
        // comes from driving.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var before = game.Picture;
        game.Send("keydown w");
        // W stays held down until a position turns up in the save.
        game.Until(() => game.Save.ContainsKey(PositionKey));
        var after = game.Picture;

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" Error ", game.Log);
        // More than a tenth of the picture's values must differ by more than 16, so slight flicker
        // is not enough: of 1,000,000 values, over 100,000.
        Assert.True(before.Zip(after).Count(pair => Math.Abs(pair.First - pair.Second) > 16) > before.Length / 10);
        // The position is saved as numbers parted by "|", with a point for decimals whatever the
        // machine's culture.
        var reached = game.Save[PositionKey].Split('|').Select(part => float.Parse(part, CultureInfo.InvariantCulture));
        Assert.True(Vector3.Distance(new Vector3([.. reached]), Sites.Spawns[0].Position) > 5);
    }

    [Fact]
    public void Keys_alone_answer_the_privacy_question_and_drive_from_an_empty_folder_to_the_tutorials_first_flag()
    {
        using var game = new RealGame();

        game.Start();
        game.Until(() => ConsentFile.Read(game.DataFolder) != ConsentStatus.Required, "key Return");
        // W is held from here on, while Return answers whatever the tutorial asks.
        game.Send("keydown w");
        game.Until(() => game.Log.Contains("TutorialCheckpoints: checkpoint 1 "), "key Return");

        Assert.Equal(0, game.Quit());
        // Return on the privacy question ends in a refusal, not in consent.
        Assert.Equal(ConsentStatus.Refused, ConsentFile.Read(game.DataFolder));
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [Fact]
    public void A_first_start_shows_the_title_and_leaves_a_save()
    {
        using var game = new RealGame();

        game.Start();
        // More than 200 distinct values mean that something is drawn, not a window of one colour.
        game.Until(() => game.Log.Contains("Saved to") && game.Picture.Distinct().Count() > 200);

        Assert.Equal(0, game.Quit());
        Assert.Equal("20000", game.Save["PlayerMoney"]);
        Assert.Contains("Text is set in ", game.Log);
    }

    // Under Wine, freeing a method that was made while the game ran ends the process, so the game makes none. The
    // runtime's own stubs for calls into native code are made once and kept.
    [Fact]
    public void The_game_makes_no_code_while_it_runs()
    {
        using var game = new RealGame();
        var compiled = Path.Combine(game.DataFolder, "compiled.txt");
        // These settings make the runtime list the methods it compiles in this file. It reads them
        // at its start, so they are set before the game's.
        game.StartEnvironment["DOTNET_JitStdOutFile"] = compiled;
        game.StartEnvironment["DOTNET_JitDisasmSummary"] = "1";

        game.Start();
        game.Until(() => game.Log.Contains("Saved to") && game.Picture.Distinct().Count() > 200);
        Assert.Equal(0, game.Quit());

        var made = File.ReadLines(compiled).Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"));
        Assert.Empty(made);
        // Guards the check above: an empty or unwritten list would pass it without proving
        // anything.
        Assert.Contains(File.ReadLines(compiled), line => line.Contains("SettingsFile"));
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_says_so_in_its_window_and_on_the_terminal_and_changes_nothing()
    {
        using var game = new RealGame();
        game.Start();
        game.Until(() => game.Log.Contains("Saved to"));
        var before = game.Picture;

        // The first copy is held still meanwhile, so that whatever changes in the folder is the second's doing.
        game.Pause();
        var files = Snapshot(game.DataFolder);
        using var second = game.StartAnother();
        // ReadLine waits until the second copy has written its line; the sleep after it leaves
        // time for the window to be drawn.
        var said = second.StandardError.ReadLine();
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var shown = game.Picture;
        var secondExit = RealGame.Quit(second);
        var left = Snapshot(game.DataFolder);
        game.Resume();

        Assert.Contains("already running on this data folder", said);
        Assert.Equal(1, secondExit);
        // Each entry holds a file's path, write time and hash, so a file added, removed, touched
        // or rewritten makes the lists differ.
        Assert.Equal(files, left);
        Assert.True(before.Zip(shown).Count(pair => pair.First != pair.Second) > 10_000);
        Assert.Equal(0, game.Quit());
    }

    // The lock is held against reading too, and is empty.
    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.GetFiles(folder).Order().Select(path => $"{path} {File.GetLastWriteTimeUtc(path):O} "
            + (path.EndsWith(".lock", StringComparison.Ordinal) ? "" : Hash(path))),
    ];

    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    [Theory]
    [InlineData("--data-dir", "it needs a display")]
    [InlineData("--no-such-option", "Usage")]
    public void Without_a_display_or_with_a_bad_option_it_says_so_and_fails(string option, string answer)
    {
        using var process = RealGame.Launch(display: "", option, Path.Combine(Path.GetTempPath(), "ridgehaul-never-made"));

        // Both streams are joined, so the test leaves open which of them carries the answer.
        var said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Contains(answer, said);
        Assert.Equal(1, process.ExitCode);
    }
}
