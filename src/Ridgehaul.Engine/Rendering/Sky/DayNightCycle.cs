namespace Ridgehaul.Engine;

/// <summary>The open sky and its clock: the time of day sets the sun, the moon and the colour of the air.</summary>
public sealed class DayNightCycle : LightingSource
{
    private const float HoursInDay = 24f;

    // Kept in double precision: a frame's advance is close to the smallest step of a float near 24.
    private double _hours = 10;

    /// <summary>Hours since midnight, wrapped into the day.</summary>
    public float TimeOfDay
    {
        get => (float)_hours % HoursInDay;
        set => _hours = Wrap(value);
    }

    /// <summary>When set, the hour at which the clock stands when the scene begins.</summary>
    public float? StartTime
    {
        get;
        set => field = value is { } hour ? Math.Clamp(hour, 0f, HoursInDay) : null;
    }

    /// <summary>Hours that pass in a second of game time.</summary>
    public float TimeIncrement { get; set; } = 0.005f;

    public bool AutoTimeIncrement { get; set; }

    public override Lighting Lighting => Daylight.At(TimeOfDay);

    protected override void OnCreate() => TimeOfDay = StartTime ?? TimeOfDay;

    protected override void OnUpdate()
    {
        if (AutoTimeIncrement)
            _hours = Wrap(_hours + TimeIncrement * Time.Delta);
    }

    private static double Wrap(double hours) =>
        double.IsFinite(hours) ? hours - Math.Floor(hours / HoursInDay) * HoursInDay : 0;
}
