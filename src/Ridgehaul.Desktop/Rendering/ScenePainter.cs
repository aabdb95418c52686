using System.Diagnostics;

namespace Ridgehaul.Desktop;

/// <summary>Draws one view of the running scene into a target, pass by pass.</summary>
internal sealed unsafe class ScenePainter
{
    private const float IndoorShadowRadius = 13;

    // The shadow map's middle lies this share of its radius ahead of the camera.
    private const float ShadowLead = 0.7f;

    // Models this near are drawn before the terrain.
    private const float ForegroundMetres = 60;

    // Glass nearer than this, such as a windscreen seen from the cab, is drawn over dust and spray.
    private const float CabMetres = 1;

    // A frame that has taken this long readies no more programs.
    private static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(50);

    private readonly GpuBuffer _uniforms = new(Gl.UniformBuffer);
    private readonly GpuTexture _noise = TilingNoise.Paint();
    private readonly GpuTexture _noHills = HillShade.None();
    private readonly ShadowMap _shadows = new();
    private readonly ShadowMap _portraitShadows = new();
    private readonly ShadowCasters _casters = new();
    private readonly LampChooser _lamps = new();
    private readonly Horizon _horizon = new();
    private readonly ModelPainter _models = new();
    private readonly ImagePass _daySky = new("sky.frag");
    private readonly ImagePass _nightSky = new("sky.frag", "NIGHT");
    private readonly GpuCache<HeightField, HillShade> _hills;
    private readonly DrawList _drawList;
    private readonly TerrainPainter _terrain;
    private readonly WaterPainter _water;
    private readonly EffectPainter _effects;
    private readonly SignPainter _signs;
    private readonly List<QualityProfile> _warmed = [];

    // Each draws nothing with one program, one a frame, so that no frame waits for the driver to compile them all. The
    // pictures in mirrors and portraits draw with the same programs in the same state, for their veils keep coverage in
    // alpha by the blend colour alone, and the shadow maps stay bound while they go without shadows.
    private readonly WarmUps<Terrain> _warmUps;
    private FrameUniforms _frame;

    /// <summary>Whether the shadows' moving layer is cleared only where movers were and are; without, it is cleared whole.</summary>
    public bool KeepsWhatIsStill { get; set; } = true;

    /// <summary>Whether what lies wholly behind the hills is left out; without, all in sight is drawn, to compare.</summary>
    public bool HidesBehindHills { get; set; } = true;

    /// <summary>When the frame being drawn began, as <see cref="Stopwatch.GetTimestamp"/> tells it.</summary>
    public long FrameBegan { get; set; }

    public ScenePainter(GpuCaches caches, TextureStore textures)
    {
        var sprites = new SpriteBatch();
        _hills = caches.Add<HeightField, HillShade>(field => new(field), GpuCaches.ShortIdleFrames);
        _drawList = new DrawList(caches);
        _terrain = new TerrainPainter(caches);
        _water = new WaterPainter(caches);
        _effects = new EffectPainter(sprites);
        _signs = new SignPainter(sprites, caches, textures);
        _warmUps = new WarmUps<Terrain>(() => IsBusy);
    }

    /// <summary>
    /// Draws the view, or with patches only what shows within them, over what the target holds around them. A view that
    /// nobody sees, as behind a loading screen, is only readied while its programs are not: see <see cref="ReadiesOnly"/>.
    /// </summary>
    /// <returns>Whether the view was drawn, and not only readied.</returns>
    public bool Draw(in View view, RenderTarget target, IReadOnlyList<Patch>? patches = null, bool isHidden = false)
    {
        var (models, crowds) = (Runtime.Active<MeshRenderer>(), Runtime.Active<InstancedRenderer>());
        var ground = Terrain.Under(view.Eye.XZ) ?? Scenes.Find<Terrain>();
        Begin(view, view.IsOutdoors ? ground : null);
        _lamps.Choose(view, ref _frame);
        GroundShades.Choose(view.Eye, ref _frame);
        var hasLamps = _frame.LampCount > 0;

        var radius = view.IsOutdoors ? view.Quality.ShadowRadius : IndoorShadowRadius;
        CastShadows(view, view.Eye + view.Pose.Forward * radius * ShadowLead, radius, models, crowds, _shadows);
        DriverQueue.HandOver();
        if (HidesBehindHills && view.IsOutdoors && ground is not null)
            _terrain.Survey(ground, view, _horizon);
        else
            _horizon.Clear();

        if (patches is null)
        {
            if (!DrawWithin(view, Sight.Of(view, _horizon), target, ground, hasLamps, warms: true, isHidden))
                return false;
        }
        else
        {
            // Each patch sees only what could show in it, and is drawn alone.
            for (var i = 0; i < patches.Count; i++)
            {
                patches[i].Scissor();
                var sight = Sight.Of(view, _horizon) with { Frustum = patches[i].Frustum };
                _ = DrawWithin(view, sight, target, ground, hasLamps, warms: i == 0);
                Patch.Unscissor();
            }
        }

        return true;
    }

    /// <summary>Draws what the sight takes in, within the scissor's box, if any.</summary>
    /// <param name="warms">Whether to ready a program or two in passing, as is done once a frame.</param>
    /// <param name="isHidden">Nobody sees it, so while its programs are not ready it is only readied.</param>
    /// <returns>Whether it was drawn, and not only readied.</returns>
    private bool DrawWithin(
        in View view, in Sight sight, RenderTarget target, Terrain? ground, bool hasLamps, bool warms, bool isHidden = false)
    {
        _drawList.Gather(sight, Runtime.Active<MeshRenderer>(), Runtime.Active<InstancedRenderer>());

        // What follows reads the shadows, and so waits for all that has been drawn until now.
        BufferSwap.Complete();
        Open(target, new Vector4(Vector3.SquareRoot(view.Lighting.Background ?? default), view.AlphaIsCoverage ? 1 : 0));
        if (isHidden && ground is not null && !view.AlphaIsCoverage && !IsReady(view.Quality))
        {
            ReadiesOnly(view.Quality, ground);
            return false;
        }

        // Near models hide much of the terrain, whose pixels cost the most. A software driver then fills the rest of those
        // while it works through the far models, which are many vertices and few pixels.
        _models.DrawSolids(_drawList.Batches, 0, ForegroundMetres, hasLamps);
        DrawTerrains(view, ground, hasLamps);
        DriverQueue.HandOver();
        _models.DrawSolids(_drawList.Batches, ForegroundMetres, float.PositiveInfinity, hasLamps);
        if (view.IsOutdoors)
            DrawSky(view.Lighting.Darkness > 0 ? _nightSky : _daySky);
        if (warms && ground is not null && !view.AlphaIsCoverage)
            WarmUp(view.Quality, ground);

        DriverQueue.HandOver();

        GpuState.Veiled(view.AlphaIsCoverage);
        _models.DrawRoads(_drawList.Batches, hasLamps);
        _effects.DrawOnGround(view);
        _water.Draw(view, _horizon);
        _signs.Draw(view);
        _models.DrawVeils(_drawList.Batches, CabMetres, float.PositiveInfinity);
        _effects.DrawInAir(view);
        _models.DrawVeils(_drawList.Batches, 0, CabMetres);
        _drawList.Clear();
        return true;
    }

    /// <summary>Sends what the portrait shows to the graphics card, so that the frame that draws it need not.</summary>
    public void Send(PortraitSitting sitting) => _drawList.Send(sitting.Parts);

    /// <summary>Draws the portrait's shadows alone, for <see cref="Draw(PortraitSitting, RenderTarget, bool)"/> to take.</summary>
    public void CastShadows(PortraitSitting sitting)
    {
        Begin(sitting.View, hills: null);
        CastPortraitShadows(sitting);
    }

    /// <param name="hasShadows">Whether <see cref="CastShadows(PortraitSitting)"/> has drawn them, and no portrait since.</param>
    public void Draw(PortraitSitting sitting, RenderTarget target, bool hasShadows = false)
    {
        var (parts, view) = (sitting.Parts, sitting.View);
        Begin(view, hills: null);
        if (!hasShadows)
            CastPortraitShadows(sitting);
        else if (view.Quality.ShadowPixels == 0)
            _portraitShadows.Skip(ref _frame);
        else
            _portraitShadows.Resume(ref _frame);

        _drawList.Gather(Sight.Of(view), parts, []);
        Open(target, Vector4.Zero);
        DriverQueue.IsSparing = true;
        try
        {
            _models.DrawSolids(_drawList.Batches, 0, float.PositiveInfinity, hasLamps: false);
            GpuState.Veiled(alphaIsCoverage: true);
            _models.DrawVeils(_drawList.Batches, 0, float.PositiveInfinity);
        }
        finally
        {
            DriverQueue.IsSparing = false;
        }

        _drawList.Clear();
    }

    private void CastPortraitShadows(PortraitSitting sitting)
    {
        DriverQueue.IsSparing = true;
        try
        {
            CastShadows(
                sitting.View, sitting.Bounds.Center, sitting.Bounds.Radius * 1.3f + 0.1f, sitting.Parts, [], _portraitShadows);
        }
        finally
        {
            DriverQueue.IsSparing = false;
        }
    }

    private static void DrawSky(ImagePass sky)
    {
        GpuState.CullBackFaces(false);
        sky.Run();
    }

    private void Begin(in View view, Terrain? hills)
    {
        _frame = new FrameUniforms(view);
        _noise.Bind(TextureSlot.Noise);
        _noHills.Bind(TextureSlot.HillShade);
        if (hills is not null)
        {
            var shade = _hills[hills.Field];
            shade.Bind(view.Lighting.ToKeyLight);
            _frame.WorldToHillShade = shade.WorldToTexture;
        }
    }

    /// <summary>Forgets what the ended scene held.</summary>
    public void SceneEnded()
    {
        _casters.Clear();
        _horizon.Clear();
    }

    /// <summary>
    /// Forgets the casters of a map that has made way for another, which would otherwise keep the whole of it on the heap
    /// while the next is built, until they had gone unseen for some seconds.
    /// </summary>
    public void MapLeft() => _casters.Clear();

    /// <summary>
    /// The main view's map keeps what stands still from frame to frame, and draws only what moves; a portrait's is drawn whole.
    /// </summary>
    private void CastShadows(
        in View view,
        Vector3 center,
        float radius,
        IReadOnlyList<MeshRenderer> models,
        IReadOnlyList<InstancedRenderer> crowds,
        ShadowMap map)
    {
        if (view.Quality.ShadowPixels == 0)
        {
            map.Skip(ref _frame);
            return;
        }

        var isLasting = map == _shadows;
        _frame.ViewProjection = map.Aim(center, radius, view.Quality.ShadowPixels, isLasting, ref _frame);
        SendUniforms();
        var sight = Sight.OfShadows(view, _frame.ViewProjection);
        if (!isLasting)
        {
            map.BeginStill(fingerprint: 0);
            _drawList.Gather(sight, models, crowds);
            _models.DrawCasters(_drawList.Batches);
            map.End(hasMoving: false, ref _frame);
            _frame.ViewProjection = view.ViewProjection;
            return;
        }

        _casters.Sort(models, sight);
        if (map.StillFingerprint != _casters.Fingerprint)
        {
            map.BeginStill(_casters.Fingerprint);
            _drawList.Gather(sight, _casters.Still, crowds);
            _models.DrawCasters(_drawList.Batches);
        }

        _drawList.Gather(sight, _casters.Moving, []);
        var hasMoving = _drawList.Batches.Count > 0;
        if (hasMoving)
        {
            map.BeginMoving(KeepsWhatIsStill ? Reach(_casters.Moving, sight) : null);
            _models.DrawCasters(_drawList.Batches);
        }

        map.End(hasMoving, ref _frame);
        _frame.ViewProjection = view.ViewProjection;
    }

    /// <summary>What the models that the sight sees cover. Casters stand straight, however their materials sway.</summary>
    private static Bounds Reach(IReadOnlyList<MeshRenderer> models, in Sight sight)
    {
        var reach = Bounds.Empty;
        for (var i = 0; i < models.Count; i++)
        {
            if (sight.Sees(models[i], out var bounds))
                reach = reach.Including(bounds);
        }

        return reach;
    }

    private void Open(RenderTarget target, Vector4 background)
    {
        SendUniforms();
        target.Bind();
        GpuState.Solid();
        GpuState.Clear(background);
    }

    /// <summary>The terrain underfoot goes last, so that the roads find its textures in place.</summary>
    private void DrawTerrains(in View view, Terrain? underfoot, bool hasLamps)
    {
        var terrains = Runtime.Active<Terrain>();
        for (var i = 0; i < terrains.Count; i++)
        {
            if (terrains[i] != underfoot)
                DrawTerrain(terrains[i], view, hasLamps);
        }

        if (underfoot is not null)
            DrawTerrain(underfoot, view, hasLamps);
    }

    private void DrawTerrain(Terrain terrain, in View view, bool hasLamps)
    {
        _frame.WorldToGround = _terrain.Bind(terrain);
        SendUniforms();
        _terrain.Draw(terrain, view, hasLamps, _horizon);
    }

    private void WarmUp(QualityProfile quality, Terrain ground)
    {
        if (!_warmed.Contains(quality))
        {
            _warmed.Add(quality);
            QueueWarmUps(hasLamps: false);
            QueueWarmUps(hasLamps: true);
        }

        _warmUps.Run(ground);
        GraphicsSettings.Current.IsWarmingUp = _warmUps.Count > 0;
    }

    /// <summary>Whether every program that a view of this quality draws with, and so a mirror's glimpse, has been readied.</summary>
    private bool IsReady(QualityProfile quality) => _warmed.Contains(quality) && _warmUps.Count == 0;

    /// <summary>
    /// The turn of a hidden view whose programs are not all ready: the ground's textures are made and the view's meshes sent,
    /// as they are gathered, and the programs readied, but nothing is drawn with them. Drawn in full, the first frame of a
    /// new map compiled for the ground, the models and the water at once, some half a second on a software driver, and the
    /// programs were readied only after. So a loading screen keeps moving, and the view is drawn in full, behind it still,
    /// in the frame after the last of them.
    /// </summary>
    private void ReadiesOnly(QualityProfile quality, Terrain ground)
    {
        _frame.WorldToGround = _terrain.Bind(ground);
        SendUniforms();
        WarmUp(quality, ground);
        GraphicsSettings.Current.IsWarmingUp = true;
        _drawList.Clear();
    }

    private bool IsBusy => Stopwatch.GetElapsedTime(FrameBegan) > BusyFrame;

    /// <summary>
    /// Queues every program that a view draws with. Each that is made only when first asked for is made a turn ahead of its
    /// draw, for making one takes time too, and a frame that has taken it compiles for the draw in the next.
    /// </summary>
    private void QueueWarmUps(bool hasLamps)
    {
        _warmUps.AddMaking(() => _terrain.Prepare(hasLamps));
        foreach (var isDistant in (ReadOnlySpan<bool>)[false, true])
        {
            _warmUps.Add(ground =>
            {
                GpuState.Solid();
                _terrain.WarmUp(ground.Field, hasLamps, isDistant);
            });
        }

        for (var i = 0; i < ModelPainter.SolidPrograms; i++)
        {
            var index = i;
            _warmUps.AddMaking(() => _models.Program(veils: false, hasLamps, index));
            _warmUps.Add(_ =>
            {
                GpuState.Solid();
                _models.WarmUp(_models.Program(veils: false, hasLamps, index));
            });
        }

        var sky = hasLamps ? _nightSky : _daySky;
        _warmUps.AddMaking(sky.Prepare);
        _warmUps.Add(_ =>
        {
            GpuState.Solid();
            DrawSky(sky);
        });

        static void Veiled(Action draw)
        {
            GpuState.Veiled(alphaIsCoverage: false);
            draw();
        }

        for (var i = 0; i < ModelPainter.VeilPrograms; i++)
        {
            var index = i;
            _warmUps.AddMaking(() => _models.Program(veils: true, hasLamps, index));
            _warmUps.Add(_ => Veiled(() => _models.WarmUp(_models.Program(veils: true, hasLamps, index))));
        }

        _warmUps.Add(_ => Veiled(_water.WarmUp));
        _warmUps.Add(_ => Veiled(_effects.WarmUp));
    }

    private void SendUniforms()
    {
        _uniforms.Fill(new ReadOnlySpan<FrameUniforms>(in _frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, FrameUniforms.Binding, _uniforms.Id);
    }
}
