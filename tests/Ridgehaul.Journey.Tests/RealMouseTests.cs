/*
 * Plays the real game by mouse input alone, from the privacy question to the tutorial's first
 * flag. Progress is read from the consent file, the save and the log, since the game runs as a
 * process of its own.
 */
namespace Ridgehaul.Journey.Tests;

public sealed class RealMouseTests
{
    [Fact]
    public void The_mouse_alone_answers_the_privacy_question_and_drives_the_tutorial_through_its_first_flag()
    {
        using var game = new RealGame();
        game.Start();

        // At(1169, 142) becomes "779 625": 1169 * 1280 / 1920 across, and (1080 - 142) * 720 /
        // 1080 down.
        game.Until(() => File.Exists(Path.Combine(game.DataFolder, ConsentFile.Name)), Click(At(1169, 142)));
        game.Until(() => game.Save.GetValueOrDefault("playerControl") == "2", string.Join(" ", [
            Click(At(1612, 94)), "sleep 0.3", Click(At(1860, 1020)), "sleep 0.6", Click(At(418, 1060)), "sleep 0.6",
            Click(At(1263, 703))]));
        // The button stays down at the end, which keeps the vehicle driving until the log tells of
        // the flag.
        game.Send($"sleep 1 {Click(At(1276, 888))} sleep 1 {Click(At(253, 809))} sleep 1 mousemove {At(960, 700)} mousedown 1");
        game.Until(() => game.Log.Contains("checkpoint 1 of"));
        game.Send("mouseup 1");

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    // From canvas units, +Y up, to the window's pixels, +Y down.
    private static string At(float x, float y) => $"{x * 1280 / 1920:0} {(1080 - y) * 720 / 1080:0}";

    private static string Click(string at) => $"mousemove {at} click 1";
}
