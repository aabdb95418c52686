namespace Ridgehaul.Desktop;

/// <summary>
/// The key light's view of what stands near the camera, in two layers seen through the same lens: what stands still, drawn
/// again only when the camera has wandered from the map's middle, the light has turned or something still has changed, and
/// what moves, drawn every frame.
/// </summary>
internal sealed unsafe class ShadowMap
{
    // Half the map's depth, in radii. Casters nearer to the light are flattened onto its front.
    private const float DepthShare = 1.25f;

    // The still layer is aimed afresh when the middle that the camera asks for has moved this share of the radius away,
    private const float DriftShare = 0.1f;

    // or when the light has turned by about a quarter of a degree.
    private const float LeastTurnCosine = 0.99999f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly RenderTarget _unused = RenderTarget.ForShadows(1);
    private RenderTarget? _still;
    private RenderTarget? _moving;
    private bool _isUnusedCleared;
    private int _pixels;
    private float _texelMetres;
    private Vector3 _center;
    private Matrix4x4 _viewProjection;
    private (Vector3 Asked, Vector3 ToLight, float Radius, int Pixels)? _aim;

    /// <summary>What the still layer was drawn from, as <see cref="ShadowCasters.Fingerprint"/> tells it.</summary>
    public int? StillFingerprint { get; private set; }

    /// <summary>
    /// Aims the map, and returns the matrix with which to draw the casters. A lasting map keeps its aim, and its still layer,
    /// until the camera or the light has moved on; any other is aimed afresh, and its still layer is stale.
    /// </summary>
    public Matrix4x4 Aim(Vector3 center, float radius, int pixels, bool isLasting, ref FrameUniforms frame)
    {
        frame.ShadowTexelMetres = _texelMetres = 2 * radius / pixels;
        frame.ShadowTexel = 1f / pixels;
        _pixels = pixels;
        var toLight = frame.ToKeyLight;
        var isKept = isLasting && _aim is { } aim && aim.Radius == radius && aim.Pixels == pixels
            && Vector3.Dot(aim.ToLight, toLight) >= LeastTurnCosine && Vector3.Distance(aim.Asked, center) <= radius * DriftShare;
        if (!isKept)
        {
            var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, Vector3.UnitY + Vector3.UnitX * 0.01f);

            // Moving by whole texels from where it last stood keeps edges still while the camera travels and the sun turns.
            var move = Vector3.Round(Vector3.Transform(center - _center, turn) / frame.ShadowTexelMetres) * frame.ShadowTexelMetres;
            _center = float.IsFinite(move.Length()) ? _center + Vector3.Transform(move, Matrix4x4.Transpose(turn)) : Vector3.Zero;
            _viewProjection = Matrix4x4.CreateTranslation(-_center) * turn
                * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * DepthShare));
            _aim = isLasting ? (center, toLight, radius, pixels) : null;
            StillFingerprint = null;
        }

        frame.WorldToShadow = _viewProjection * ClipToTexture;
        return _viewProjection;
    }

    /// <summary>Makes the still layer the target, to be drawn from casters of that fingerprint.</summary>
    public void BeginStill(int fingerprint)
    {
        StillFingerprint = fingerprint;
        Begin(RenderTarget.Sized(ref _still, _pixels, _pixels, (size, _) => RenderTarget.ForShadows(size)));
    }

    /// <summary>Makes the moving layer the target, cleared.</summary>
    public void BeginMoving() =>
        Begin(RenderTarget.Sized(ref _moving, _pixels, _pixels, (size, _) => RenderTarget.ForShadows(size)));

    /// <summary>Leaves drawing casters, and hands both layers to the shaders.</summary>
    public void End(bool hasMoving, ref FrameUniforms frame)
    {
        frame.MovingShadows = hasMoving ? 1 : 0;
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
        BindLayers();
    }

    /// <summary>Hands the layers to the shaders again as they were last aimed and drawn, as in a later frame.</summary>
    public void Resume(ref FrameUniforms frame)
    {
        frame.ShadowTexelMetres = _texelMetres;
        frame.ShadowTexel = 1f / _pixels;
        frame.WorldToShadow = _viewProjection * ClipToTexture;
        End(hasMoving: false, ref frame);
    }

    /// <summary>Leaves everything lit, by placing the whole world at the map's corner, where shadows have faded out.</summary>
    public void Skip(ref FrameUniforms frame)
    {
        frame.WorldToShadow = default;
        frame.MovingShadows = 0;
        BindLayers();
    }

    // A software driver compiles a program anew for each kind of texture that it reads, and tells apart a texture whose
    // sides are powers of two from one whose sides are not. So the layers stay bound whether or not they are read, as when
    // nothing moves or no shadows fall, and every view draws with the programs compiled for the first.
    private void BindLayers()
    {
        (_still ?? Unused).Depth.Bind(TextureSlot.Shadow);
        (_moving ?? _still ?? Unused).Depth.Bind(TextureSlot.MovingShadow);
    }

    // A single texel as far from the light as can be, so that nothing in it is shaded.
    private RenderTarget Unused
    {
        get
        {
            if (!_isUnusedCleared)
            {
                _unused.Bind();
                GpuState.Clear(Vector4.Zero);
                _isUnusedCleared = true;
            }

            return _unused;
        }
    }

    private static void Begin(RenderTarget target)
    {
        target.Bind();
        GpuState.Solid();
        GpuState.Clear(Vector4.Zero);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 4);
    }
}
