/*
 * Publishes the desktop project for 64-bit Windows with the dotnet command and checks what came
 * out. Publish empties the folder, runs the command through Run, and returns the program's path
 * only if the program is there and no foreign symbol files lie beside it. Each failed check ends
 * in a WindowsRunFailed.
 */
using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>The self-contained Windows build, as a player downloads it.</summary>
internal static class WindowsBuild
{
    public const string Program = "Ridgehaul.Desktop.exe";

    /// <summary>Publishes into an emptied folder, and returns the program's path.</summary>
    public static string Publish(string folder)
    {
        // Without this, a file left by an earlier build could satisfy or fail the checks below.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        Console.WriteLine("Publishing the Windows build.");
        var project = Path.Combine(Checkout.Root, "src", "Ridgehaul.Desktop");
        Run("dotnet", "publish", project, "--configuration", "Release", "--runtime", "win-x64", "--self-contained",
            "--output", folder, "--verbosity", "quiet");

        var program = Path.Combine(folder, Program);
        if (!File.Exists(program))
            throw new WindowsRunFailed($"The build has no {Program}.");
        if (NativeSymbols(folder).FirstOrDefault() is { } symbols)
            throw new WindowsRunFailed($"The build carries the debugging symbols of a native library: {symbols}.");
        return program;
    }

    /// <summary>Symbols beside a native library, which only the game's own assemblies may have.</summary>
    public static IEnumerable<string> NativeSymbols(string folder) =>
        Directory.EnumerateFiles(folder, "*.pdb").Select(Path.GetFileName).OfType<string>()
            .Where(name => !name.StartsWith("Ridgehaul.", StringComparison.Ordinal));

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would otherwise block, and
        // the wait would never end. Errors are not redirected, so they go to the console and not
        // into the message.
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new WindowsRunFailed($"{program} {string.Join(' ', arguments)} failed:\n{said}");
    }
}
