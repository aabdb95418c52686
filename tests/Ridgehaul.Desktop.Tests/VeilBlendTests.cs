namespace Ridgehaul.Desktop.Tests;

public sealed unsafe class VeilBlendTests
{
    // A software driver compiles a program again for each blend that it is drawn with. A mirror's picture and a portrait
    // keep coverage in their veils' alpha, and the main view keeps bloom there; both must draw with the code that the
    // driver compiled for the first, so that the first mirror or portrait after the loading screen compiles nothing.
    [Fact]
    public void Veils_that_keep_coverage_draw_with_the_code_compiled_for_veils_that_keep_bloom()
    {
        using var window = new TestWindow(64, 64);
        if (!BufferSwap.IsSoftware || !OperatingSystem.IsLinux())
            return;

        using var target = RenderTarget.ForScene(64, 64);
        using var uniforms = new GpuBuffer(Gl.UniformBuffer);
        var frame = default(FrameUniforms);
        uniforms.Fill(new ReadOnlySpan<FrameUniforms>(in frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, FrameUniforms.Binding, uniforms.Id);
        target.Bind();
        var models = new ModelPainter();
        var veils = Enumerable.Range(0, ModelPainter.VeilPrograms)
            .Select(index => models.Program(veils: true, hasLamps: false, index)).ToList();
        void DrawVeils(bool alphaIsCoverage)
        {
            GpuState.Solid();
            GpuState.Veiled(alphaIsCoverage);
            foreach (var program in veils)
                models.WarmUp(program);
        }

        DrawVeils(alphaIsCoverage: false);
        IdleCode.Release();
        Assert.False(IdleCode.IsCompilerInMemory());

        DrawVeils(alphaIsCoverage: true);
        Assert.False(IdleCode.IsCompilerInMemory());

        // The check itself sees a compile: a blend that no veil draws with.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.SrcAlpha, Gl.Zero);
        models.WarmUp(veils[0]);
        Assert.True(IdleCode.IsCompilerInMemory());
    }
}
