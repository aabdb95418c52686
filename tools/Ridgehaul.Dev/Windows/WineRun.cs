/*
 * Starts the published game under Wine on a private virtual display and plays it as far as the
 * tutorial's first flag. The constructor prepares the folders, display and prefix, in that order,
 * before it starts the game. PlayToTheFirstFlag then goes from Step to Step, each of which sends
 * input with xdotool and polls the log or the screen. Any failure is thrown with the ends of the
 * game's log and of Wine's output. Dispose takes everything down again, whether or not the game
 * has ended.
 */
using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>
/// The Windows build as a new player starts it under Wine, on a virtual display of its own, worked by real key and
/// pointer events from outside. What it shows is read from its screen, its log and its save, as a player would.
/// </summary>
internal sealed class WineRun : IDisposable
{
    private const int Width = 1280, Height = 720;

    // Only there to end a step that hangs: software drawing under Wine is slow, and the first start makes the prefix.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly string _folder;
    private readonly string _prefix;
    private readonly string _screenFolder = Directory.CreateTempSubdirectory("ridgehaul-wine-screen-").FullName;
    private readonly VirtualDisplay _display;
    private readonly Process _game;
    private readonly StreamWriter _wineOutput;

    public WineRun(string program, string folder)
    {
        _folder = folder;
        _prefix = Path.Combine(folder, "prefix");
        DataFolder = Path.Combine(folder, "data");
        // Only the data is emptied, so the game starts without a save, while a prefix from an
        // earlier run in this folder is kept.
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        File.Delete(PicturePath);

        // With -fbdir the server keeps its screen in a file in that folder, which Screen reads.
        // With -noreset it stays as it is when its last client leaves, as happens between making
        // the prefix and starting the game.
        _display = new VirtualDisplay(Width, Height, $"-noreset -fbdir {_screenFolder}");
        _wineOutput = new StreamWriter(Path.Combine(folder, "wine.txt"));
        Console.WriteLine("Making Wine's prefix.");
        Wine.MakePrefix(_prefix, _display.Name);
        var start = new ProcessStartInfo("wine", [program, "--data-dir", Wine.WindowsPath(DataFolder)])
        {
            WorkingDirectory = Path.GetDirectoryName(program),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Wine.Prepare(start, _prefix, _display.Name);
        Console.WriteLine("Starting it under Wine.");
        _game = Process.Start(start)!;
        // Both streams are read in the background for as long as the game runs, so that neither
        // pipe fills up and stalls it.
        _game.OutputDataReceived += (_, line) => Note(line.Data);
        _game.ErrorDataReceived += (_, line) => Note(line.Data);
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    public string PicturePath => Path.Combine(_folder, "windows.png");

    public string SavePath => Path.Combine(DataFolder, SaveFile.DefaultName);

    private string Log => File.Exists(LogPath) ? ReadShared(LogPath) : "";

    private string LogPath => Path.Combine(DataFolder, "Ridgehaul.log");

    /// <summary>Through the privacy question and the tutorial's briefing, then drives on to the first flag.</summary>
    public void PlayToTheFirstFlag()
    {
        // The log line alone could come before anything is drawn, so the screen must also show
        // more than 200 colours.
        Step("the privacy question", () => Log.Contains("Text is set in") && Screen.Colours() > 200);
        Step("an answer to it", () => Log.Contains("The advert service is initialised."), "key Return");

        // W stays down through the whole step, while Return is sent again each second to get past
        // the briefing. It is released only once the log names the first checkpoint.
        Send("keydown w");
        Step("the tutorial's first flag", () => Log.Contains("checkpoint 1 of"), "key Return");
        Send("keyup w");
        Screen.SavePicture(PicturePath);

        // Counted before the game is told to close, so that only a save made on the way out
        // passes: 3 before and 3 after means that it ended without saving.
        var flushes = Flushes;
        Send("key alt+F4");
        Step("the end of the game", () => _game.HasExited);
        if (_game.ExitCode != 0 || Flushes == flushes)
            throw Failure($"The game ended with {_game.ExitCode} and {(Flushes == flushes ? "without" : "after")} saving.");
        if (Log.Contains(" Error ", StringComparison.Ordinal))
            throw Failure("The game logged an error.");
        if (!SaveFile.Read(SavePath).ContainsKey("PlayerMoney"))
            throw Failure("The save holds no money.");
    }

    public void Dispose()
    {
        // A game still running here was cut short, so its last screen is saved before it is
        // killed.
        if (!_game.HasExited)
        {
            Screen.SavePicture(PicturePath);
            _game.Kill();
            _game.WaitForExit();
        }

        // Ends what still runs in the prefix while the display it draws on is there.
        Wine.EndPrefix(_prefix, _display.Name);
        _game.Dispose();
        _display.Dispose();
        _wineOutput.Dispose();
        Directory.Delete(_screenFolder, recursive: true);
    }

    /// <summary>
    /// Counts the log's save messages, reading the file afresh on each use.
    /// </summary>
    private int Flushes => Log.AsSpan().Count("Saved to");

    private XvfbScreen Screen => new(Path.Combine(_screenFolder, "Xvfb_screen0"), Width, Height);

    private static string ReadShared(string path)
    {
        // The game still has its log open for writing, so the file is opened in a way that allows
        // for that.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Waits until the game shows something, sending the input again every second meanwhile.</summary>
    private void Step(string what, Func<bool> shows, string? input = null)
    {
        Console.WriteLine($"Waiting for {what}.");
        // The condition is tested before any input, so a step that is already met sends nothing.
        // Otherwise the input goes out at once and again after each second's sleep.
        for (var waited = Stopwatch.StartNew(); !shows(); Thread.Sleep(TimeSpan.FromSeconds(1)))
        {
            // Tested a second time because the game may have written the awaited line and ended
            // just after the first test.
            if (_game.HasExited && !shows())
                throw Failure($"The game ended before {what}, with {_game.ExitCode}.");
            if (waited.Elapsed > Patience)
                throw Failure($"There was no {what} in {Patience.TotalMinutes} minutes.");
            if (input is not null)
                Send(input);
        }
    }

    private string Send(string input)
    {
        var start = new ProcessStartInfo("xdotool", input) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display.Name;
        using var sender = Process.Start(start)!;
        var said = sender.StandardOutput.ReadToEnd();
        sender.WaitForExit();
        return said;
    }

    /// <summary>
    /// Called from the output handlers of both streams, which may run at the same time, hence the
    /// lock. A null line marks the end of a stream.
    /// </summary>
    private void Note(string? line)
    {
        if (line is not null)
            lock (_wineOutput)
                _wineOutput.WriteLine(line);
    }

    private WindowsRunFailed Failure(string message)
    {
        var log = string.Join('\n', Log.Split('\n').TakeLast(20));
        // Lines still in the writer's buffer would be missing from the file that is read next.
        lock (_wineOutput)
            _wineOutput.Flush();
        // The sound library's lines are dropped before the last 20 are taken, so that they don't
        // crowd out the rest.
        var wine = File.ReadLines(Path.Combine(_folder, "wine.txt")).Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal));
        return new WindowsRunFailed($"{message}\nThe game's log ends:\n{log}\nWine said:\n{string.Join('\n', wine.TakeLast(20))}");
    }
}
