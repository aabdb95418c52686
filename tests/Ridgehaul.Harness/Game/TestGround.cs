/*
 * Samples the shape functions at each point of a grid and packs heights, surfaces, one water level
 * and matching colours into the Terrain of a new scene object.
 */
namespace Ridgehaul.Harness;

/// <summary>Terrain for a scene of one's own, shaped by functions of X and Z and centred on the origin.</summary>
public sealed record TestGround(float Width = 200, float Length = 200, float CellSize = 2)
{
    /// <summary>
    /// The argument's Y is the ground's Z.
    /// </summary>
    public Func<Vector2, float> Height { get; init; } = _ => 0;
    public Func<Vector2, Surface> Surface { get; init; } = _ => Engine.Surface.Dirt;
    public float WaterLevel { get; init; } = HeightField.Dry;

    public SceneObject Build()
    {
        // Points, not cells: 200 at a CellSize of 2 gives 101 a side, and a remainder is cut off
        // the far edge.
        var (columns, rows) = ((int)(Width / CellSize) + 1, (int)(Length / CellSize) + 1);
        var field = new HeightField(new Vector2(Width, Length) / -2, CellSize, columns, rows);
        var colors = new Picture(columns, rows);
        for (var index = 0; index < field.Heights.Length; index++)
        {
            // Row by row: with 101 columns, index 205 is column 3 of row 2.
            var place = field.PlaceOf(index % columns, index / columns);
            field.Heights[index] = Height(place);
            field.Surfaces[index] = Surface(place);
            field.WaterLevels[index] = WaterLevel;
            colors.Pixels[index] = ColorOf(field.Surfaces[index]).Packed;
        }

        return new SceneObject("Ground").With(new Terrain { Field = field, ColorMap = colors });
    }

    /// <summary>
    /// Dirt shares the last colour with every surface not named here.
    /// </summary>
    private static Color ColorOf(Surface surface) => Color.Hex(surface switch
    {
        Engine.Surface.Grass => 0x6F8A3Cu,
        Engine.Surface.Mud => 0x55402Bu,
        Engine.Surface.DeepMud => 0x3F2E1Eu,
        _ => 0x9A7B55u,
    });
}
