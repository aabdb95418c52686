/*
 * Exercises the driving HUD built by HudScene: keys and switches, lamps, layout, offers, prompts,
 * minimap pins and timed effects. Tests that need a vehicle call SpawnVehicle, which also connects
 * the dashboard and the minimap to it; the others run without one. Input and scene changes are
 * followed by at least one frame before the HUD is read, because it catches up with the world as
 * frames are played. Positions are taken from the arranged widgets, and so reflect the actual
 * window size.
 */
namespace Ridgehaul.Game.Tests;

public sealed class HudTests : HudScene
{
    [Fact]
    public void Keys_drive_with_the_switches_folded_away_and_not_while_paused()
    {
        var vehicle = SpawnVehicle();
        // Starting the engine has to end this highlight, which is checked further down.
        Hud.Manager.ShowEngineStartHighlight();

        Game.Press(Key.I, Key.L).Seconds(3).KeyDown(Key.W).Seconds(3);
        Assert.True(vehicle.Speed > 3 && vehicle.Lights.AreHeadlightsOn);
        // Metres per second times 3.6 gives km/h. The gauge shows whole numbers, so 10.1 m/s, or
        // 36.36, may read 36; rounding alone can cost up to 0.5.
        Assert.Equal(vehicle.Speed * 3.6f, float.Parse(Hud.Gauges.Speed.Text), 0.51f);
        Assert.False(Hud.Utilities.ToggleHighlight.IsRunning);

        // L is pressed on the pause page and must do nothing, so the headlights stay on. The wait
        // lets the world freeze.
        Game.Press(Key.Escape, Key.L).Seconds(0.4f);
        Assert.Equal((0, false, true), (Time.Scale, GraphicsSettings.Current.Fog, vehicle.Lights.AreHeadlightsOn));

        Game.Press(Key.Escape).Seconds(0.6f).Click("Utilities").Press(Key.L);
        // W has been held since before the pause, so the throttle is back at 1 without a new
        // press.
        Assert.Equal((1, 1, false), (Time.Scale, vehicle.Input.Throttle, vehicle.Lights.AreHeadlightsOn));
    }

    [Fact]
    public void Lamps_follow_the_vehicle_however_its_switches_are_worked()
    {
        var vehicle = SpawnVehicle();
        var utilities = Hud.Utilities;
        Color Lamp(bool isOn) => isOn ? HudButtons.On : HudButtons.Off;

        Game.Press(Key.I, Key.L).Seconds(3);
        Assert.Equal((Lamp(true), Lamp(true)), (utilities.Ignition.Color, utilities.Lights.Color));

        // Worked by the rules rather than by the switch, as a cut-scene or the tutorial does.
        vehicle.Engine.StartStop();
        vehicle.Abs.Toggle();
        vehicle.Tcs.Toggle();
        Game.Frames(1);
        // Compared with the state the vehicle reports, so the test does not depend on whether
        // these systems start on or off.
        Assert.Equal((Lamp(false), Lamp(vehicle.Abs.Enabled), Lamp(vehicle.Tcs.Enabled)),
            (utilities.Ignition.Color, utilities.Abs.Color, utilities.Tcs.Color));

        // A second toggle covers the opposite change, so a lamp stuck in one colour cannot pass.
        var abs = vehicle.Abs.Enabled;
        vehicle.Abs.Toggle();
        Game.Frames(1);
        Assert.Equal(Lamp(!abs), utilities.Abs.Color);
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(2560, 1080)]
    public void No_control_overlaps_another_or_leaves_the_window(int width, int height)
    {
        var (pedals, utilities) = (Hud.Pedals, Hud.Utilities);
        // Controls that are usually hidden are shown together, which makes the layout as crowded
        // as the test can get it.
        Widget[] extras = [pedals.GearButtons, pedals.JakeBrakeBesideGears, utilities.PullWinch, utilities.CloseWinch];
        foreach (var extra in extras)
            extra.SetActive(true);
        Hud.Rewards.ShowRewardDialog("Notice", RewardIcon.Quest);
        Game.ResizeWindow(width, height).Click("Utilities").Seconds(3);

        // Only controls that take the pointer count; labels and pictures may overlap.
        var controls = Screen.Arrange().ToArray().Where(widget => widget is Control { BlocksPointer: true }).ToList();
        var window = new Rect(Vector2.Zero, Screen.Size);
        Assert.NotEmpty(controls);
        Assert.All(controls, control =>
        {
            // A rectangle that equals its own intersection with the window lies wholly inside it.
            Assert.Equal(control.Bounds, control.Bounds.Intersect(window));
            // The single match is the control itself; a second would be a real overlap.
            Assert.Single(controls, other => other.Bounds.Overlaps(control.Bounds));
        });
    }

    [Fact]
    public void Offers_in_one_zone_stack_up_close_ranks_and_give_way_to_a_dialog()
    {
        Button[] offers = [Offer("Sleep"), Offer("Hitch")];
        var dialog = Ui.Dialog("Tip");
        Scenes.Root.AddChild(Ui.Layer("Offers", SortOrders.Prompts, offers.Select(offer => offer.InInteractionZone())));
        Scenes.Root.AddChild(Ui.Layer("Tips", SortOrders.Dialogs, dialog));
        // Taken before either offer is shown: this is the place that the first one holds and that
        // the second must drop into once the first is gone.
        var home = offers[0].AnchoredY;
        Array.ForEach(offers, offer => offer.SetActive(true));
        Assert.True(Game.Frames(1).Sees("Hitch"));
        Assert.True(Game.Frames(1).CanClick("Sleep") && Game.CanClick("Hitch"));

        offers[0].SetActive(false);
        dialog.SetActive(true);
        Assert.False(Game.Frames(1).Sees("Hitch") || Game.Sees("km/h"));
        Assert.Equal(home, offers[1].AnchoredY);

        dialog.SetActive(false);
        Assert.True(Game.Frames(1).Sees("Hitch") && Game.Sees("km/h"));

        static Button Offer(string caption) => Ui.InteractionButton(caption, Icons.Check, () => { });
    }

    [Fact]
    public void Leaving_from_the_pause_page_brings_the_fog_back()
    {
        // Pausing turns the fog off. Loading another scene skips the resume, so the fog has to
        // come back by another way.
        Game.Press(Key.Escape);
        Scenes.Load("Elsewhere");
        Game.Frames(1);

        Assert.True(GraphicsSettings.Current.Fog);
    }

    [Fact]
    public void A_prompt_never_replaces_a_popup()
    {
        Hud.Manager.ShowLargePopup("Out Of Fuel", 1);
        // The prompt is refused while the popup is up, not queued, so it has to be asked for again
        // below.
        Hud.Manager.ShowPromptText("abs", isAvailable: true);
        Assert.False(Game.Sees("ABS Activated"));

        // With game time stopped, the popup must still run out after its second, and the prompt
        // after less than 0.8.
        Time.Scale = 0;
        Game.Seconds(1.1f);
        Hud.Manager.ShowPromptText("abs", isAvailable: true);
        Assert.True(Game.Sees("ABS Activated"));
        Assert.False(Game.Seconds(0.8f).Sees("ABS Activated"));
    }

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(130, 1000)]
    [InlineData(250, -1000)]
    public void A_goal_to_the_right_is_on_the_right_of_the_minimap_and_of_the_screen(float heading, float ahead)
    {
        var pose = new Pose(Vector3.Zero, heading);
        Hud.MiniMap.View.Target = Scenes.Root.AddChild("Eye").At(pose).Add(new Camera()).Transform;
        // The offset is turned with the heading, so the goal lies 750 to the right whichever way
        // the eye faces. With 1000 ahead or behind, the distance is 1250, as the label says.
        Scenes.Root.AddChild("Goal").At(pose.ToWorld(new Vector3(750, 0, ahead)))
            .With(new MapMarker { Icon = Icons.Gift, Color = Color.Red, IsGoal = true })
            .With(new Waypoint { Icon = Icons.Gift, Color = Color.Red });
        Game.Frames(2);

        // Widgets come in drawing order: the waypoint's pin on the screen is first and the marker
        // on the minimap second.
        var pins = Screen.Arrange().ToArray().OfType<Image>().Where(image => image.Icon == Icons.Gift).ToArray();
        var onMap = pins[1].Bounds.Centre - Hud.MiniMap.Map.Bounds.Centre;
        // The expected direction is (0.6, 0.8), or (0.6, -0.8) for a goal behind.
        Assert.True(Vector2.Distance(Vector2.Normalize(onMap), new Vector2(750, ahead) / 1250) < 0.01f);
        Assert.InRange(pins[0].Bounds.Centre.X, Screen.Size.X * 0.6f, Screen.Size.X);
        Assert.True(Game.Sees("1250 m"));

        // One behind stands low beside the vehicle, clear of the panels at the side, with its arrow out.
        if (ahead < 0)
        {
            Assert.InRange(pins[0].Bounds.Centre.X, Screen.Size.X * 0.6f, Screen.Size.X * 0.7f);
            Assert.InRange(pins[0].Bounds.Centre.Y, 0, Screen.Size.Y * 0.3f);
        }
    }

    [Fact]
    public void A_steady_drive_makes_no_garbage()
    {
        SpawnVehicle();
        Scenes.Root.AddChild("Goal").With(new Camera()).With(new Waypoint { Icon = Icons.Gift, Color = Color.Red });
        // Six seconds let start-up and first-use allocations pass before the count begins.
        Game.Press(Key.I).KeyDown(Key.W).Seconds(6);

        // This counter only grows and covers this thread alone, so a collection in between does
        // not disturb the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Seconds(2);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    [Fact]
    public void Endless_effects_stop_when_hidden_and_do_not_pile_up()
    {
        var highlight = Hud.Utilities.ToggleHighlight;
        // Repeated because an effect left over from an earlier showing would pull the alpha away
        // from the expected 0 or 1.
        for (var showing = 0; showing < 3; showing++)
        {
            highlight.SetActive(true);
            Game.Seconds(0.5f);
            Assert.Equal(0, highlight.Alpha, 0.01f);
            highlight.SetActive(false);
            Game.Seconds(0.3f);
            Assert.Equal(1, highlight.Alpha);
        }
    }

    /// <summary>
    /// 65.5 seconds is 1 minute, 5 seconds and 500 thousandths. The last group has at least two
    /// digits, so zero reads as 00.
    /// </summary>
    [Theory]
    [InlineData(65.5f, "01:05:500")]
    [InlineData(600, "10:00:00")]
    public void Times_read_as_minutes_seconds_and_thousandths(float seconds, string text) =>
        Assert.Equal(text, TimeText.convertTime(seconds));

    private VehicleController SpawnVehicle()
    {
        var vehicle = RollingBodies.Vehicle(Fleet.Burro.Chassis[0]);
        Scenes.Spawn(vehicle.Owner);
        (Hud.Dashboard.Vehicle, Hud.MiniMap.View.Target) = (vehicle, vehicle.Transform);
        Game.Frames(1);
        return vehicle;
    }
}
