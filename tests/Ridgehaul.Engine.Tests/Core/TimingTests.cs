/*
 * Checks waits, routines and tweens against a clock that the test itself moves on. The constructor
 * puts one Idle component into a running scene, and the tests hang their timers on it or its
 * object. Nothing elapses until a test calls Seconds or Frames on the game, so the results depend
 * on the time played and not on how fast the machine is.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly Idle _idle = new();
    private readonly TestGame _game;

    public TimingTests() => _game = TestGame.InScene(root => root.AddChild("Idle").Add(_idle));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pause_stops_game_time_and_a_hold_stops_real_time_too()
    {
        var done = new List<string>();
        _idle.After(Wait.GameSeconds(1), () => done.Add("game wait"));
        _idle.After(Wait.RealSeconds(1), () => done.Add("real wait"));
        Tween.Pause(_idle.Owner, 1.5f).Then(() => done.Add("game tween"));
        Tween.Pause(_idle.Owner, 1.5f).InRealTime().Then(() => done.Add("real tween"));

        // Two seconds would be enough for all four timers, so an empty list shows that a hold
        // stops both clocks.
        Runtime.Hold(_ => { });
        _game.Seconds(2);
        Assert.Empty(done);

        Runtime.Release();
        Time.Scale = 0;
        _game.Seconds(2);
        // With a scale of 0 only the two real-time timers move on, and they finish in the order of
        // their lengths, 1 before 1.5.
        Assert.Equal(["real wait", "real tween"], done);

        Time.Scale = 1;
        _game.Seconds(2);
        Assert.Equal(["real wait", "real tween", "game wait", "game tween"], done);
    }

    [Fact]
    public void A_routine_that_hides_its_object_runs_to_its_next_wait_and_no_further()
    {
        var reached = 0;
        _idle.StartRoutine(Steps());
        // The routine runs up to its first wait inside StartRoutine itself, before a frame is
        // played.
        Assert.Equal(1, reached);

        _game.Frames(1);
        // Showing the object again must not revive the routine: after five more frames it would
        // have set 3.
        _idle.SetActive(true);
        _game.Frames(5);

        Assert.Equal(2, reached);

        IEnumerator<Wait> Steps()
        {
            reached = 1;
            yield return Wait.NextFrame;
            _idle.SetActive(false);
            reached = 2;
            yield return Wait.NextFrame;
            reached = 3;
        }
    }

    /// <summary>
    /// One pass lasts three seconds: rest at 0, go to 10, come back. Restart at 5.25 is 2.25 into
    /// the second pass, a quarter of the way back, hence 7.5. Yoyo at 3.25 has turned round and
    /// stands at 2.75 of the pass, hence 2.5.
    /// </summary>
    [Theory]
    [InlineData(Loop.None, 0.5f, 0)]
    [InlineData(Loop.None, 1.5f, 5)]
    [InlineData(Loop.None, 9f, 0)]
    [InlineData(Loop.Restart, 3.5f, 0)]
    [InlineData(Loop.Restart, 5.25f, 7.5f)]
    [InlineData(Loop.Yoyo, 3.25f, 2.5f)]
    public void A_sequence_starts_each_step_where_the_last_one_ended(Loop loop, float seconds, float x)
    {
        var moved = _idle.Transform;
        Tween.Sequence(
            Tween.Pause(moved.Owner, 1),
            moved.TweenLocalPosition(new Vector3(10, 0, 0), 1, Ease.Linear),
            moved.TweenLocalPosition(Vector3.Zero, 1, Ease.Linear)).Looped(loop);

        _game.Seconds(seconds);

        Assert.Equal(x, moved.LocalPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_newer_tween_takes_a_property_over_from_a_longer_one()
    {
        _idle.Transform.TweenLocalPosition(Vector3.One * 100, 5);
        _game.Seconds(1);
        _idle.Transform.TweenLocalPosition(Vector3.Zero, 1);
        // Long enough for the first tween to have reached its own end as well; had it kept
        // running, it would have left the position at 100.
        _game.Seconds(5);

        Assert.Equal(Vector3.Zero, _idle.Transform.Position);
    }

    [Fact]
    public void Punches_and_shakes_move_within_their_strength_and_end_at_rest()
    {
        List<Vector3> punched = [], shaken = [];
        Tween.Punch(_idle.Owner, punched.Add, Vector3.UnitX * 5, 1, vibrato: 4, elasticity: 1);
        Tween.Shake(_idle.Owner, shaken.Add, 5, 1, vibrato: 10, randomness: 90);

        _game.Seconds(2);

        Assert.All([punched, shaken], offsets =>
        {
            // The lower bound proves that there was a real movement, and the upper one leaves 0.01
            // above the strength of 5 for rounding.
            Assert.InRange(offsets.Max(offset => offset.Length()), 4, 5.01f);
            Assert.Equal(Vector3.Zero, offsets[^1]);
        });
    }

    private sealed class Idle : Component;
}
