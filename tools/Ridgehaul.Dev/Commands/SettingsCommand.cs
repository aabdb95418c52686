/*
 * Plays the game twice for each pair of choices and measures the share of pixels that differ. Run
 * first compares one choice with itself to learn the noise, then fails if any pair does not rise
 * far enough above it. Pairs holds functions and not games, so a game starts only when Pixels
 * calls for it, and is disposed before the next one begins.
 */
using System.CommandLine;
using Raylib_cs;

namespace Ridgehaul.Dev;

/// <summary>Runs are alike to the pixel, so two that differ in one click show what that click does.</summary>
internal sealed class SettingsCommand : Command
{
    /// <summary>
    /// Added to the measured noise, as a share of all pixels: with noise of 0.1 %, a setting must
    /// change at least 0.6 %.
    /// </summary>
    private const double LeastShare = 0.005;

    private static readonly (string Name, Func<TestGame> One, Func<TestGame> Other)[] Pairs =
    [
        Choice("Graphics", "Quality", "Low", "Medium"),
        Choice("Graphics", "Quality", "Medium", "High"),
        Range("Render scale"),
        Range("Draw distance"),
        Choice("Graphics", "Vegetation", "Off", "High"),
        Choice("Graphics", "Vegetation", "High", "Very high"),
        Choice("Graphics", "Textures", "Low", "Medium"),
        InGarage("Graphics", "Textures/Medium", "Textures/High"),
        Choice("Effects", "Post-processing"),
        Choice("Effects", "Anti-aliasing"),
        Choice("Effects", "Bloom"),
        Choice("Effects", "Bloom", hour: 23),
        InGarage("Effects", "Bloom/Off", "Bloom/On"),
        Choice("Effects", "Ambient occlusion"),
        Choice("Effects", "Dynamic lights", hour: 23),
        Choice("Controls", "Minimap"),
        Choice("Controls", "Driver's hands", then: Key.C),
    ];

    public SettingsCommand()
        : base("settings", "Prints how much of the picture each graphics setting changes, and fails if one changes nothing.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        using var window = new ToolWindow();
        // Both sides call the same function, so whatever differs here was not caused by a setting.
        var noise = Compare("The same choice twice", Pairs[0].Other, Pairs[0].Other);
        // Count and not Any, because Any would stop at the first weak pair and leave the rest
        // neither compared nor printed.
        return Pairs.Count(pair => Compare(pair.Name, pair.One, pair.Other) < noise + LeastShare) == 0 ? 0 : 1;

        double Compare(string name, Func<TestGame> one, Func<TestGame> other)
        {
            // Zip pairs pixels by index. That lines them up because both pictures come from the
            // same window. Averaging ones and zeros gives the share.
            var share = Pixels(window, one).Zip(Pixels(window, other)).Average(pair => Differ(pair.First, pair.Second) ? 1.0 : 0);
            Console.WriteLine($"{name}: {share:P2} of the pixels");
            return share;
        }
    }

    // By more than rounding would.
    private static bool Differ(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 6;

    private static Raylib_cs.Color[] Pixels(ToolWindow window, Func<TestGame> play)
    {
        using var game = play();
        window.Draw();
        var picture = Raylib.LoadImageFromScreen();
        // Turns a running index into a column and a row: in a picture 1280 wide, 1283 is column 3
        // of row 1. ToArray has to read every colour now, since the image is unloaded below.
        var pixels = Enumerable.Range(0, picture.Width * picture.Height)
            .Select(at => Raylib.GetImageColor(picture, at % picture.Width, at / picture.Width))
            .ToArray();
        // The image lies in native memory that the garbage collector does not free.
        Raylib.UnloadImage(picture);
        return pixels;
    }

    /// <summary>
    /// The setting and the choice are joined into the path that is clicked, such as "Bloom/Off".
    /// The extra key is pressed after that click and before the game settles.
    /// </summary>
    private static (string, Func<TestGame>, Func<TestGame>) Choice(
        string tab, string setting, string one = "Off", string other = "On", float hour = 10, Key then = Key.L)
    {
        return ($"{setting} {one}/{other}", () => With(one), () => With(other));

        TestGame With(string choice) =>
            SettingsShots.Driving(game => game.Click(tab, $"{setting}/{choice}"), hour).Press(then).Settle();
    }

    /// <summary>
    /// Drags to the two ends of the slider, 0 and 1, since it has no named choices to click.
    /// </summary>
    private static (string, Func<TestGame>, Func<TestGame>) Range(string setting)
    {
        return ($"{setting} least/most", () => With(0), () => With(1));

        TestGame With(float share) => SettingsShots.Driving(game => game.Click("Graphics").Drag(setting, share));
    }

    private static (string, Func<TestGame>, Func<TestGame>) InGarage(string tab, string one, string other)
    {
        return ($"{one} and {other}, in the garage", () => With(one), () => With(other));

        TestGame With(string choice) => TestGame.InGarage().Click("Settings", tab, choice).Press(Key.Escape);
    }
}
