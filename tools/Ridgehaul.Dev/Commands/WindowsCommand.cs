/*
 * Publishes the Windows build and plays it under Wine, each step relying on the one before: Wine
 * is there, then the build, then the run. A WindowsRunFailed from any step becomes a printed
 * message and exit code 1, while other exceptions pass through.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

internal sealed class WindowsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR")
    {
        Description = "Where the build, the picture, the save and the logs go.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Checkout.Root, "artifacts", "windows")),
    };

    public WindowsCommand()
        : base("windows", "Publishes the Windows build and plays it under Wine to the tutorial's first flag.")
    {
        Add(_folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(_folder)));
    }

    private static int Run(DirectoryInfo folder)
    {
        try
        {
            Wine.InstallIfMissing();
            var build = WindowsBuild.Publish(Path.Combine(folder.FullName, "build"));
            // Declared inside the try, so a failed run is disposed before its message is printed.
            using var run = new WineRun(build, folder.FullName);
            run.PlayToTheFirstFlag();
            Console.WriteLine($"Played to the first flag under Wine: {run.PicturePath} and {run.SavePath}.");
            return 0;
        }
        catch (WindowsRunFailed failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
