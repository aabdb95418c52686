namespace Ridgehaul.Engine;

/// <summary>What a routine yields. No wait ends before the next frame.</summary>
public readonly struct Wait
{
    // A wait of a whole number of frames must not take one more through rounding.
    private const double Tolerance = 1e-5;

    private readonly double _until;
    private readonly bool _isRealTime;

    private Wait(double until, bool isRealTime) => (_until, _isRealTime) = (until, isRealTime);

    public static Wait NextFrame => default;

    internal bool IsOver => (_isRealTime ? Time.RealSeconds : Time.GameSeconds) >= _until - Tolerance;

    /// <summary>Stands still while the game is paused.</summary>
    public static Wait GameSeconds(float seconds) => new(Time.GameSeconds + seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new(Time.RealSeconds + seconds, isRealTime: true);
}
