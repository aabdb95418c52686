namespace Ridgehaul.Content;

/// <summary>A painted map with north at the top, for the minimap and the pause page.</summary>
public sealed class MapChart
{
    private const float MetresPerPixel = 2.5f;
    private const float ContourMetres = 15f;

    private static readonly Color Paper = Color.Hex(0xCFC7A0);
    private static readonly Color Shallows = Color.Hex(0x7DBCC4);
    private static readonly Color RoadCasing = Color.Hex(0x3C3428);
    private static readonly Color GoodRoad = Color.Hex(0xF4E9CF);
    private static readonly Color RoughRoad = Color.Hex(0xCFA569);
    private static readonly Lazy<MapChart>[] Painted =
    [
        new(() => new MapChart(Atlas.World, Atlas.BoundsOf(0))),
        new(() => new MapChart(Atlas.World, Atlas.BoundsOf(1))),
    ];

    private MapChart(Land land, Area area)
    {
        Area = area;
        var centres = Area.Grown(-MetresPerPixel / 2);
        var (northwards, westwards) = GroundSurvey.Count(centres, MetresPerPixel);
        Picture = new Picture(westwards, northwards);
        GroundSurvey.Run(land, centres, MetresPerPixel, (north, west, in ground, rise, cover) =>
            Picture[westwards - 1 - west, northwards - 1 - north] = WithRoads(Relief(land.Plan, ground, rise, cover), ground));
    }

    /// <summary>What the picture shows: its top left corner is <c>Area.Max</c>.</summary>
    public Area Area { get; }

    public Picture Picture { get; }

    public static MapChart Of(int mapId) => Painted[mapId].Value;

    public static MapChart Of(Region region) => region == Region.Tutorial
        ? new MapChart(Atlas.Tutorial, Atlas.GroundOf(region))
        : Of(region == Region.Highlands ? 1 : 0);

    private static Color Relief(Landscape plan, in GroundSample ground, Vector2 rise, GroundCover cover)
    {
        // Lit from the top left, as maps are, or hills would read as hollows.
        var light = 1 - 0.34f * MathF.Tanh((rise.X + rise.Y) * 1.3f);
        var toContour = MathF.Abs(ground.Height % ContourMetres - ContourMetres / 2) / MathF.Max(rise.Length(), 0.05f);
        var stipple = 0.5f + 0.3f * ground.Place.Wobble(5, seed: 80);
        var wooded = Woodland.FromAfar(ground, cover, plan.ClimateAt(ground.Place), stipple);
        var land = Color.Lerp(wooded, Paper, 0.12f).Shaded(light * (1 - 0.08f * Scalar.SmoothStep(2.5f, 0, toContour)));
        var water = Color.Lerp(Shallows, GroundPalette.OpenWater, Scalar.SmoothStep(0, -3, ground.AboveWater));
        return Color.Lerp(land, water, Scalar.SmoothStep(0.12f, -0.12f, ground.AboveWater));
    }

    private static Color WithRoads(Color land, in GroundSample ground)
    {
        if (ground.Road is not { } road)
            return land;

        var (paint, edge) = road.TakesRigs ? (GoodRoad, ground.RoadEdge) : (RoughRoad, ground.RoadEdge + 0.8f);
        var cased = Color.Lerp(land, RoadCasing, 0.7f * Scalar.SmoothStep(3.5f, 1, edge));
        return Color.Lerp(cased, paint, Scalar.SmoothStep(1.2f, -1.2f, edge));
    }
}
