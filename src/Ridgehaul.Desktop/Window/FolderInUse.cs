using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Ridgehaul.Desktop;

/// <summary>
/// Tells a player who starts a second game on a data folder that another already plays there, on the terminal and in a
/// small window of its own, until they close it. Nothing in the folder is touched.
/// </summary>
internal static unsafe class FolderInUse
{
    private const int Width = 760;
    private const int Height = 200;
    private const int TextSize = 20;
    private static readonly Color Amber = new(255, 181, 38, 255);

    public static int Tell(string dataFolder)
    {
        string[] lines =
        [
            "Ridgehaul is already running on this data folder:",
            dataFolder,
            "Two games on one folder would undo each other's progress.",
            "Close the other game first, or start this one with --data-dir DIR.",
        ];
        Console.Error.WriteLine(string.Join(' ', lines[0], lines[1], lines[2], lines[3]));

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&GameWindow.LeaveIfWindowFailed);
        Raylib.InitWindow(Width, Height, "Ridgehaul");
        Raylib.SetTargetFPS(30);
        var isSignalled = false;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = isSignalled = true);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = isSignalled = true);
        while (!isSignalled && !Raylib.WindowShouldClose() && Raylib.GetKeyPressed() == 0)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(18, 22, 27, 255));
            for (var line = 0; line < lines.Length; line++)
                Raylib.DrawText(lines[line], 32, 36 + line * 36, TextSize, line == 1 ? Amber : Color.White);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
        return 1;
    }
}
