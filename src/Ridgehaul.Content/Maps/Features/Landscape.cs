namespace Ridgehaul.Content;

/// <summary>A country as it is drawn by hand. <see cref="Land"/> works out the ground from it.</summary>
public sealed record Landscape
{
    /// <summary>The country that can be driven. Mountains rise all round it.</summary>
    public required IReadOnlyList<Area> Basins { get; init; }

    /// <summary>Metres from the edge of a basin to the top of the first mountains.</summary>
    public required float FoothillMetres { get; init; }

    /// <summary>About the metres that the first mountains rise, and that the ranges behind them add.</summary>
    public required (float Rim, float Ranges) MountainMetres { get; init; }

    public required Func<Vector2, Climate> ClimateAt { get; init; }
    public required IReadOnlyList<Site> Sites { get; init; }

    /// <summary>A site that none of these reaches gets a straight drive from its gate.</summary>
    public required IReadOnlyList<Road> Roads { get; init; }

    public IReadOnlyList<BridgeSite> Bridges { get; init; } = [];
    public required IReadOnlyList<River> Rivers { get; init; }
    public required IReadOnlyList<Lake> Lakes { get; init; }
    public required IReadOnlyList<Ridge> Ridges { get; init; }
    public required IReadOnlyList<Patch> Patches { get; init; }
    public required IReadOnlyList<Crag> Crags { get; init; }

    public Area Extent => new(
        Basins.Select(basin => basin.Min).Aggregate(Vector2.Min), Basins.Select(basin => basin.Max).Aggregate(Vector2.Max));
}
