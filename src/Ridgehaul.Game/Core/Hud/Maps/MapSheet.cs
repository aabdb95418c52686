namespace Ridgehaul.Game;

/// <summary>The painted map of the ground that is loaded, with north at the top. Map views show the one that runs.</summary>
public sealed class MapSheet : Component
{
    public required Picture Picture { get; init; }

    /// <summary>The least world X and Z that the picture shows.</summary>
    public required Vector2 Min { get; init; }

    public required Vector2 Max { get; init; }

    /// <summary>What the picture covers, in the metres of <see cref="Chart"/>.</summary>
    public Rect Extent => new(new Vector2(-Max.Y, Min.X), new Vector2(-Min.Y, Max.X));

    /// <summary>A place as metres east and north. North is world +X.</summary>
    public static Vector2 Chart(Vector3 place) => new(-place.Z, place.X);

    /// <summary>Degrees clockwise from north.</summary>
    public static float Bearing(Vector3 direction) => direction.Heading - 90;
}
