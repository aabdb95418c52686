using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>The native window, and the drawing of the running game into it. A process opens one.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ridgehaul";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private static Vector2? s_lastInside;

    private readonly WorldRenderer _world;
    private readonly CanvasPainter _canvas;
    private bool _hasDrawnSamples;

    public GameWindow(int width, int height)
    {
        Heaps.KeepBetweenFrames();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LeaveIfWindowFailed);

        // Elsewhere a window is measured in real pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        _world = new WorldRenderer();
        _canvas = new CanvasPainter(SpriteOf);
    }

    /// <summary>In real pixels, as the window stands now.</summary>
    public static Vector2 Size => Vector2.Max(OperatingSystem.IsWindows() ? WindowsSize : RaylibSize, Vector2.One);

    /// <summary>The pointer is measured in the window's own units, which on macOS are points.</summary>
    public static float PixelsPerPointerUnit =>
        OperatingSystem.IsWindows() ? 1 : Size.X / Math.Max(Raylib.GetScreenWidth(), 1);

    private static Vector2 RaylibSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    // A minimised window has no inside: the game goes on at the size that it had.
    private static Vector2 WindowsSize =>
        (s_lastInside = Win32.ClientSize() is { X: > 0, Y: > 0 } inside ? inside : s_lastInside) ?? RaylibSize;

    /// <summary>Draws the game as it stands, out of sight until <see cref="Show"/>.</summary>
    public void Draw()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        _world.Draw(width, height);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (!_hasDrawnSamples)
        {
            _hasDrawnSamples = true;
            CanvasPainter.DrawSamples();
        }

        _canvas.Draw();
    }

    public void Show() => BufferSwap.Request();

    /// <summary>Portraits are drawn one a frame; some that were asked for are still blank.</summary>
    public bool HasPortraitsToDraw => _world.Textures.Wanted.Count > 0;

    /// <summary>Writes what was last drawn, and not yet shown, as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        _canvas.Dispose();
        DriverQueue.Forget();
        Raylib.CloseWindow();
    }

    // Raylib goes on after this warning, straight into a segmentation fault.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    internal static void LeaveIfWindowFailed(int level, sbyte* message, sbyte* arguments)
    {
        if (!new string(message).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        Console.Error.WriteLine($"{Title} cannot open its window: it needs a display with OpenGL 3.3.");
        Environment.Exit(1);
    }

    // A portrait is drawn in the frame after it is first asked for; until then the whole sprite is one clear pixel.
    private Sprite SpriteOf(Engine.Texture texture) => new(
        (_world.Textures.Find(texture) ?? _world.Textures.Blank).Id,
        BottomLeft: Vector2.UnitY,
        TopRight: Vector2.UnitX,
        new Vector2(texture.Width, texture.Height));
}
