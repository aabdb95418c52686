namespace Ridgehaul.Content;

/// <summary>A rectangle on the map, as world X and Z.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 place) => place.X >= Min.X && place.Y >= Min.Y && place.X < Max.X && place.Y < Max.Y;

    /// <summary>Zero inside.</summary>
    public float DistanceTo(Vector2 place) => Vector2.Distance(place, Vector2.Clamp(place, Min, Max));

    public Area Grown(float metres) => new(Min - new Vector2(metres), Max + new Vector2(metres));
}
