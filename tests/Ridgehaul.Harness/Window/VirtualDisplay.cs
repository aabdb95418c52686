using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgehaul.Harness;

/// <summary>An X server of this process's own, for drawing where there is no screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="options">More of the server's own options.</param>
    public VirtualDisplay(int width, int height, string options)
    {
        // It picks a free number and prints it once it is ready.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp {options}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        Name = ":" + (_server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}"));
    }

    public string Name { get; }

    /// <summary>Gives this process a display, which ends with its window. Null where there is one already.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        // .NET keeps its own copy of the environment, which native libraries do not see.
        var display = new VirtualDisplay(width, height, "-terminate");
        _ = setenv("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
