/*
 * Plays the game to each wanted view and saves a picture of it. Run matches the name patterns
 * against the shots that Discovery finds, opens one window for all of them, and calls TryTake for
 * each. A view that fails is reported and counted while the others are still taken, and the exit
 * code is 1 if any failed or a pattern matched nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;

namespace Ridgehaul.Dev;

internal sealed class ShotsCommand : Command
{
    // Portraits are drawn a frame after they are first shown, and mirrors take turns.
    private const int DrawsToSettle = 3;

    // Portraits are drawn one a draw, and a page may ask for a dozen.
    private const int MostDrawsForPortraits = 40;

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> _names = new("NAME") { Description = "Which views, if not all; * matches anything." };
    private readonly Option<(int Width, int Height)> _size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WIDTHxHEIGHT",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (ToolWindow.Width, ToolWindow.Height),
        CustomParser = ParseSize,
    };

    public ShotsCommand()
        : base("shots", "Plays the game to each named view and writes DIR/NAME.png.")
    {
        Add(_folder);
        Add(_names);
        Add(_size);
        SetAction(Run);
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // The arity promises one token, so the first is there. ushort refuses negative numbers and
        // those over 65535, and the product refuses a zero on either side, as in "1280x0".
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height) && width * height > 0)
        {
            return (width, height);
        }

        result.AddError("A size is written like 1280x720.");
        return default;
    }

    private static bool Matches(string pattern, Shot shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static bool TryTake(Shot shot, ToolWindow window, string path)
    {
        try
        {
            var game = shot.Play();
            // When the input's idea of the window size differs from the window's own, the game is
            // told of the resize and gets two frames to act on it before it is drawn.
            if (Input.WindowSize != GameWindow.Size)
            {
                Input.Feed.ResizeWindow(GameWindow.Size);
                game.Frames(2);
            }

            // The && binds first: three draws are always made, and more follow only while
            // portraits are waiting, up to 40 in all. The cap ends the loop even if the portraits
            // never run out.
            for (var i = 0; i < DrawsToSettle || window.HasPortraitsToDraw && i < MostDrawsForPortraits; i++)
                window.Draw();
            window.SavePicture(path);
            Console.WriteLine($"{path}  ({DrawTally.Triangles} triangles, {DrawTally.DrawCalls} draw calls)");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
        finally
        {
            // Runs after a failure too, so a broken view does not leave its game behind for the
            // next one.
            TestGame.DisposeLatest();
        }
    }

    private int Run(ParseResult parsed)
    {
        var all = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();
        var patterns = parsed.GetValue(_names) is { Length: > 0 } names ? names : ["*"];
        // Every pattern must match something, and this is checked before a folder is made or a
        // window opened, so a mistyped name costs no time.
        if (patterns.FirstOrDefault(pattern => !all.Any(shot => Matches(pattern, shot))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no view {unknown}. There are: {string.Join(' ', all.Select(shot => shot.Name))}");
            return 1;
        }

        var folder = Directory.CreateDirectory(parsed.GetRequiredValue(_folder).FullName).FullName;
        var (width, height) = parsed.GetValue(_size);
        using var window = new ToolWindow(width, height);
        // Filters the shots and not the patterns, so a view that two patterns match is taken once,
        // in the list's order.
        var wanted = all.Where(shot => patterns.Any(pattern => Matches(pattern, shot)));
        // The query is lazy, and Count is what takes the pictures. Any would stop at the first
        // failure.
        return wanted.Count(shot => !TryTake(shot, window, Path.Combine(folder, $"{shot.Name}.png"))) == 0 ? 0 : 1;
    }
}
