/*
 * Wraps a framebuffer and the textures attached to it, and deletes them together. The factories
 * choose colour with depth, colour alone or depth alone, and the constructor attaches what it gets
 * and leaves the new framebuffer bound. Draws go to whatever was bound last: Bind turns them to
 * this target, BindWindow to the window, and CopyToWindow copies a finished picture there and
 * leaves the window bound.
 */
namespace Ridgehaul.Desktop;

/// <summary>Textures to draw into: colour, depth or both.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GpuTexture? _color;
    private readonly GpuTexture? _depth;
    private readonly uint _id;

    /// <summary>
    /// At least one texture must be given: without colour the size comes from Depth, which throws
    /// when that is missing too.
    /// </summary>
    private RenderTarget(GpuTexture? color, GpuTexture? depth)
    {
        (_color, _depth) = (color, depth);
        (Width, Height) = ((color ?? Depth).Width, (color ?? Depth).Height);
        uint created;
        Gl.GenFramebuffers(1, &created);
        _id = created;
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color?.Id ?? 0, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth?.Id ?? 0, 0);
        // OpenGL 3.3 calls a framebuffer incomplete while its draw or read buffer names an empty
        // attachment, so a target of depth alone turns both off.
        if (color is null)
        {
            Gl.DrawBuffer(Gl.Zero);
            Gl.ReadBuffer(Gl.Zero);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Color => _color ?? throw new InvalidOperationException("This target keeps no colour.");
    public GpuTexture Depth => _depth ?? throw new InvalidOperationException("This target keeps no depth.");

    public static RenderTarget ForScene(int width, int height) =>
        new(GpuTexture.OfColors(width, height), GpuTexture.OfDepth(width, height, Gl.DepthComponent32F));

    public static RenderTarget ForImage(int width, int height) => new(GpuTexture.OfColors(width, height), null);

    public static RenderTarget ForShadows(int size) => new(null, GpuTexture.OfDepth(size, size, Gl.DepthComponent16).Comparing());

    /// <summary>The target kept in a field, made anew whenever another size is asked for.</summary>
    public static RenderTarget Sized(ref RenderTarget? kept, int width, int height, Func<int, int, RenderTarget> create)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Compared after the clamp to 1, so repeated requests for 0 by 0 keep one 1 by 1 target.
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            // The old target is deleted here, so a caller must not hold on to it or its textures
            // across calls.
            kept?.Dispose();
            kept = create(width, height);
        }

        return kept;
    }

    public static void BindWindow(int width, int height)
    {
        BufferSwap.Complete();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>Copies the colour, pixel for pixel, to the window's lower left corner.</summary>
    public void CopyToWindow(int width, int height)
    {
        BufferSwap.Complete();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        var deleted = _id;
        Gl.DeleteFramebuffers(1, &deleted);
        _color?.Dispose();
        _depth?.Dispose();
    }
}
