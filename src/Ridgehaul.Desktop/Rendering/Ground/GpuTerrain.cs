/*
 * Turns a terrain's height field and colour map into three GPU textures, built once in the
 * constructor and kept until disposal. Heights go up as they are, while the other two are packed
 * pixel by pixel on the CPU: colour with mud in its top byte, and slope with grass and stoniness.
 * Bind puts them in their slots for drawing, and WorldToTexture tells where a world position falls
 * in them.
 */
namespace Ridgehaul.Desktop;

/// <summary>A terrain as the textures that its shaders read.</summary>
internal sealed class GpuTerrain : IDisposable
{
    private readonly GpuTexture _heights;
    private readonly GpuTexture _colors;
    private readonly GpuTexture _normals;

    public GpuTerrain(Terrain terrain)
    {
        var (field, map) = (terrain.Field, terrain.ColorMap);
        Patches = new TerrainPatches(field);
        _heights = GpuTexture.OfFloats(field.Columns, field.Rows, field.Heights, Gl.Nearest);

        // One buffer, long enough for the larger picture, serves both: the second painting
        // overwrites the first, so the colours must be uploaded before it starts.
        var pixels = new uint[Math.Max(map.Pixels.Length, field.Heights.Length)];
        _colors = Paint(pixels, map.Width, map.Height, (x, y) => ColorAndMud(terrain, x, y));
        _normals = Paint(pixels, field.Columns, field.Rows, (column, row) => NormalAndKind(field, column, row));

        var scale = Vector2.One / (new Vector2(field.Columns, field.Rows) * field.CellSize);
        // Half a cell is added so that samples meet texel centres: with 100 columns of 2 metres,
        // the origin lands at 1/200, the middle of the first texel.
        var offset = (new Vector2(field.CellSize / 2) - field.Origin) * scale;
        WorldToTexture = new Vector4(scale, offset.X, offset.Y);
    }

    public TerrainPatches Patches { get; }

    /// <summary>The scale and offset that take world X and Z to a place in the textures.</summary>
    public Vector4 WorldToTexture { get; }

    public void Bind()
    {
        _heights.Bind(TextureSlot.Heights);
        _colors.Bind(TextureSlot.GroundColor);
        _normals.Bind(TextureSlot.GroundNormal);
    }

    public void Dispose()
    {
        _heights.Dispose();
        _colors.Dispose();
        _normals.Dispose();
    }

    private static GpuTexture Paint(uint[] pixels, int width, int height, Func<int, int, uint> pixelAt)
    {
        // Rows are painted in parallel, each writing only its own span, so pixelAt must do no more
        // than read what it shares.
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = pixelAt(x, y);
        });
        return GpuTexture.OfColors(width, height, pixels);
    }

    private static uint ColorAndMud(Terrain terrain, int x, int y)
    {
        var (field, map) = (terrain.Field, terrain.ColorMap);
        // Multiplying before the whole-number division keeps the index in the field: pixel 1023 of
        // 1024 falls in column 255 of 256.
        uint mud = field.Surfaces[field.Index(x * field.Columns / map.Width, y * field.Rows / map.Height)] switch
        {
            Surface.DeepMud => byte.MaxValue,
            Surface.Mud => 200,
            _ => 0,
        };
        return map.Pixels[y * map.Width + x] & 0xFFFFFF | mud << 24;
    }

    private static uint NormalAndKind(HeightField field, int column, int row)
    {
        var (heights, index, stride) = (field.Heights, field.Index(column, row), field.Columns);
        // At a border the cell stands in for its missing neighbour, which keeps the index within
        // the field.
        var fallX = heights[column > 0 ? index - 1 : index] - heights[column < field.Columns - 1 ? index + 1 : index];
        var fallZ = heights[row > 0 ? index - stride : index] - heights[row < field.Rows - 1 ? index + stride : index];
        // Neighbours lie two cells apart, hence the doubled cell size as the upward part.
        var normal = Vector3.Normalize(new Vector3(fallX, 2 * field.CellSize, fallZ));
        var surface = field.Surfaces[index];
        var stony = surface switch
        {
            Surface.Gravel => 1,
            Surface.Rock => 0.5f,
            _ => 0,
        };
        return new Color(normal.X / 2 + 0.5f, normal.Z / 2 + 0.5f, surface == Surface.Grass ? 1 : 0, stony).Packed;
    }
}
