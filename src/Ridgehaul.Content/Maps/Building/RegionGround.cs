namespace Ridgehaul.Content;

/// <summary>All of a region that is worked out and never changes. It is made once and shared by every load.</summary>
public sealed class RegionGround
{
    private const float CellMetres = 2f;

    private static readonly Dictionary<Region, Lazy<RegionGround>> Made =
        Enum.GetValues<Region>().ToDictionary(region => region, region => new Lazy<RegionGround>(() => new RegionGround(region)));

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

    public static RegionGround Of(Region region) => Made[region].Value;

    private void Record(int column, int row, in GroundSample ground, Vector2 rise, GroundCover cover)
    {
        var index = Field.Index(column, row);
        Field.Heights[index] = ground.Height;
        Field.WaterLevels[index] = ground.WaterLevel;
        Field.Surfaces[index] = cover.Surface;
        ColorMap[column, row] = cover.Color;
    }
}
