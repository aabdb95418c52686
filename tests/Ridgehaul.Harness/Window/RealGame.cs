using System.Diagnostics;

namespace Ridgehaul.Harness;

/// <summary>
/// The game as a player starts it: a process with a real window, on a virtual display, worked by real key events.
/// </summary>
public sealed class RealGame : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    // Only there to end a test that hangs; how long things take is for the bench to say.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string _screenFolder = Directory.CreateTempSubdirectory("ridgehaul-screen-").FullName;
    private readonly VirtualDisplay _display;
    private Process? _process;

    public RealGame() => _display = new VirtualDisplay(Width, Height, $"-noreset -fbdir {_screenFolder}");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ridgehaul-").FullName;

    /// <summary>Variables that the game starts with, besides the display.</summary>
    public Dictionary<string, string?> StartEnvironment { get; } = [];

    public OrderedDictionary<string, string> Save => SaveFile.Read(Path.Combine(DataFolder, SaveFile.DefaultName));

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>The screen's pixels, four bytes each.</summary>
    public byte[] Picture => File.ReadAllBytes(Path.Combine(_screenFolder, "Xvfb_screen0"))[^(Width * Height * 4)..];

    private string LogPath => Path.Combine(DataFolder, "Ridgehaul.log");

    /// <summary>Starts the game's program from the build that lies beside this one.</summary>
    public static Process Launch(string display, params string[] arguments) => Launch(display, [], arguments);

    private static Process Launch(string display, Dictionary<string, string?> environment, string[] arguments)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(here.Parent!.Parent!.FullName, "Ridgehaul.Desktop", here.Name, "Ridgehaul.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Takes over the data folder of a run without a window.</summary>
    public void Inherit(TestGame game)
    {
        foreach (var file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine(DataFolder, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Holds the game still, until <see cref="Resume"/>.</summary>
    public void Pause() => _process!.Stop();

    public void Resume() => _process!.Continue();

    /// <summary>Starts another copy of the game on the same data folder, whose output the caller reads.</summary>
    public Process StartAnother() => Launch(_display.Name, "--data-dir", DataFolder);

    public void Start()
    {
        File.Delete(LogPath);
        _process = Launch(_display.Name, StartEnvironment, ["--data-dir", DataFolder]);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Sends input, such as <c>keydown w</c> or <c>mousemove 640 360 click 1</c>.</summary>
    public void Send(string input)
    {
        using var sender = Process.Start(new ProcessStartInfo("xdotool", input)
        {
            Environment = { ["DISPLAY"] = _display.Name },
            RedirectStandardError = true,
        })!;
        sender.WaitForExit();
    }

    /// <summary>Gives the focus to the desktop for a moment, as a player does who looks at another window.</summary>
    public void SwitchAwayAndBack() =>
        Send("search --maxdepth 0 --name \"\" windowfocus sleep 0.2 search --name Ridgehaul windowfocus sleep 0.1");

    /// <summary>Waits until something holds, sending the input again and again meanwhile.</summary>
    public void Until(Func<bool> holds, string? input = null)
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(250))
        {
            if (_process!.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException($"The game ended or never got there. Its log:\n{Log}");
            if (input is not null)
                Send(input);
        }
    }

    /// <summary>Ends the game as the system does at a shutdown, and returns its exit code.</summary>
    public int Quit()
    {
        return Quit(_process ?? throw new InvalidOperationException("The game was never started."));
    }

    /// <summary>Ends a process as the system does at a shutdown, and returns its exit code.</summary>
    public static int Quit(Process process)
    {
        process.Terminate();
        return process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("The game did not quit.");
    }

    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process?.Dispose();
        _display.Dispose();
        Directory.Delete(_screenFolder, recursive: true);
        Directory.Delete(DataFolder, recursive: true);
    }
}
