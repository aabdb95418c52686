using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgehaul.Desktop;

/// <summary>Plays a run in the window, frame after frame, until the player or the system ends it.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window)
{
    private const int MinimisedFrameRate = 10;

    private readonly Devices _devices = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private volatile bool _isSignalled;
    private bool _isInFront;
    private double _nextFrameDue;
    private double _lastFrame;

    /// <summary>All the time spent waiting for a frame's turn: a frame held to the pace cost only the rest of it.</summary>
    public TimeSpan Waited { get; private set; }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterThisFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterThisFrame);
        try
        {
            while (!_isSignalled && !runtime.IsQuitRequested && !Raylib.WindowShouldClose())
                PlayFrame();
        }
        finally
        {
            runtime.Quit();
        }
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    private void QuitAfterThisFrame(PosixSignalContext signal) => signal.Cancel = _isSignalled = true;

    /// <summary>Reads the devices, plays the time since the last frame, draws it, and waits for the next frame's turn.</summary>
    public void PlayFrame()
    {
        var now = Now;
        var seconds = now - _lastFrame;
        _lastFrame = now;
        _devices.Read();
        bool isMinimised = Raylib.IsWindowMinimized();
        var wasInFront = _isInFront;
        _isInFront = !isMinimised && Raylib.IsWindowFocused();
        if (wasInFront && !_isInFront)
            runtime.SendToBackground();

        runtime.Frame(seconds);
        if (!isMinimised)
        {
            window.Draw();
            window.Show();
        }

        KeepPace(isMinimised ? MinimisedFrameRate : runtime.Graphics.TargetFrameRate);
    }

    private void KeepPace(int frameRate)
    {
        var now = Now;
        _nextFrameDue = Math.Max(now, frameRate > 0 ? _nextFrameDue + 1.0 / frameRate : 0);
        if (_nextFrameDue > now)
            BufferSwap.Complete();
        var waitFrom = Now;
        Raylib.WaitTime(Math.Max(_nextFrameDue - waitFrom, 0));
        Waited += TimeSpan.FromSeconds(Now - waitFrom);
    }
}
