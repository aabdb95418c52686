/*
 * Owns one OpenGL buffer name from construction to Dispose and keeps it tied to one binding
 * target, so that Bind and Fill need not be told where it belongs.
 */
namespace Ridgehaul.Desktop;

/// <summary>A block of vertices, indices or uniforms on the graphics card.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    private readonly int _target;

    public GpuBuffer(int target)
    {
        _target = target;
        uint id;
        Gl.GenBuffers(1, &id);
        Id = id;
    }

    public uint Id { get; }

    public void Bind() => Gl.BindBuffer(_target, Id);

    /// <summary>
    /// Replaces the whole storage, so the size may change from one call to the next. Three items of
    /// 16 bytes allocate 48, and an empty span leaves a buffer of zero bytes. The buffer stays
    /// bound afterwards.
    /// </summary>
    public void Fill<T>(ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        Bind();
        fixed (T* first = items)
            Gl.BufferData(_target, items.Length * sizeof(T), first, usage);
    }

    public void Dispose()
    {
        var id = Id;
        Gl.DeleteBuffers(1, &id);
    }
}
