/*
 * Starts the game: Main reads the data folder from the command line, and Play locks that folder,
 * opens the window, builds the runtime and the sound, and runs the loop until it ends. What Play
 * makes is disposed in reverse order, so the sound goes before the runtime whose mixer it was
 * given, and the folder lock goes last.
 */
using System.CommandLine;
using Raylib_cs;

namespace Ridgehaul.Desktop;

internal static class Program
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the save file, the preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(UserDataFolder(), "Ridgehaul")),
        };
        var play = new RootCommand("Ridgehaul, an off-road trucking game.") { dataFolder };
        play.SetAction(parsed => Play(parsed.GetRequiredValue(dataFolder).FullName));

        // The game loop answers signals itself, and takes as long as saving needs.
        return play.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default option
    /// would give an empty one.
    /// </summary>
    private static string UserDataFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static int Play(string dataFolder)
    {
        // Taken before anything is read or written, so that a second game leaves the folder as it found it.
        using var folder = FolderLock.Take(dataFolder);
        if (folder.IsInUse)
            return FolderInUse.Tell(dataFolder);

        using var window = new GameWindow(WindowWidth, WindowHeight);
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        GrowOnDenseScreens();
        var host = new Host { DataFolder = dataFolder, Seed = Random.Shared.Next(), Calendar = TimeProvider.System };
        using var runtime = new Runtime(host, SceneList.All);
        Log.Info($"Text is set in {SystemTypeface.FamilyName}.");
        using var sound = new SoundOutput(runtime.Mixer);
        LocalPlatform.Start(Browser.Open);
        new GameLoop(runtime, window).Run();
        return 0;
    }

    private static void GrowOnDenseScreens()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // Whole-number division, less one to leave room around the window: a monitor of 3840 by
        // 2160 gives 3 - 1 = 2 and a window of 2560 by 1440, while one of 2560 by 1440 gives 1 and
        // changes nothing.
        var scale = Math.Min(width / WindowWidth, height / WindowHeight) - 1;
        if (scale <= 1)
            return;

        Raylib.SetWindowSize(WindowWidth * scale, WindowHeight * scale);
        // Half of what the window leaves free, (640, 360) in that first case, centres it once the
        // monitor's own position is added.
        var margin = new Vector2(width - WindowWidth * scale, height - WindowHeight * scale) / 2;
        var corner = Raylib.GetMonitorPosition(monitor) + margin;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
