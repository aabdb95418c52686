namespace Ridgehaul.Content;

/// <summary>
/// All of a region that is worked out and never changes. It is made once and shared by every load of its map; the regions
/// of the other maps are let go as a map begins to be built, for it takes a journey to reach them again.
/// </summary>
public sealed class RegionGround
{
    private const float CellMetres = 2f;

    private static readonly Lazy<RegionGround>[] Made = [.. Enum.GetValues<Region>().Select(Afresh)];

    private RegionGround(Region region)
    {
        var (land, area) = (Atlas.LandOf(region), Atlas.GroundOf(region));
        var (columns, rows) = GroundSurvey.Count(area, CellMetres);
        Field = new HeightField(area.Min, CellMetres, columns, rows);
        ColorMap = new Picture(columns, rows);
        var backdrop = Task.Run(() => Backdrop.Around(land, area));
        GroundSurvey.Run(land, area, CellMetres, Record);

        Waters = WaterSheets.Over(Field, land);
        RoadSurfaces = RoadRibbons.Over(Field, land);
        Forest = Forests.Plant(land, Field);
        Scenery = backdrop.Result;
    }

    public HeightField Field { get; }
    public Picture ColorMap { get; }

    /// <summary>The trees and rocks that stand at every vegetation setting.</summary>
    public Plantation Forest { get; }

    internal IReadOnlyList<WaterSheets.Sheet> Waters { get; }
    internal IReadOnlyList<Mesh> RoadSurfaces { get; }
    internal IReadOnlyList<Mesh> Scenery { get; }

    public static RegionGround Of(Region region) => Made[(int)region].Value;

    /// <summary>Lets go of the ground of every region that lies on another map than this one.</summary>
    public static void KeepOnlyTheMapOf(Region region)
    {
        foreach (var other in Enum.GetValues<Region>().Where(other => !AreOneMap(other, region)))
        {
            if (Made[(int)other].IsValueCreated)
                Made[(int)other] = Afresh(other);
        }
    }

    /// <summary>Whether the two lie on one map: the valley's two parts are one, and the player crosses between them.</summary>
    internal static bool AreOneMap(Region one, Region other) => MapOf(one) == MapOf(other);

    private static Region MapOf(Region region) => region == Region.South ? Region.North : region;

    private static Lazy<RegionGround> Afresh(Region region) => new(() => new RegionGround(region));

    private void Record(int column, int row, in GroundSample ground, Vector2 rise, GroundCover cover)
    {
        var index = Field.Index(column, row);
        Field.Heights[index] = ground.Height;
        Field.WaterLevels[index] = ground.WaterLevel;
        Field.Surfaces[index] = cover.Surface;
        ColorMap[column, row] = cover.Color;
    }
}
