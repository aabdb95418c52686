namespace Ridgehaul.Desktop;

/// <summary>The key light's view of what stands near the camera.</summary>
internal sealed unsafe class ShadowMap
{
    // Half the map's depth, in radii. Casters nearer to the light are flattened onto its front.
    private const float DepthShare = 1.25f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly RenderTarget _unused = RenderTarget.ForShadows(1);
    private RenderTarget? _target;
    private Vector3 _center;

    /// <summary>Aims the map, makes it the target, and returns the matrix with which to draw the casters.</summary>
    public Matrix4x4 Begin(Vector3 center, float radius, int pixels, ref FrameUniforms frame)
    {
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -frame.ToKeyLight, Vector3.UnitY + Vector3.UnitX * 0.01f);
        frame.ShadowTexelMetres = 2 * radius / pixels;
        frame.ShadowTexel = 1f / pixels;

        // Moving by whole texels from where it last stood keeps edges still while the camera travels and the sun turns.
        var move = Vector3.Round(Vector3.Transform(center - _center, turn) / frame.ShadowTexelMetres) * frame.ShadowTexelMetres;
        _center = float.IsFinite(move.Length()) ? _center + Vector3.Transform(move, Matrix4x4.Transpose(turn)) : Vector3.Zero;
        var viewProjection = Matrix4x4.CreateTranslation(-_center) * turn
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * DepthShare));
        frame.WorldToShadow = viewProjection * ClipToTexture;

        RenderTarget.Sized(ref _target, pixels, pixels, (size, _) => RenderTarget.ForShadows(size)).Bind();
        GpuState.Solid();
        GpuState.Clear(Vector4.Zero);
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 4);
        return viewProjection;
    }

    public void End()
    {
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
        _target?.Depth.Bind(TextureSlot.Shadow);
    }

    /// <summary>Leaves everything lit, by placing the whole world at the map's corner, where shadows have faded out.</summary>
    public void Skip(ref FrameUniforms frame)
    {
        frame.WorldToShadow = default;
        _unused.Depth.Bind(TextureSlot.Shadow);
    }
}
