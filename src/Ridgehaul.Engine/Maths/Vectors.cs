namespace Ridgehaul.Engine;

/// <summary>What the game asks of vectors beyond System.Numerics.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero where there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The place on the map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw that faces along this vector, in degrees.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;
    }

    /// <summary>Lifts a place on the map to a height.</summary>
    public static Vector3 AtHeight(this Vector2 place, float y) => new(place.X, y, place.Y);

    /// <summary>A critically damped step towards a target, which it all but reaches in twice the smoothing time.</summary>
    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothSeconds, float seconds)
    {
        var stiffness = 2 / smoothSeconds;
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
