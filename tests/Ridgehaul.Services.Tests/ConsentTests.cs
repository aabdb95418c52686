/*
 * Covers the privacy question asked at first start and the analytics file that depends on its
 * answer. xUnit makes a new instance for each case, so every case plays its own game, which
 * Dispose closes. The game has just two scenes, the first of SceneList.All and an empty tutorial,
 * so that getting past the form lands somewhere with nothing to set up. Tests of the form begin
 * with WithoutConsent; the size test sends events straight to the platform.
 */
using System.Text.Json.Nodes;

namespace Ridgehaul.Services.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly TestGame _game = new([SceneList.All[0], new(SceneNames.Tutorial, _ => { })]);

    private string AnalyticsPath => Path.Combine(_game.DataFolder, AnalyticsFile.Name);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Don't record", false)]
    [InlineData("Enter", false)]
    [InlineData("Right Enter", true)]
    [InlineData("Tab Tab Enter", true)]
    [InlineData("Tab Right Left Enter", false)]
    public void The_form_waits_for_an_answer_is_asked_once_and_decides_what_is_recorded(string answer, bool records)
    {
        // Ten idle seconds give a form that closes by itself the time to do so.
        _game.WithoutConsent().Seconds(10);
        Assert.Equal(SceneNames.FirstStart, Scenes.CurrentName);

        // An answer is either key names or a button's caption. "Tab Tab Enter" gives three keys;
        // "Don't" is no key, so one null is enough to have the whole text clicked.
        var keys = answer.Split(' ').Select(name => Enum.TryParse<Key>(name, out var key) ? key : (Key?)null).ToList();
        if (keys.Contains(null))
            _game.Click(answer);
        else
            _game.Press([.. keys.Select(key => key!.Value)]);
        Assert.False(_game.Frames(10).Sees("privacy"));
        // Nothing is pressed after the restart, so the tutorial comes up in time only if the
        // stored answer spares the player the question.
        _game.KillAndRestart().Until(() => Scenes.CurrentName == SceneNames.Tutorial, seconds: 4);
        Platform.Analytics.Send(AnalyticsEvent.LevelUp(2));

        Assert.Equal(records, File.Exists(AnalyticsPath));
    }

    [Theory]
    [InlineData("", "Don't record")]
    [InlineData("Right", "Allow")]
    [InlineData("Tab Tab", "Allow")]
    [InlineData("Right Left", "Don't record")]
    public void The_Enter_key_is_shown_on_the_answer_that_Enter_would_give(string keys, string answer)
    {
        _game.WithoutConsent().Until(() => _game.Sees("privacy"));
        // Without RemoveEmptyEntries the empty case would yield one empty name, on which
        // Enum.Parse throws.
        _game.Press([.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>)]);

        var caps = Screen.Arrange().ToArray().OfType<Label>()
            .Where(label => label is { Text: "Enter", ShownOpacity: > 0 }).Select(label => label.Bounds.Centre).ToList();
        var button = _game.Find<Button>(answer).Bounds;
        // The list pattern demands exactly one visible cap, so a second one left on the other
        // button fails too.
        Assert.True(caps is [var cap] && button.Contains(cap), $"Enter is shown at {string.Join(", ", caps)}, not on {answer} at {button}.");
    }

    [Fact]
    public void The_spinner_behind_the_form_keeps_turning_while_it_waits()
    {
        _game.WithoutConsent().Until(() => _game.Sees("privacy"));
        var spinner = Runtime.Active<RotateBar>().Single().Owner.Get<Widget>()!;

        var before = spinner.Rotation;
        _game.Seconds(0.25f);

        Assert.Equal(SceneNames.FirstStart, Scenes.CurrentName);
        // The bounds lie evenly about 180, so an angle that wraps at 360 still passes: a quarter
        // turn reads as 90 or as 270.
        Assert.InRange(Math.Abs(spinner.Rotation - before), 40, 320);
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_lines_whole()
    {
        const int Events = 5000;
        for (var level = 1; level <= Events; level++)
            Platform.Analytics.Send(AnalyticsEvent.LevelUp(level));

        // The level doubles as a serial number, and a line cut in half would fail to parse here.
        var levels = File.ReadLines(AnalyticsPath).Select(line => (int)JsonNode.Parse(line)!["level_up"]!).ToList();
        Assert.InRange(new FileInfo(AnalyticsPath).Length, AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes);
        // What is left must be the unbroken tail: 1,200 lines would have to be levels 3801 to
        // 5000.
        Assert.Equal(Enumerable.Range(Events - levels.Count + 1, levels.Count), levels);
    }
}
