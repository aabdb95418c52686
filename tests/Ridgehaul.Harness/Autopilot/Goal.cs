namespace Ridgehaul.Harness;

/// <summary>Where a manoeuvre may end: the rear axle near a place and, if it matters, facing a certain way.</summary>
internal sealed record Goal(Vector2 Place, float Metres, float Heading = 0, float Degrees = 180)
{
    /// <summary>Judged by the middle of the trailer, or of the vehicle where there is none.</summary>
    public bool IsForRearmost { get; init; }

    public bool IsEitherWay { get; init; }

    /// <summary>Metres still to drive from here, where one goal of several is to be chosen.</summary>
    public float Beyond { get; init; }

    public float DegreesOff(float heading)
    {
        var off = MathF.Abs(Scalar.DeltaAngle(heading, Heading));
        return MathF.Max(0, (IsEitherWay ? MathF.Min(off, 180 - off) : off) - Degrees);
    }
}

internal sealed record Plan(IReadOnlyList<(Track Track, bool IsReverse)> Legs, int GoalIndex);
