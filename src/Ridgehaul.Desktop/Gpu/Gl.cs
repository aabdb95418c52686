/*
 * Binds OpenGL functions to typed function pointers, so that calls go straight to the driver
 * without a marshalling layer. Each field is filled once, when the class is initialised, by
 * passing the function's C name to Find, which asks the system's OpenGL library and then, outside
 * macOS, the platform's own lookup function. The first use of a field can therefore resolve them
 * all, and on Windows that must happen on a thread where the window's context is current. The
 * casts are unchecked: a signature that differs from the C one corrupts the call instead of
 * failing to compile.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Ridgehaul.Desktop;

/// <summary>
/// The OpenGL 3.3 calls of the world renderer, on the window's context. Raylib's own layer has no shadow samplers, uniform
/// blocks or 32-bit indices.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Selects the texture unit that later BindTexture and TexParameteri calls act on; it stays
    /// selected until changed.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// The first four numbers are two corners of the source and the next four two corners of the
    /// target, not widths and heights. It copies from the framebuffer bound for reading to the one
    /// bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    /// <summary>
    /// Writes through the pointer, with the bottom row first, so the memory must hold the whole
    /// rectangle and stay pinned during the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<float, float, float, float, void> BlendColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glBlendColor");
    /// <summary>
    /// Takes the source and target factors for colour, then those for alpha. With the factors of
    /// GpuState.Veiled, a source alpha of 0.25 over a target alpha of 0.5 gives 0.25 × 1 + 0.5 ×
    /// 0.75 = 0.625 if the constant alpha is 1, and 0.375 if it is 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// The size is in bytes and pointer-wide, as in C. The driver copies the data before it
    /// returns, so pinning for the length of the call is enough.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the depth mask, which is why GpuState.Clear turns depth writes on first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// With SyncFlushCommandsBit the commands are flushed before the wait; otherwise a fence still
    /// sitting in the queue might never be reached.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// A shader that is still attached to a program is only marked, and goes once DetachShader or
    /// the program's end releases it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// The C type is a one-byte boolean, hence a byte here: 1 allows depth writes and 0 stops them.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, uint, void> DetachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glDetachShader");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// With an index buffer bound, the nint is a byte offset into that buffer and not an address.
    /// Skipping six 32-bit indices, for example, takes 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");

    /// <summary>Null where the driver is older than OpenGL 4.1.</summary>
    public static readonly delegate* unmanaged<void> ReleaseShaderCompiler =
        (delegate* unmanaged<void>)Find("glReleaseShaderCompiler");

    /// <summary>
    /// Returns a pointer-sized handle, not a numbered name, which has to be released with
    /// DeleteSync.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint> FenceSync =
        (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; callers read it and must not free
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find("glGetString");
    /// <summary>
    /// The C function returns an unsigned number with all bits set for an unknown block, which
    /// reads as -1 through this signature.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a name that is not an active uniform, and the Uniform calls silently ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<int, int, void> PixelStorei = (delegate* unmanaged<int, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Takes an array of strings and an array of their lengths. Where the lengths are null, each
    /// string must end in a zero byte, as those from Text do.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Acts on the program in use. A sampler takes the bare unit number, such as 3, and not
    /// Texture0 + 3.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f");
    public static readonly delegate* unmanaged<uint, int, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, int, uint, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// A divisor of 0 advances the attribute with each vertex, and 1 with each instance.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor =
        (delegate* unmanaged<int, int, void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The stride and the nint offset are in bytes, and the offset counts from the start of the
    /// buffer bound to ArrayBuffer at the time of this call.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// The result can be zero for a function the driver lacks, so an optional one has to be
    /// compared with null before it is called, as Heaps.Collect does with ReleaseShaderCompiler.
    /// </summary>
    private static nint Find(string name)
    {
        // The framework exports its functions directly, so no second lookup is needed; a missing
        // name throws here instead of giving zero.
        if (OperatingSystem.IsMacOS())
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);

        // Loading the same library again yields the same handle, and it is never freed, so the
        // pointers stay valid while the process runs.
        var library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1");
        // Exports have to be tried first: opengl32.dll exports the OpenGL 1.1 functions, such as
        // glClear, and wglGetProcAddress returns null for those. Later ones, such as glGenBuffers,
        // are missing from its exports and go on to the lookup below.
        if (NativeLibrary.TryGetExport(library, name, out var exported))
            return exported;

        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        // The lookup takes a C string, so the bytes are pinned while it reads them.
        fixed (byte* text = Text(name))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }

    /// <summary>
    /// GetBytes adds no terminator of its own, so the zero is appended before encoding: "ab"
    /// becomes the three bytes 97, 98, 0.
    /// </summary>
    public static byte[] Text(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
