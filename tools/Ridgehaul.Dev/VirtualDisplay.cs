using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgehaul.Dev;

/// <summary>An X server of this process's own, for drawing where there is no screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(int width, int height)
    {
        // It picks a free number and prints it once it is ready, and it ends by itself if this process dies.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        var number = _server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");

        // .NET keeps its own copy of the environment, which native libraries do not see.
        _ = setenv("DISPLAY", $":{number}", overwrite: 1);
    }

    /// <summary>Null where there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDisplay(width, height)
            : null;

    public void Dispose()
    {
        if (!_server.WaitForExit(TimeSpan.FromSeconds(1)))
            _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
