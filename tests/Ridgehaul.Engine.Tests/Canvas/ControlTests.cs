/*
 * Drives buttons, hotkeys, scrolling lists, text fields and sliders through simulated pointer,
 * wheel and key input. Each test spawns a layer of widgets into an empty scene, sends input
 * through the game, and then compares what the widgets reported with what was expected. Buttons
 * made by Logging add their name to one shared list when clicked, so that list shows which control
 * answered, in what order, and that no other did. Positions have y pointing up.
 */
using Ridgehaul.Content;
using static Ridgehaul.Content.Ui;

namespace Ridgehaul.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestGame _game = TestGame.InScene(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pointer_goes_to_the_topmost_control_and_the_world_gets_the_rest()
    {
        // Over has the higher order and covers the middle of the screen, where Under lies as well.
        Show(order: 1, Logging("Over").Sized(400));
        Show(order: 0, Logging("Under"), Logging("Off").At(Anchor.Top).Set(button => button.Interactable = false));

        _game.PointAt("Over").PointerDown();
        Assert.False(Pointer.WorldHeld);
        // The press that began on Over is released in the bare corner, so it is no click; the next
        // press starts there and belongs to the world.
        _game.PointAt(Vector2.One).Frames(1).PointerUp().PointerDown();
        Assert.True(Pointer.WorldHeld);
        // A press stays with whoever got it first: moving onto Over does not take it from the
        // world, and letting go there clicks nothing.
        _game.PointAt(Screen.Size / 2).Frames(1);
        Assert.True(Pointer.WorldHeld);
        _game.PointerUp();
        Assert.Empty(_clicks);

        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => _game.Click("Under")).Message);
        // Off can't be interacted with, so a full press on it leaves the list empty until Over is
        // clicked.
        _game.PointAt(_game.Find<Button>("Off").Bounds.Centre).PointerDown().PointerUp().Click("Over");
        Assert.Equal(["Over"], _clicks);
    }

    [Fact]
    public void A_key_works_only_its_topmost_taker_and_nothing_under_a_modal()
    {
        var pedal = Hotkey(null, Key.W, Key.Up);
        var dialog = Modal(Logging("Confirm").OnKey(Key.Enter));
        Show(order: 0, pedal, Logging("Interact").OnKey(Key.Enter), Logging("Lights").OnKey(Key.L), dialog);

        // Two keys work the same pedal, so letting go of Up must not release it while W is still
        // down.
        _game.KeyDown(Key.W).KeyDown(Key.Up).Frames(1).KeyUp(Key.Up).Frames(1);
        Assert.True(pedal.IsHeld);

        dialog.SetActive(true);
        // With the dialog open, L does not reach Lights, Enter goes to Confirm rather than
        // Interact, and the pedal lets go although W is still down.
        _game.Press(Key.L).KeyDown(Key.Enter).Frames(1);
        Assert.False(pedal.IsHeld);

        dialog.SetActive(false);
        // W was never released, so the pedal is taken up again. Enter is still down as well, but
        // Interact must not count that as a new press.
        _game.Frames(2);
        Assert.True(pedal.IsHeld);
        Assert.Equal(["Confirm"], _clicks);
    }

    [Fact]
    public void A_held_button_is_let_go_when_it_is_hidden()
    {
        var pull = Logging("Pull");
        pull.Released += () => _clicks.Add("Released");
        Show(order: 0, pull);

        _game.PointAt("Pull").PointerDown();
        // Hiding has to raise Released by itself; the later pointer release adds neither a second
        // one nor a click.
        pull.SetActive(false);
        _game.PointerUp();

        Assert.Equal(["Released"], _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_clicks_nothing()
    {
        Show(order: 0, Scrolling(Column(Enumerable.Range(0, 30).Select(row => Logging($"Row {row}")))).Sized(400, 300));
        Assert.False(_game.CanClick("Row 4"));

        var first = _game.Find<Button>("Row 0").Bounds.Centre;
        // The drag starts on a button and moves up, pulling later rows into view; the final list
        // shows that Row 0 took no click from it.
        _game.Drag(first, first + new Vector2(0, 250));
        Assert.True(_game.CanClick("Row 4"));
        Assert.False(_game.CanClick("Row 0"));

        // Row 29 is out of sight at this point, so Click has to scroll to it before pressing.
        _game.Click("Row 29", "Row 0");
        Assert.Equal(["Row 29", "Row 0"], _clicks);
    }

    [Fact]
    public void A_row_that_runs_across_scrolls_sideways_by_wheel_and_drag_and_stops_at_its_ends()
    {
        // Twelve cards of 200 with gaps of 20 make 2620, seen through a window of 700. Card 4
        // starts at 880, out of sight; a drag of 500 brings it to 380 and puts Card 0 wholly past
        // the left edge.
        var list = ScrollingAcross(Row(Enumerable.Range(0, 12).Select(card => Logging($"Card {card}").Wide(200))).Spaced(20));
        Show(order: 0, list.Sized(700, 200));
        Assert.True(_game.CanClick("Card 0"));
        Assert.False(_game.CanClick("Card 4"));

        var second = _game.Find<Button>("Card 1").Bounds.Centre;
        _game.Drag(second, second - new Vector2(500, 0));
        Assert.True(_game.CanClick("Card 4"));
        Assert.False(_game.CanClick("Card 0"));

        // Thirty notches are far more than the list can travel, so the last card must stop flush
        // with the window's edge instead of running past it.
        _game.PointAt(list.Bounds.Centre).TurnWheel(-30).Seconds(1);
        Assert.True(_game.CanClick("Card 11"));
        Assert.Equal(list.Bounds.Max.X, _game.Find<Button>("Card 11").Bounds.Max.X, 1);
        _game.TurnWheel(30).Seconds(1);
        Assert.Equal(list.Bounds.Min.X, _game.Find<Button>("Card 0").Bounds.Min.X, 1);

        Assert.Empty(_clicks);
        _game.Click("Card 11", "Card 0");
        Assert.Equal(["Card 11", "Card 0"], _clicks);
    }

    [Fact]
    public void A_list_is_as_long_as_its_rows_until_it_reaches_its_longest_and_then_scrolls()
    {
        var (column, row) = (Column(Logging("Row 0"), Logging("Row 1")).Spaced(10), Row(Logging("Card 0")).Spaced(10));
        var (list, across) = (Scrolling(column, longest: 400).Wide(300), ScrollingAcross(row, longest: 900).Tall(120));
        Show(order: 0, list.At(Anchor.TopLeft), across.At(Anchor.BottomLeft));
        // Sizes are only worked out when the screen is arranged, so this has to come before they
        // are read, and again after rows are added.
        Screen.Arrange();
        Assert.Equal(column.Size.Y, list.Size.Y, 0.5f);
        Assert.Equal(row.Size.X, across.Size.X, 0.5f);

        // Rows added once it is on show, as a table that grew would add them.
        for (var extra = 2; extra < 20; extra++)
        {
            column.Owner.AddChild(Logging($"Row {extra}"));
            row.Owner.AddChild(Logging($"Card {extra}"));
        }
        Screen.Arrange();
        // Twenty rows and cards need more than 400 and 900, so both lists stop at their longest
        // and the last entries fall outside.
        Assert.Equal((400, 900), (list.Size.Y, across.Size.X));
        Assert.False(_game.CanClick("Row 19") || _game.CanClick("Card 19"));
        _game.Click("Row 19", "Card 19");
        Assert.Equal(["Row 19", "Card 19"], _clicks);
    }

    [Fact]
    public void A_row_shorter_than_its_window_stands_in_the_middle()
    {
        // The content is 420 wide in a window of 1000, which leaves 290 on either side and nothing
        // to scroll.
        var list = ScrollingAcross(Row(Logging("Left").Wide(200), Logging("Right").Wide(200)).Spaced(20)).Sized(1000, 200);
        Show(order: 0, list);
        Screen.Arrange();

        var (left, right) = (_game.Find<Button>("Left").Bounds, _game.Find<Button>("Right").Bounds);
        Assert.Equal(list.Bounds.Centre.X, (left.Min.X + right.Max.X) / 2, 1);
        _game.PointAt(list.Bounds.Centre).TurnWheel(-3).Seconds(1);
        Assert.Equal(left, _game.Find<Button>("Left").Bounds);
    }

    [Fact]
    public void A_text_field_takes_any_script_and_keeps_the_keys_to_itself()
    {
        var field = TextBox("Name").Wide(500).At(Anchor.Top);
        field.Submitted += () => _clicks.Add(field.Text);
        Show(order: 0, field, Logging("Lights").OnKey(Key.L, Key.Enter));

        // The last character typed is two UTF-16 units, and one Backspace must remove both. The
        // first L and the Enter stay with the field; Enter submits and ends typing, so only the
        // last L reaches Lights.
        _game.Click("Name").Type("Жук 山🚚").Press(Key.L, Key.Backspace, Key.Enter, Key.L);

        Assert.Equal(["Жук 山", "Lights"], _clicks);
    }

    [Fact]
    public void A_slider_reports_the_players_moves_and_a_wheel_turns_clockwise_to_the_right()
    {
        var slider = RangeSlider("Range", 100, 500).Wide(400).At(Anchor.Top);
        slider.Released += () => _clicks.Add($"{slider.Value:0}");
        var wheel = Make("Wheel", new SteeringWheel()).Sized(300);
        Show(order: 0, slider, wheel);

        // A quarter of the way from 100 to 500 is 200; dragging past the end, to 1.5, stops at
        // 500.
        _game.Drag("Range", 0.25f).Drag("Range", 1.5f);
        Assert.Equal(["200", "500"], _clicks);

        // From straight above the centre to its right is a quarter turn clockwise, which must give
        // a positive value. Once let go, the wheel returns to exactly zero within half a second.
        _game.PointAt(Screen.Size / 2 + new Vector2(0, 100)).PointerDown();
        _game.PointAt(Screen.Size / 2 + new Vector2(100, 0)).Frames(1);
        Assert.InRange(wheel.Value, 0.5f, 0.7f);
        _game.PointerUp().Seconds(0.5f);
        Assert.Equal(0, wheel.Value);
    }

    private static void Show(int order, params Widget[] widgets) => Scenes.Spawn(Layer("Test", order, widgets));

    private Button Logging(string name) => Button(name, Icons.Check, () => _clicks.Add(name));
}
