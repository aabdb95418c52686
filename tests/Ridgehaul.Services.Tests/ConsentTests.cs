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
    public void The_form_waits_for_an_answer_is_asked_once_and_decides_what_is_recorded(string answer, bool records)
    {
        _game.WithoutConsent().Seconds(10);
        Assert.Equal(SceneNames.FirstStart, Scenes.CurrentName);

        Assert.False(_game.Click(answer).Frames(10).Sees("privacy"));
        _game.KillAndRestart().Until(() => Scenes.CurrentName == SceneNames.Tutorial, seconds: 4);
        Platform.Analytics.Send(AnalyticsEvent.LevelUp(2));

        Assert.Equal(records, File.Exists(AnalyticsPath));
    }

    [Fact]
    public void The_analytics_file_stays_bounded_and_keeps_the_newest_lines_whole()
    {
        const int Events = 5000;
        for (var level = 1; level <= Events; level++)
            Platform.Analytics.Send(AnalyticsEvent.LevelUp(level));

        var levels = File.ReadLines(AnalyticsPath).Select(line => (int)JsonNode.Parse(line)!["level_up"]!).ToList();
        Assert.InRange(new FileInfo(AnalyticsPath).Length, AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes);
        Assert.Equal(Enumerable.Range(Events - levels.Count + 1, levels.Count), levels);
    }
}
