namespace Ridgehaul.Engine;

/// <summary>How far a sound carries from its object to the main camera, in metres.</summary>
/// <param name="Near">It is at full volume this close, and half as loud at twice the distance.</param>
/// <param name="Far">It has faded to nothing here.</param>
public readonly record struct Earshot(float Near, float Far)
{
    public float LoudnessAt(float distance) =>
        Near / MathF.Max(distance, Near) * Scalar.InverseLerp(Far, (Near + Far) / 2, distance);
}
