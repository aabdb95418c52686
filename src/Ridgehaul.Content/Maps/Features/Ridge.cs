namespace Ridgehaul.Content;

/// <summary>High ground along a line, or a hill where both ends are one. It gives way to roads, sites and water.</summary>
/// <param name="Height">Metres that the crest rises above the land around it.</param>
/// <param name="HalfWidth">Metres from the crest to the foot.</param>
public sealed record Ridge(Vector2 From, Vector2 To, float Height, float HalfWidth)
{
    public static Ridge Hill(Vector2 top, float height, float radius) => new(top, top + Vector2.UnitX, height, radius);

    public float RiseAt(Vector2 place)
    {
        var along = Scalar.Clamp01(Vector2.Dot(place - From, To - From) / Vector2.DistanceSquared(From, To));
        var up = Scalar.InverseLerp(HalfWidth, 0, Vector2.Distance(place, Vector2.Lerp(From, To, along)));
        return Height * up * up * (2 - up);
    }
}
