namespace Ridgehaul.Desktop;

/// <summary>Draws each terrain in two calls: the patches close by with grain and shadows, and all the rest.</summary>
internal sealed class TerrainPainter(GpuCaches caches)
{
    private readonly GpuCache<Terrain, GpuTerrain> _terrains =
        caches.Add<Terrain, GpuTerrain>(terrain => new(terrain), GpuCaches.ShortIdleFrames);

    private readonly LampLitProgram _close = new("terrain.vert", "terrain.frag");
    private readonly ShaderProgram _distant = new("terrain.vert", "terrain.frag", "DISTANT");
    private readonly GpuTexture _detail = GroundGrain.Paint();
    private readonly GpuMesh _patch = new(TerrainPatches.BuildMesh());
    private readonly List<MeshCopy> _closePatches = [];
    private readonly List<MeshCopy> _distantPatches = [];

    /// <summary>Makes a terrain's textures the ones that ground and roads read, and says where they lie.</summary>
    public Vector4 Bind(Terrain terrain)
    {
        var skippedLevels = Math.Clamp(GraphicsSettings.Current.TextureMipLimit, 0, 4);
        var textures = _terrains[terrain];
        textures.Bind();
        _detail.Bind(TextureSlot.GroundDetail, skippedLevels);
        return textures.WorldToTexture;
    }

    /// <param name="ground">What hides the patches behind hills, if anything does.</param>
    public void Draw(Terrain terrain, in View view, bool hasLamps, Horizon? ground = null)
    {
        var patches = _terrains[terrain].Patches;
        var height = patches.HeightAboveGround(view.Eye);
        _closePatches.Clear();
        _distantPatches.Clear();
        patches.Select(view, _closePatches, _distantPatches, ground);

        GpuState.CullBackFaces(true);
        Draw(_close.For(hasLamps), terrain.Field, height, _closePatches);
        Draw(_distant, terrain.Field, height, _distantPatches);
    }

    /// <summary>Takes the patches of the terrain that the view draws into the horizon, from an eye over the terrain.</summary>
    public void Survey(Terrain terrain, in View view, Horizon horizon) =>
        horizon.Survey(terrain.Field, _terrains[terrain].Patches, view, _closePatches);

    /// <summary>Makes the program that <see cref="WarmUp"/> draws with, if it has not been made.</summary>
    public void Prepare(bool hasLamps) => _close.For(hasLamps);

    public void WarmUp(HeightField field, bool hasLamps, bool isDistant)
    {
        GpuState.CullBackFaces(true);
        Draw(isDistant ? _distant : _close.For(hasLamps), field, eyeHeight: 0, [default]);
    }

    private void Draw(ShaderProgram program, HeightField field, float eyeHeight, List<MeshCopy> patches)
    {
        if (patches.Count == 0)
            return;

        program.Use();
        program.Set(0, new Vector4(field.Origin, field.CellSize, 0));
        program.Set(1, new Vector4(field.Columns, field.Rows, eyeHeight, 0));
        _patch.Draw(patches);
    }
}
