/*
 * Plays the rows of the table named on the command line and exits with 0 only if all of them
 * finished. A single row number is played in this process by PlayHere; otherwise Run starts this
 * program again for each row, several at a time, and counts the exit codes that are not 0. Each
 * child is given exactly one number, so it plays its row and starts no children of its own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ridgehaul.Dev;

/// <summary>Has the autopilot play a table. A process holds one game at a time, so each row gets a process of its own.</summary>
internal sealed class DriveCommand : Command
{
    private readonly IDrive[] _drives = [.. Discovery.All<IDrive>()];

    public DriveCommand()
        : base("drive", "Has the autopilot play through a part of the game, a row each. Fails on any row not finished.")
    {
        var what = new Argument<string>("WHAT").AcceptOnlyFromAmong([.. _drives.Select(drive => drive.Name)]);
        var only = new Argument<int[]>("ROW") { Description = "Only these rows, by their numbers." };
        var mouse = new Option<bool>("--mouse") { Description = "Plays by the mouse alone, pressing no key (the journey)." };
        Add(what);
        Add(only);
        Add(mouse);
        SetAction(parsed => Run(
            _drives.Single(drive => drive.Name == parsed.GetValue(what)), parsed.GetValue(only) ?? [], parsed.GetValue(mouse)));
    }

    private static int Run(IDrive drive, int[] numbers, bool isMouseAlone)
    {
        var rows = (isMouseAlone ? drive.MouseRows : drive.Rows).ToList();
        if (rows.Count == 0)
        {
            Console.WriteLine($"The {drive.Name} table has no rows to play by the mouse alone.");
            return 1;
        }

        // Rows count from 0 within the table chosen above, so the same number may mean another row
        // under --mouse.
        if (numbers is [var number])
            return PlayHere(number, rows[number]);

        Console.WriteLine($"Set up by the save at the first start: {drive.StartingState}. From there, all is played.");
        var chosen = numbers.Length > 0 ? numbers : [.. Enumerable.Range(0, rows.Count)];
        var failed = 0;
        // At least one, since a limit of 0 is refused: 8 cores run 4 games at once, and a single
        // core runs 1.
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(chosen, halfTheCores, row =>
        {
            // The assembly goes first because the dotnet host takes the program to run ahead of
            // that program's own arguments.
            string[] arguments = [typeof(DriveCommand).Assembly.Location, "drive", drive.Name, $"{row}"];
            // The child must choose the same table, or the row's number would point into the other
            // one.
            if (isMouseAlone)
                arguments = [.. arguments, "--mouse"];
            using var child = Process.Start(Environment.ProcessPath!, arguments);
            child.WaitForExit();
            if (child.ExitCode != 0)
                Interlocked.Increment(ref failed);
        });

        Console.WriteLine($"{chosen.Length - failed} finished, {failed} not");
        return failed == 0 ? 0 : 1;
    }

    private static int PlayHere(int number, DriveRow row)
    {
        // Only these two kinds of exception mean a row that was not finished; any other passes on
        // up.
        try
        {
            Console.WriteLine($"{number,3} {row.Name,-36} {row.Play()}");
            return 0;
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            Console.WriteLine($"{number,3} {row.Name,-36} NOT FINISHED: {exception.Message}");
            return 1;
        }
    }
}
