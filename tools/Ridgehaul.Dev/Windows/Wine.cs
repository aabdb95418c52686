using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>Debian's Wine, in a prefix of this project's own, which runs the Windows build on Linux.</summary>
internal static class Wine
{
    private static readonly string[] Packages = ["wine", "wine64"];

    public static bool IsInstalled => OnPath("wine") && OnPath("wineserver");

    /// <summary>Installs Wine where this user may, and otherwise says how.</summary>
    public static void InstallIfMissing()
    {
        if (IsInstalled)
            return;
        if (!OperatingSystem.IsLinux())
            throw new WindowsRunFailed("Wine runs the Windows build on Linux only: on Windows, start the build itself.");

        if (OnPath("apt-get") && Environment.UserName == "root")
        {
            Console.WriteLine($"Installing {string.Join(' ', Packages)}.");
            _ = Run("apt-get", ["update", "-qq"]);
            if (Run("apt-get", ["install", "-qq", "-y", "--no-install-recommends", .. Packages]) && IsInstalled)
                return;
        }

        throw new WindowsRunFailed($"The Windows build needs Wine. Install it with: sudo apt-get install {string.Join(' ', Packages)}");
    }

    /// <summary>What a Wine process needs to find its prefix and the display, and not to offer to fetch a browser engine.</summary>
    public static void Prepare(ProcessStartInfo start, string prefix, string display)
    {
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=";
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
    }

    /// <summary>The path as a Windows program sees it, on the drive that Wine gives to the root of this system.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>
    /// Makes the prefix, or brings it up to date, and waits until that is done: a program started while Wine still
    /// builds its prefix may find none of its own files.
    /// </summary>
    public static void MakePrefix(string prefix, string display)
    {
        Directory.CreateDirectory(prefix);
        RunInPrefix(prefix, display, "wineboot", "--init");
        RunInPrefix(prefix, display, "wineserver", "--wait");
    }

    /// <summary>Ends the Wine server of the prefix, and with it anything still running there.</summary>
    public static void EndPrefix(string prefix, string display) => RunInPrefix(prefix, display, "wineserver", "--kill");

    private static void RunInPrefix(string prefix, string display, string program, string argument)
    {
        var start = new ProcessStartInfo(program, argument) { RedirectStandardOutput = true, RedirectStandardError = true };
        Prepare(start, prefix, display);
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));

    private static bool Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DEBIAN_FRONTEND"] = "noninteractive" } };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
