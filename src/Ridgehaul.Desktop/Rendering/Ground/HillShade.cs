namespace Ridgehaul.Desktop;

/// <summary>
/// The long shadows of hills, far beyond the shadow map: a coarse grid of the heights below which the key light is hidden.
/// </summary>
internal sealed class HillShade : IDisposable
{
    private const int Size = 160;
    private const float NoShade = -10_000;

    // The light turns about this far, in radians, before the grid is swept again.
    private const float StaleTurn = 0.002f;

    private readonly float[] _ground = new float[Size * Size];
    private readonly float[] _shade = new float[Size * Size];
    private readonly GpuTexture _texture = GpuTexture.OfFloats(Size, Size, default, Gl.Linear);
    private readonly Vector2 _cellSize;
    private Vector3 _toLight;

    public HillShade(HeightField field)
    {
        _cellSize = field.Size / Size;
        for (var i = 0; i < _ground.Length; i++)
            _ground[i] = field.HeightAt(field.Origin + new Vector2(i % Size + 0.5f, i / Size + 0.5f) * _cellSize);

        var offset = -field.Origin / field.Size;
        WorldToTexture = new Vector4(Vector2.One / field.Size, offset.X, offset.Y);
    }

    public Vector4 WorldToTexture { get; }

    /// <summary>
    /// For a view with no hills, as a portrait's or one that waits for its ground. It is of a real one's size, for a software
    /// driver compiles its programs anew for a texture whose sides are not powers of two, and every program that reads the
    /// hills would otherwise be compiled twice: the first frame without ground after a drive compiled for the tracks on
    /// the ground for a fifth of a second.
    /// </summary>
    public static GpuTexture None()
    {
        var clear = new float[Size * Size];
        Array.Fill(clear, NoShade);
        return GpuTexture.OfFloats(Size, Size, clear, Gl.Linear);
    }

    public void Bind(Vector3 toLight)
    {
        if (Vector3.Distance(toLight, _toLight) > StaleTurn)
        {
            _toLight = toLight;
            Sweep();
            _texture.Refill(_shade);
        }

        _texture.Bind(TextureSlot.HillShade);
    }

    public void Dispose() => _texture.Dispose();

    /// <summary>
    /// Walks away from the light line by line; each cell inherits the shadow of the line before, a little lower.
    /// </summary>
    private void Sweep()
    {
        var inCells = _toLight.XZ / _cellSize;
        var isAlongX = MathF.Abs(inCells.X) > MathF.Abs(inCells.Y);
        var (along, across) = isAlongX ? (inCells.X, inCells.Y) : (inCells.Y, inCells.X);
        var (lineStride, cellStride) = isAlongX ? (1, Size) : (Size, 1);
        var pace = MathF.Max(MathF.Abs(along), 1e-5f);
        var (drop, drift, towardsLight) = (_toLight.Y / pace, across / pace, along > 0 ? 1 : -1);

        Array.Fill(_shade, NoShade);
        for (var line = along > 0 ? Size - 2 : 1; line is >= 0 and < Size; line -= towardsLight)
        {
            var before = (line + towardsLight) * lineStride;
            for (var cell = 1; cell < Size - 1; cell++)
            {
                var whole = Math.Min((int)(cell + drift), Size - 2);
                var first = before + whole * cellStride;
                var top = float.Lerp(Top(first), Top(first + cellStride), cell + drift - whole);
                _shade[line * lineStride + cell * cellStride] = top - drop;
            }
        }

        // The rim stays clear, since it stands for everything beyond the field.
        var last = (along > 0 ? 0 : Size - 1) * lineStride;
        for (var cell = 0; cell < Size; cell++)
            _shade[last + cell * cellStride] = NoShade;
    }

    private float Top(int index) => MathF.Max(_ground[index], _shade[index]);
}
