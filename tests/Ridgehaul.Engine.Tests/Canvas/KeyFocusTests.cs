/*
 * Checks how keyboard focus is chosen, moved, used and dropped. Tests spawn one layer, press Tab,
 * arrows or Enter through the game, and ask a control by name whether it has the focus. Clicks and
 * slider releases go into a shared list, which tells moving the focus apart from pressing what it
 * rests on. The last test looks at memory instead: focus handling must not keep a destroyed layer
 * alive.
 */
using System.Runtime.CompilerServices;
using Ridgehaul.Content;
using static Ridgehaul.Content.Ui;

namespace Ridgehaul.Engine.Tests;

public sealed class KeyFocusTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly TestGame _game = TestGame.InScene(_ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Tab_opens_on_the_main_button_steps_both_ways_and_Enter_presses_the_choice()
    {
        Show(Row(Logging("One"), Logging("Two"), Logging("Main").OnKey(Key.Enter), Logging("Four")).Spaced(20));

        // Main takes Enter, so the first Tab lands on it although it stands third. Two more go to
        // Four and round to One, and Shift+Tab goes back round to Four.
        _game.Press(Key.Tab);
        Assert.True(Chosen("Main"));
        _game.Press(Key.Tab, Key.Tab);
        Assert.True(Chosen("One"));
        _game.KeyDown(Key.Shift).Press(Key.Tab).KeyUp(Key.Shift);
        Assert.True(Chosen("Four"));

        // Enter belongs to Main, but a focused control comes first, so Four is pressed.
        _game.Press(Key.Enter);
        Assert.Equal(["Four"], _clicks);

        // A click puts the focus away, and Enter goes back to the main button.
        _game.Click("One").Press(Key.Enter);
        Assert.False(Chosen("Four"));
        Assert.Equal(["Four", "One", "Main"], _clicks);
    }

    [Fact]
    public void Arrows_move_to_the_nearest_control_their_way_but_only_where_nothing_in_reach_drives_by_them()
    {
        var pedal = Hotkey(null, Key.Up, Key.Down, Key.Left, Key.Right);
        var grid = Grid(2, Logging("A"), Logging("B"), Logging("C"), Logging("D"));
        var dialog = Modal(grid.Spaced(30));
        Show(pedal, Logging("Hud").At(Anchor.TopRight), dialog);

        // Driving puts the focus away, so that Enter goes back to the main button.
        _game.Press(Key.Tab);
        Assert.True(Chosen("Hud"));
        // The pedal takes the arrow keys and is in reach, so Down drives it instead of moving the
        // focus.
        _game.KeyDown(Key.Down).Frames(1);
        Assert.True(pedal.IsHeld);
        _game.KeyUp(Key.Down).Frames(1);
        Assert.False(Chosen("Hud"));

        // The first arrow starts from the first control, and one that leads nowhere stays put.
        dialog.SetActive(true);
        // The grid has A and B above C and D. Counting from A, Down leads to C, and the modal
        // keeps the key from the pedal.
        _game.Press(Key.Down);
        Assert.False(pedal.IsHeld);
        Assert.True(Chosen("C"));
        // Right leads to D, and Down finds nothing below it.
        _game.Press(Key.Right, Key.Down);
        Assert.True(Chosen("D"));
        // Up leads to B and Left to A, where the last Up has nowhere to go.
        _game.Press(Key.Up, Key.Left, Key.Up);
        Assert.True(Chosen("A"));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_chosen_slider_moves_by_the_arrows_along_it_and_stops_at_its_ends()
    {
        var slider = RangeSlider("Range", 0, 100).Wide(400);
        slider.Released += () => _clicks.Add($"{slider.Value:0}");
        Show(Column(slider, Logging("Below")).Spaced(40));

        // Each arrow moves the value by 5 and raises Released, even the last Left, which finds it
        // already at 0.
        _game.Press(Key.Tab, Key.Right, Key.Right, Key.Left, Key.Left, Key.Left);
        Assert.Equal(["5", "10", "5", "0", "0"], _clicks);
        // Down runs across the slider, so it moves the focus on instead of changing the value.
        _game.Press(Key.Down);
        Assert.True(Chosen("Below"));
    }

    [Fact]
    public void Stepping_through_a_list_scrolls_each_choice_into_view()
    {
        Show(Scrolling(Column(Enumerable.Range(0, 30).Select(row => Logging($"Row {row}")))).Sized(400, 300));

        // Tab takes Row 0 and twenty steps down reach Row 20; the half second gives the list time
        // to scroll there.
        _game.Press(Key.Tab).Press([.. Enumerable.Repeat(Key.Down, 20)]).Seconds(0.5f);
        Assert.True(Chosen("Row 20"));
        Assert.True(_game.CanClick("Row 20"));
        Assert.False(_game.CanClick("Row 0"));
    }

    [Fact]
    public void Arrows_along_a_row_that_runs_across_scroll_each_choice_into_view()
    {
        Show(ScrollingAcross(Row(Enumerable.Range(0, 12).Select(card => Logging($"Card {card}").Wide(200))).Spaced(20))
            .Sized(700, 200));

        _game.Press(Key.Tab).Press([.. Enumerable.Repeat(Key.Right, 11)]).Seconds(0.5f);
        Assert.True(Chosen("Card 11"));
        Assert.True(_game.CanClick("Card 11"));
        Assert.False(_game.CanClick("Card 0"));

        // Enter is pressed last to show that the focus, not just the scroll position, is back on
        // Card 0.
        _game.Press([.. Enumerable.Repeat(Key.Left, 11)]).Seconds(0.5f).Press(Key.Enter);
        Assert.True(_game.CanClick("Card 0"));
        Assert.Equal(["Card 0"], _clicks);
    }

    [Fact]
    public void Controls_in_reach_of_the_last_key_are_let_go_with_their_layer_though_no_key_follows()
    {
        var gone = TabbedToAndGone();
        // Only frames and an arrangement follow, no key, because a key press could refresh what
        // focus handling remembers and hide a leak.
        _game.Frames(2);
        Screen.Arrange();

        // The second collection takes what finalizers still held during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));
    }

    private bool Chosen(string name) => _game.Find<Control>(name).HasKeyFocus;

    // Apart, so that nothing of the layer stays on this method's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Button> TabbedToAndGone()
    {
        var layer = Scenes.Spawn(Layer("Test", 0, Logging("Gone"), Logging("Other")));
        _game.Press(Key.Tab);
        Assert.True(Chosen("Gone"));
        // Only a weak reference leaves the method, so the test itself can't keep the button alive.
        var gone = new WeakReference<Button>(_game.Find<Button>("Gone"));
        layer.Destroy();
        return gone;
    }

    private static void Show(params Widget[] widgets) => Scenes.Spawn(Layer("Test", 0, widgets));

    private Button Logging(string name) => Button(name, Icons.Check, () => _clicks.Add(name));
}
