namespace Ridgehaul.Engine;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both come from the host's clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 120;

    /// <summary>Seconds of game time in one physics step.</summary>
    public const float Step = 1f / StepsPerSecond;

    // After a stall the world slows down rather than leaps.
    private const double LongestGameFrame = 0.1;
    private const double LongestRealFrame = 0.5;

    // Frames that add up to a whole step must take it, whatever the rounding.
    private const double StepTolerance = 1e-4;

    private static double s_stepsOwed;

    public static float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }
    public static double GameSeconds { get; private set; }
    public static double RealSeconds { get; private set; }

    /// <summary>Seconds that the run has lasted on the host's clock, held or not, for stamping what happens.</summary>
    public static double RunSeconds { get; private set; }
    public static long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, from 0 to 1.</summary>
    public static float StepBlend => (float)Math.Clamp(s_stepsOwed, 0, 1);

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = 0;
        GameSeconds = RealSeconds = RunSeconds = s_stepsOwed = 0;
        FrameCount = 0;
    }

    internal static void Pass(double seconds) => RunSeconds += Math.Max(0, seconds);

    internal static void Advance(double seconds)
    {
        var real = Math.Min(seconds, LongestRealFrame);
        var game = Math.Min(seconds, LongestGameFrame) * Scale;
        (RealDelta, Delta) = ((float)real, (float)game);
        RealSeconds += real;
        GameSeconds += game;
        s_stepsOwed += game * StepsPerSecond;
        FrameCount++;
    }

    internal static bool TakeStep()
    {
        // A step that stops time, as at a map's border, is the frame's last.
        if (Scale == 0 || s_stepsOwed < 1 - StepTolerance)
            return false;

        s_stepsOwed--;
        return true;
    }
}
