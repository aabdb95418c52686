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

    // Texels around what the movers cover, for the edges of their triangles.
    private const int MovingMarginTexels = 2;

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

    // The texels of the moving layer that movers have been drawn into since it was last cleared; all others are clear.
    private Texels? _movingDrawn;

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

    /// <summary>
    /// Makes the moving layer the target, cleared, for movers that lie within the box. Only the texels that they cover now
    /// or covered when it was last drawn are cleared and drawn, as the fans of the garage's engine take a few of the
    /// millions; the rest stay clear. Without a box, it is cleared whole. Call <see cref="End"/> after.
    /// </summary>
    public void BeginMoving(Bounds? reach)
    {
        var kept = _moving;
        var target = RenderTarget.Sized(ref _moving, _pixels, _pixels, (size, _) => RenderTarget.ForShadows(size));
        if (target != kept)
            _movingDrawn = null;

        var now = reach is { } box ? TexelsOf(box) : new Texels(0, 0, _pixels, _pixels);
        var clear = now is { } those && _movingDrawn is { } drawn ? those.Joined(drawn) : now ?? _movingDrawn;
        _movingDrawn = now;
        if (target != kept || reach is null || clear is not { } within)
        {
            Begin(target);
            return;
        }

        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(within.X, within.Y, within.Width, within.Height);
        Begin(target);
    }

    /// <summary>The texels of the map that the box can cover, or null for none.</summary>
    private Texels? TexelsOf(in Bounds box)
    {
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = Vector3.Transform(point, _viewProjection);
            (least, most) = (Vector2.Min(least, new Vector2(seen.X, seen.Y)), Vector2.Max(most, new Vector2(seen.X, seen.Y)));
        }

        var (low, high) = ((least + Vector2.One) / 2 * _pixels, (most + Vector2.One) / 2 * _pixels);
        var (x, y) = (Math.Max((int)MathF.Floor(low.X) - MovingMarginTexels, 0), Math.Max((int)MathF.Floor(low.Y) - MovingMarginTexels, 0));
        var (right, top) = (Math.Min((int)MathF.Ceiling(high.X) + MovingMarginTexels, _pixels),
            Math.Min((int)MathF.Ceiling(high.Y) + MovingMarginTexels, _pixels));
        return float.IsFinite(low.X + low.Y + high.X + high.Y) && right > x && top > y ? new Texels(x, y, right - x, top - y) : null;
    }

    /// <summary>Leaves drawing casters, and hands both layers to the shaders.</summary>
    public void End(bool hasMoving, ref FrameUniforms frame)
    {
        frame.MovingShadows = hasMoving ? 1 : 0;
        Gl.Disable(Gl.ScissorTest);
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

    /// <summary>A rectangle of the map's texels, from its lower left corner.</summary>
    private readonly record struct Texels(int X, int Y, int Width, int Height)
    {
        public Texels Joined(Texels other)
        {
            var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
            var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
            return new Texels(x, y, right - x, top - y);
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
