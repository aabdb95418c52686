/*
 * Names the numeric arguments that the function pointers in Gl take, with the values that the
 * OpenGL headers fix. They stand in groups by use: buffers, framebuffers, textures, fences and
 * pixel formats, drawing state, and shaders. As compile-time constants they are copied into the
 * code that uses them, so using one neither looks up a driver function nor needs a context.
 */
namespace Ridgehaul.Desktop;

internal static partial class Gl
{
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StaticDraw = 0x88E4;
    public const int StreamDraw = 0x88E0;

    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    /// <summary>
    /// Attachment point zero; the points after it follow by adding their index.
    /// </summary>
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    /// <summary>
    /// A bit for a mask, so it can be joined with others: GpuState.Clear passes this and
    /// DepthBufferBit together as 0x4100.
    /// </summary>
    public const int ColorBufferBit = 0x4000;
    public const int DepthBufferBit = 0x0100;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Texture unit zero. GpuTexture.Bind adds the slot's number to it, so slot 3 selects 0x84C3.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int TextureMinFilter = 0x2801;
    public const int TextureMagFilter = 0x2800;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int TextureSwizzleR = 0x8E42;
    public const int TextureSwizzleG = 0x8E43;
    public const int TextureSwizzleB = 0x8E44;
    public const int TextureSwizzleA = 0x8E45;
    public const int UnpackAlignment = 0x0CF5;
    public const int TextureBaseLevel = 0x813C;
    public const int TextureCompareMode = 0x884C;
    public const int CompareRefToTexture = 0x884E;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    public const int Renderer = 0x1F01;
    public const int SyncGpuCommandsComplete = 0x9117;
    public const int SyncFlushCommandsBit = 0x1;
    /// <summary>
    /// ClientWaitSync counts its timeout in nanoseconds as 64 bits, so this value amounts to
    /// waiting without a practical limit.
    /// </summary>
    public const ulong TimeoutIgnored = ulong.MaxValue;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int R32F = 0x822E;
    public const int DepthComponent = 0x1902;
    public const int DepthComponent32F = 0x8CAC;
    public const int DepthComponent16 = 0x81A5;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    /// <summary>
    /// Four components in one 32-bit word: ten bits each for x, y and z from the lowest bit up, and
    /// the top two for w.
    /// </summary>
    public const int Int2101010Rev = 0x8D9F;

    public const int Blend = 0x0BE2;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int DepthClamp = 0x864F;
    public const int PolygonOffsetFill = 0x8037;
    public const int ScissorTest = 0x0C11;
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int Zero = 0x0000;
    public const int One = 0x0001;
    public const int SrcAlpha = 0x0302;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int ConstantAlpha = 0x8003;

    public const int VertexShader = 0x8B31;
    public const int FragmentShader = 0x8B30;
    public const int LinkStatus = 0x8B82;
}
