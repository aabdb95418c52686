namespace Ridgehaul.Engine;

public enum Loop
{
    None,
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It plays from the moment that it is made, on game time unless told otherwise,
/// and ends with its owner, though not when the owner is merely hidden.
/// </summary>
public sealed partial class Tween
{
    private readonly SceneObject _owner;
    private readonly float _seconds;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private string? _channel;
    private float _elapsed;
    private bool _isRealTime;
    private Loop _loop;

    // Beginning reads the start values and gives the action that shows any share of the time, from 0 to 1.
    private Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (_owner, _seconds, _begin) = (owner, seconds, begin);
        Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    private static List<Tween> Playing => Runtime.Current.Tweens;

    /// <summary>Stops every tween of an object where it is.</summary>
    public static void StopAll(SceneObject owner)
    {
        foreach (var tween in Playing)
        {
            if (tween._owner == owner)
                tween.Stop();
        }
    }

    /// <summary>Keeps playing at full pace while the game is paused or slowed.</summary>
    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    public Tween Looped(Loop loop = Loop.Restart)
    {
        _loop = loop;
        return this;
    }

    /// <summary>Names what is tweened: of the owner's tweens on one channel, the newer takes over from the older.</summary>
    public Tween On(string channel)
    {
        _channel = channel;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsPlaying = false;

    internal static void AdvanceAll()
    {
        var tweens = Playing;
        for (var i = 0; i < tweens.Count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(tweens[i]._owner, exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance()
    {
        IsPlaying &= _owner.IsAlive;
        if (!IsPlaying)
            return;

        if (_apply is null)
            TakeOverChannel();

        _elapsed += _isRealTime ? Time.RealDelta : Time.Delta;
        var turns = _seconds > 0 ? _elapsed / _seconds : 1;
        Show(_loop switch
        {
            Loop.Restart => turns % 1,
            Loop.Yoyo => 1 - MathF.Abs(turns % 2 - 1),
            _ => MathF.Min(turns, 1),
        });

        if (_loop == Loop.None && turns >= 1)
        {
            Stop();
            _completed?.Invoke();
        }
    }

    private void Show(float share) => (_apply ??= _begin())(share);

    private void TakeOverChannel()
    {
        foreach (var older in Playing)
        {
            if (older == this || _channel is null)
                return;

            if (older._owner == _owner && older._channel == _channel)
                older.Stop();
        }
    }
}
