namespace Ridgehaul.Engine;

/// <summary>Ground that is drawn and driven on. It lies where its field says, whatever its object's pose.</summary>
public sealed class Terrain : Component
{
    public required HeightField Field { get; init; }

    /// <summary>Stretched over the whole field: its X runs along world X, and its row 0 lies at the lowest Z.</summary>
    public required Picture ColorMap { get; init; }

    /// <summary>The running terrain that covers a place, if any.</summary>
    public static Terrain? Under(Vector2 place)
    {
        var terrains = Runtime.Active<Terrain>();
        for (var i = 0; i < terrains.Count; i++)
        {
            if (terrains[i].Field.Covers(place))
                return terrains[i];
        }

        return null;
    }
}
