/*
 * The moves that the monkey picks from, each of which notes itself for the report and then acts
 * through the game's simulated input. Their choices come from the shared _dice, so adding,
 * dropping or reordering a draw changes everything that a seed plays afterwards. Some moves leave
 * keys held down on purpose, and later moves run with them.
 */
namespace Ridgehaul.Harness;

public sealed partial class Monkey
{
    /// <summary>
    /// Every key is in the draw once, with ten more chances for Enter and two more for Escape.
    /// </summary>
    private static readonly Key[] AnyKeys =
        [.. Enum.GetValues<Key>(), .. Enumerable.Repeat(Key.Enter, 10), Key.Escape, Key.Escape];
    private static readonly string[] AnyTexts = ["a", " ", "Robin", "Миша 山田", "{0}%s\\", "🚚", new('W', 80)];

    /// <summary>
    /// Draws anew at each read, so two reads give two different points.
    /// </summary>
    private Vector2 AnyPoint => Screen.Size * new Vector2(_dice.Next(), _dice.Next());

    private void ClickAControl()
    {
        if (Controls.Choose(_game.Clickable, _dice) is not { } control)
            return;

        Note($"clicks {control.Owner}");
        var bounds = control.Bounds;
        // A button is hit in its centre, but on other controls the place may matter, so any point
        // within the bounds will do.
        _game.ClickAt(control is Button ? bounds.Centre : bounds.Min + bounds.Size * new Vector2(_dice.Next(), _dice.Next()));
        if (_dice.Chance(0.1f))
            _game.PointerDown().PointerUp();
    }

    /// <summary>What is clicked in the world itself: a winch's anchors, a pump's nozzle, a door.</summary>
    private void ClickAMarker()
    {
        var anchors = Scenes.Find<PlayerSpawner>()?.vs?.winch is { IsRunning: true } winch ? winch.Markers.Shown : [];
        // Anchors count only while the winch runs. A marker that has no place on the canvas, or no
        // camera to show it, comes out as null and is dropped by OfType.
        List<Vector2> points =
        [
            .. anchors.Select(anchor => anchor.OnCanvas),
            .. Runtime.Active<TapMarker>().Select(marker => Camera.Main?.ToCanvas(marker.Place)).OfType<Vector2>(),
        ];
        if (points.Count == 0)
            return;

        Note("clicks a marker");
        _game.ClickAt(_dice.Pick(points)).Hold(Key.P, _dice.Range(0, 3));
    }

    private void ClickAnywhere()
    {
        Note("clicks anywhere");
        _game.ClickAt(AnyPoint);
    }

    private void Drag()
    {
        Note("drags");
        var from = _game.Clickable is [_, ..] controls && _dice.Chance(0.5f) ? _dice.Pick(controls).Bounds.Centre : AnyPoint;
        _game.Drag(from, AnyPoint);
    }

    private void TurnTheWheel()
    {
        Note("turns the wheel");
        _game.PointAt(AnyPoint).TurnWheel(_dice.Range(-20, 20));
    }

    private void TapAKey()
    {
        var key = _dice.Pick(AnyKeys);
        Note($"taps {key}");
        _game.Press(key);
    }

    private void HoldOrReleaseAKey()
    {
        var key = _dice.Pick(AnyKeys);
        Note($"{(Input.IsHeld(key) ? "releases" : "holds")} {key}");
        // Flips the key's state and leaves it so, which means that a key can stay held through
        // many moves.
        Input.Feed.SetKey(key, !Input.IsHeld(key));
    }

    private void Drive()
    {
        Note("drives");
        if (Scenes.Find<PlayerSpawner>()?.vc is not { } vehicle)
            return;

        if (!vehicle.Engine.IsRunning)
            _game.Press(Key.I);
        // In three cases out of ten the pedal is not released, and the vehicle drives on during
        // the moves that follow.
        var pedal = _dice.Chance(0.7f) ? Key.W : Key.S;
        _game.KeyDown(pedal).Hold(_dice.Pick([Key.A, Key.D]), _dice.Range(0, 1.5f)).Seconds(_dice.Range(0, 3));
        if (_dice.Chance(0.7f))
            _game.KeyUp(pedal);
    }

    private void Linger()
    {
        Note("waits");
        _game.Seconds(_dice.Range(0, 6));
    }

    private void LoseTheFocus()
    {
        Note("loses the focus");
        Runtime.Current.SendToBackground();
    }

    private void Type()
    {
        Note("types");
        _game.Type(_dice.Pick(AnyTexts));
    }

    private void ResizeTheWindow()
    {
        var (width, height) = _dice.Pick([(1024, 600), (1280, 720), (2560, 1080), (600, 900)]);
        Note($"resizes to {width} x {height}");
        _game.ResizeWindow(width, height);
    }

    private void Restart()
    {
        // Once the game has asked to quit, only an orderly restart is possible. MakeMove relies on
        // this when it calls here after a move that led to quitting.
        var isKilled = !Runtime.Current.IsQuitRequested && _dice.Chance(0.5f);
        Note(isKilled ? "is killed" : "quits");
        Restarts++;
        (isKilled ? _game.KillAndRestart() : _game.Restart()).Frames(1);
        if (Keys.TutorialCompleted.IsSet && _dice.Chance(0.7f))
            new WayOut(_game).TakeIntoTheWorld();
    }
}
