namespace Ridgehaul.Content;

public enum PatchKind
{
    /// <summary>Open, flowery grass where animals graze.</summary>
    Meadow,

    /// <summary>Trees, where the forest would have left a view unframed.</summary>
    Grove,
    Wheat,
    Ploughland,

    /// <summary>A hollow of deep mud with sturdy trees around it.</summary>
    MudHole,
}

/// <summary>A piece of ground that is unlike its surroundings. Crops fill a square; the rest are round.</summary>
public sealed record Patch(PatchKind Kind, Vector2 Centre, float Radius)
{
    /// <summary>The way the furrows run.</summary>
    public Vector2 Furrows { get; init; } = Vector2.UnitX;

    public bool IsCrop => Kind is PatchKind.Wheat or PatchKind.Ploughland;

    /// <summary>Metres along and across the furrows from the centre to a place.</summary>
    public Vector2 ToLocal(Vector2 place) => new(Vector2.Dot(place - Centre, Furrows), Vector2.Cross(Furrows, place - Centre));

    /// <summary>Metres from the edge to a place; negative inside.</summary>
    public float EdgeDistance(Vector2 place)
    {
        var offset = Vector2.Abs(ToLocal(place));
        return (IsCrop ? MathF.Max(offset.X, offset.Y) : offset.Length()) - Radius;
    }
}
