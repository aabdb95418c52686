namespace Ridgehaul.Content;

/// <summary>A painted map with north at the top, for the minimap and the pause page.</summary>
public sealed class MapChart
{
    private const float MetresPerPixel = 2.5f;
    private const float ContourMetres = 15f;

    // Hills are shaded by their broad shape, with a hint of their ledges: drawn in full, those would be a scribble.
    private const float HillMetres = 16f;
    private const float LedgeShare = 0.2f;

    private static readonly Color Paper = Color.Hex(0xCFC7A0);
    private static readonly Color Crags = Color.Hex(0x9A958A);
    private static readonly Color Snowfield = Color.Hex(0xD5DEEA);
    private static readonly Color Shadow = Color.Hex(0x8694B0);
    private static readonly Color Shallows = Color.Hex(0x7DBCC4);
    private static readonly Color RoadCasing = Color.Hex(0x3C3428);
    private static readonly Color GoodRoad = Color.Hex(0xF4E9CF);
    private static readonly Color RoughRoad = Color.Hex(0xCFA569);
    private static readonly Lazy<MapChart>[] Painted = [Afresh(0), Afresh(1)];

    private MapChart(Land land, Area area)
    {
        Area = area;
        var centres = Area.Grown(-MetresPerPixel / 2);
        var (northwards, westwards) = GroundSurvey.Count(centres, MetresPerPixel);
        Picture = new Picture(westwards, northwards);
        var hills = Hills(land, area.Grown(2 * HillMetres));
        GroundSurvey.Run(land, centres, MetresPerPixel, (north, west, in ground, rise, cover) =>
        {
            var relief = Relief(land.Plan, ground, Vector2.Lerp(BroadRise(hills, ground.Place), rise, LedgeShare), cover);
            Picture[westwards - 1 - west, northwards - 1 - north] = WithRoads(relief, ground);
        });
    }

    /// <summary>What the picture shows: its top left corner is <c>Area.Max</c>.</summary>
    public Area Area { get; }

    public Picture Picture { get; }

    public static MapChart Of(int mapId) => Painted[mapId].Value;

    public static MapChart Of(Region region) => region == Region.Tutorial
        ? new MapChart(Atlas.Tutorial, Atlas.GroundOf(region))
        : Of(MapIdOf(region));

    /// <summary>
    /// Lets go of the chart of the other map, 2.5 MB of pixels that only its own drive shows: its relief on the garage's
    /// map chooser is kept apart. It is painted again as that map is next built, beside its ground.
    /// </summary>
    public static void KeepOnlyTheMapOf(Region region)
    {
        for (var mapId = 0; mapId < Painted.Length; mapId++)
        {
            if (mapId != MapIdOf(region) && Painted[mapId].IsValueCreated)
                Painted[mapId] = Afresh(mapId);
        }
    }

    private static int MapIdOf(Region region) => region == Region.Highlands ? 1 : 0;

    private static Lazy<MapChart> Afresh(int mapId) => new(() => new MapChart(Atlas.World, Atlas.BoundsOf(mapId)));

    private static HeightField Hills(Land land, Area area)
    {
        var (columns, rows) = GroundSurvey.Count(area, HillMetres);
        var hills = new HeightField(area.Min, HillMetres, columns, rows);
        GroundSurvey.Run(land, area, HillMetres, (x, z, in ground, _, _) => hills.Heights[hills.Index(x, z)] = ground.Height);
        return hills;
    }

    private static Vector2 BroadRise(HeightField hills, Vector2 place)
    {
        return new Vector2(Across(Vector2.UnitX * HillMetres), Across(Vector2.UnitY * HillMetres)) / (2 * HillMetres);

        float Across(Vector2 step) => hills.HeightAt(place + step) - hills.HeightAt(place - step);
    }

    private static Color Relief(Landscape plan, in GroundSample ground, Vector2 rise, GroundCover cover)
    {
        var climate = plan.ClimateAt(ground.Place);
        var slope = rise.Length();
        var stipple = 0.5f + 0.3f * ground.Place.Wobble(5, seed: 80);
        var wooded = Color.Lerp(Woodland.FromAfar(ground, cover, climate, stipple), Paper, 0.12f);

        var rocky = Color.Lerp(wooded, Crags, Scalar.SmoothStep(0.45f, 0.85f, slope));
        var snowy = Color.Lerp(rocky, Snowfield, Scalar.SmoothStep(-22, 0, ground.Height - climate.SnowLine));

        // Lit from the top left, as maps are, or hills would read as hollows.
        var shadow = MathF.Tanh((rise.X + rise.Y) * 1.3f / (1 + slope));
        var shaded = shadow > 0 ? Color.Lerp(snowy, snowy * Shadow, shadow) : Color.Lerp(snowy, snowy.Shaded(1.3f), -shadow);

        // Contours are left out where they would crowd together.
        var toContour = MathF.Abs(ground.Height % ContourMetres - ContourMetres / 2) / MathF.Max(slope, 0.05f);
        var land = shaded.Shaded(1 - 0.08f * Scalar.SmoothStep(2.5f, 0, toContour) * Scalar.SmoothStep(0.6f, 0.3f, slope));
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
