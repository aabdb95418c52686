namespace Ridgehaul.Desktop;

/// <summary>Draws batches, each with the cheapest shader that does its material justice.</summary>
internal sealed unsafe class ModelPainter
{
    /// <summary>How many programs <see cref="Program"/> chooses among for solids and for veils.</summary>
    public const int SolidPrograms = 4;
    public const int VeilPrograms = 3;

    // Below this a highlight would not be noticed.
    private const float LeastGloss = 0.2f;
    private const float DirtLostPerMetre = 0.5f;

    // A software driver fills pixels on its other cores only once it is flushed, and meanwhile this one goes on with vertices.
    private const int TrianglesPerFlush = 16_000;

    private readonly ShaderProgram _caster = new("caster.vert", "caster.frag");
    private readonly LampLitProgram _matte = new("matte.vert", "matte.frag");
    private readonly ShaderProgram _distant = new("matte.vert", "matte.frag", "DISTANT");
    private readonly LampLitProgram _glossy = new("glossy.vert", "glossy.frag");
    private readonly ShaderProgram _unlit = new("glossy.vert", "unlit.frag");
    private readonly ShaderProgram _glass = new("glossy.vert", "glossy.frag", "TRANSPARENT", "LAMPS lampCount");
    private readonly ShaderProgram _glow = new("glossy.vert", "unlit.frag", "TRANSPARENT");
    private readonly LampLitProgram _road = new("road.vert", "road.frag");

    private readonly Batch _nothing =
        new(new GpuMesh(new Mesh(new Vertex[1], new int[3])), new Material(), isDistant: false) { Copies = { default } };

    public void DrawCasters(List<Batch> batches)
    {
        foreach (var batch in batches)
            Draw(batch, _caster);
    }

    /// <summary>Draws, from near to far, what is opaque and lies within a span of distances.</summary>
    public void DrawSolids(List<Batch> batches, float from, float to, bool hasLamps)
    {
        foreach (var batch in batches)
        {
            if (batch.Material is { Blend: Blend.Opaque, IsGround: false } && batch.Nearest >= from && batch.Nearest < to)
                Draw(batch, SolidProgram(batch.Material, batch.IsDistant, hasLamps));
        }
    }

    public void DrawRoads(List<Batch> batches, bool hasLamps)
    {
        foreach (var batch in batches)
        {
            if (batch.Material.IsGround)
                Draw(batch, _road.For(hasLamps));
        }
    }

    /// <summary>Draws, from far to near, what can be seen through and lies within a span of distances.</summary>
    public void DrawVeils(List<Batch> batches, float from, float to)
    {
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var (batch, material) = (batches[i], batches[i].Material);
            if (material is { Blend: not Blend.Opaque, IsGround: false } && batch.Nearest >= from && batch.Nearest < to)
                Draw(batch, material.IsUnlit || material.Blend == Blend.Additive ? _glow : _glass);
        }
    }

    /// <summary>
    /// One of the programs of the solids or the veils, of which there are <see cref="SolidPrograms"/> and
    /// <see cref="VeilPrograms"/>, made if it has not been: the others are not. A driver compiles a shader when it is first
    /// drawn with, which must not happen on the road.
    /// </summary>
    public ShaderProgram Program(bool veils, bool hasLamps, int index) => (veils, index) switch
    {
        (true, 0) => _glass,
        (true, 1) => _glow,
        (true, _) => _road.For(hasLamps),
        (false, 0) => _matte.For(hasLamps),
        (false, 1) => _distant,
        (false, 2) => _glossy.For(hasLamps),
        _ => _unlit,
    };

    /// <summary>Draws nothing with the program, so that the driver has compiled it before it is needed.</summary>
    public void WarmUp(ShaderProgram program) => Draw(_nothing, program);

    private static void Draw(Batch batch, ShaderProgram program)
    {
        var (material, before) = (batch.Material, DrawTally.Triangles);
        program.Use();
        program.Set(0, material.Color.Channels);
        var coverage = material.Blend == Blend.Additive ? 0 : 1;
        program.Set(1, new Vector4(material.Emission, material.Metallic, coverage, material.RustLevel));
        program.Set(2, new Vector4(material.Sway, material.Smoothness, material.DirtLevel, DirtSlope(batch.Mesh.Bounds)));
        GpuState.CullBackFaces(!material.IsDoubleSided && !batch.HasMirrored);
        batch.Mesh.Draw(batch.Copies, batch.Sight, Patch.SwayReach * material.Sway, material.IsGround ? null : batch.Ground);
        if (DrawTally.Triangles / TrianglesPerFlush != before / TrianglesPerFlush)
            DriverQueue.HandOver();
    }

    // A mesh that stands above its origin is dirtiest at the bottom. One built around its origin, like a wheel, has no bottom.
    private static float DirtSlope(Bounds bounds) => bounds.Min.Y > -bounds.Size.Y / 4 ? DirtLostPerMetre : 0;

    private ShaderProgram SolidProgram(Material material, bool isDistant, bool hasLamps) => material switch
    {
        { IsUnlit: true } => _unlit,
        { DirtLevel: > 0 } or { RustLevel: > 0 } or { Emission: > 0 } or { Metallic: > 0 } => _glossy.For(hasLamps),
        _ when isDistant => _distant,
        { Smoothness: >= LeastGloss } => _glossy.For(hasLamps),
        _ => _matte.For(hasLamps),
    };
}
