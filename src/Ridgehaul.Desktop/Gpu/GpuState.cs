namespace Ridgehaul.Desktop;

/// <summary>The few ways in which a pass combines with what is already drawn.</summary>
internal static unsafe class GpuState
{
    public static void Solid()
    {
        Gl.FrontFace(Gl.Clockwise);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        CullBackFaces(true);
    }

    /// <summary>
    /// For premultiplied colours. The target's alpha is either coverage, or bloom that a veil only dims. Which of the two
    /// the blend colour says, not the blend: a software driver compiles every program anew for each blend that it is drawn
    /// with, and takes the colour as it draws.
    /// </summary>
    public static void Veiled(bool alphaIsCoverage)
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.BlendColor(0, 0, 0, alphaIsCoverage ? 1 : 0);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.ConstantAlpha, Gl.OneMinusSrcAlpha);
        CullBackFaces(false);
    }

    public static void WholeImage()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        CullBackFaces(false);
    }

    /// <summary>As Raylib expects to find things when it draws the canvas.</summary>
    public static void Canvas()
    {
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindVertexArray(0);
    }

    public static void CullBackFaces(bool cull) => (cull ? Gl.Enable : Gl.Disable)(Gl.CullFace);

    public static void Clear(Vector4 color)
    {
        Gl.DepthMask(1);
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }
}
