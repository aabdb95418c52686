namespace Ridgehaul.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;

    /// <summary>From 0 at birth to 1 at its end.</summary>
    public float Age;
    public float Seconds;

    /// <summary>Its own multiple of the style's size.</summary>
    public float Scale;
    public float AngleDegrees;
    public float SpinDegreesPerSecond;
}
