/*
 * Checks the clock, the sky and the street lamps of a small world that Build assembles, with no
 * roads or vehicle. StartAt must come first in a test, since it puts the hour into the saved key
 * and then runs a frame so that the clock takes it up. Tests then let seconds pass and read the
 * clock, the lamps or the saved key. Hours run from 0 to 24.
 */
namespace Ridgehaul.Game.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame _game;
    private SceneObject _world = null!;
    private GameManager _clock = null!;

    public ClockTests() => _game = new TestGame([new("World", Build)]);

    private DayNightCycle Sky => _clock.dayNightCycle!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, "12:00 AM", true)]
    [InlineData(7, "07:00 AM", true)]
    [InlineData(7.01f, "07:00 AM", false)]
    [InlineData(12.5f, "12:30 PM", false)]
    [InlineData(19.99f, "07:59 PM", false)]
    [InlineData(20, "08:00 PM", true)]
    public void The_saved_hour_sets_clock_pace_ambience_and_lamps_that_load_later(float hour, string text, bool isNight)
    {
        StartAt(hour);
        // The lamp arrives after the clock has started, so it has to find out for itself whether
        // it is night.
        var lamp = AddLamp();
        _game.Seconds(2);

        Assert.Equal(text, _clock.currentTime.Text);
        // In two seconds the night gains 0.03 hours and the day 0.01, which is 0.015 and 0.005
        // hours a second. Both 7 and 20 sharp count as night.
        Assert.Equal(isNight ? 0.03f : 0.01f, Sky.TimeOfDay - hour, 0.001f);
        Assert.Equal(isNight, lamp.LightBeam.IsActive);
        Assert.Equal(
            [isNight ? Sounds.Crickets : Sounds.Birds],
            Runtime.Active<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip).Except([Sounds.Wind]));
    }

    [Fact]
    public void The_time_reaches_the_file_at_each_tick_even_when_paused_and_on_quitting()
    {
        StartAt(10);
        _game.Seconds(20);
        Time.Scale = 0;
        // Twenty seconds at 0.005 hours each make 10.1, and the paused ones add nothing. The kill,
        // unlike the Restart below, leaves the value to come from a tick.
        _game.Seconds(11).KillAndRestart();
        Assert.Equal(10.1f, Keys.GameCurrentTime.Value, 0.001f);

        _game.Seconds(10).Restart();
        Assert.Equal(10.15f, Keys.GameCurrentTime.Value, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lamps_real_light_needs_the_setting_and_a_visitor_and_goes_out_at_dawn(bool hasDynamicLights)
    {
        if (hasDynamicLights)
            Keys.DynamicLights.Set();
        StartAt(6.9f);
        var lamp = AddLamp();
        var player = _world.AddChild(Visitor.Player());

        // This visit ends before the check, so the light must be out again; the next time the
        // player stays.
        player.Visit(_game, lamp.Owner);
        Assert.False(lamp.Light.IsActive);
        player.Enter(_game, lamp.Owner);
        Assert.Equal(hasDynamicLights, lamp.Light.IsActive);

        // From 6.9, dawn at 7 is about seven seconds away at the night's pace, well within these
        // thirty.
        _game.Seconds(30);
        Assert.False(lamp.Light.IsActive || lamp.LightBeam.IsActive);
    }

    [Fact]
    public void Sleeping_passes_six_hours()
    {
        StartAt(22);
        // With the clock held still, sleep alone can move the hour: 22 + 6 - 24 = 4.
        Sky.AutoTimeIncrement = false;
        var bedtime = Sky.TimeOfDay;

        _clock.SleepInfoButton.SetActive(true);
        _game.Frames(1).Press(Key.Enter).Press(Key.Enter).Seconds(4.5f);
        Assert.Equal((1, "04:00 AM"), (_clock.SleepPanel.Alpha, _clock.timeText.Text));

        _game.Seconds(2);
        Assert.Equal(bedtime + 6 - 24, Sky.TimeOfDay, 0.001f);
        Assert.False(_clock.SleepPanel.Owner.IsActive || _clock.SleepInfoButton.IsActive);
    }

    [Fact]
    public void The_starting_time_is_typed_out_and_goes_away()
    {
        StartAt(13.75f);
        _clock.ShowStartingTime();

        // "01:4" is a part of "01:45 PM", so seeing it proves that the text grows letter by
        // letter.
        _game.Until(() => _clock.startTimeText is { IsRunning: true, Text: "01:4" }, 2).Seconds(1);
        Assert.Equal("01:45 PM", _clock.startTimeText.Text);
        _game.Seconds(2);
        Assert.False(_clock.startTimeText.IsRunning);
    }

    private void Build(SceneObject root)
    {
        _world = root;
        _clock = root.AddClock(root.Add(new DayNightCycle()), Ui.Figure());
    }

    private void StartAt(float hour)
    {
        Keys.GameCurrentTime.Value = hour;
        _game.Frames(1);
    }

    private LightPole AddLamp() => _world.AddChild(Roadside.StreetLight.Spawn()).GetInChildren<LightPole>()!;
}
