namespace Ridgehaul.Content;

/// <summary>
/// All of a region that is worked out and never changes. It is made once and shared by every load of its region; every
/// other region is let go as one begins to be built, the other part of the valley too: it takes a crossing behind a
/// curtain to reach it again, and it is worked out anew in a fraction of that curtain's time.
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

    /// <summary>
    /// Lets go of the ground of every other region. Held while the valley's other part is driven, it alone kept a fifth
    /// of the game's managed heap, and it was still held in the garage as the next scene was built.
    /// </summary>
    public static void KeepOnly(Region region)
    {
        foreach (var other in Enum.GetValues<Region>().Where(other => other != region))
        {
            if (Made[(int)other].IsValueCreated)
                Made[(int)other] = Afresh(other);
        }
    }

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
