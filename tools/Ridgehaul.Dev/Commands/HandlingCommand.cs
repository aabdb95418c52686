/*
 * Runs every trial on every chassis of the fleet and prints a row for each build and a column for
 * each trial, with the trials' meanings below. A reading out of range is marked, and makes the
 * exit code 1.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

/// <summary>Puts every vehicle, in every build, through the proving ground.</summary>
internal sealed class HandlingCommand : Command
{
    private const int NameWidth = 22;

    public HandlingCommand() : base("handling", "Measures how every vehicle drives; fails where a figure is out of range.") =>
        SetAction(_ => Run());

    private static int Run()
    {
        var builds = Fleet.All.SelectMany(vehicle => vehicle.Chassis).ToArray();
        // The arrays keep the readings, which are gone through again for the table and the count
        // of failures; a lazy query would run the trials anew each time.
        var readings = builds.Select(chassis => Trials.All.Select(trial => trial.Run(chassis)).ToArray()).ToArray();
        string[][] cells =
        [
            [.. Trials.All.Select(trial => trial.Name)],
            .. readings.Select(row => row.Select(reading => reading.Text + (reading.IsInRange ? "" : "!")).ToArray()),
        ];
        // The empty name stands beside the row of headings, so that each build meets its own
        // readings.
        string[] names = ["", .. builds.Select(chassis => $"{chassis.Vehicle.Name} {chassis.Name}")];
        foreach (var (name, row) in names.Zip(cells))
        {
            var padded = row.Select((cell, column) => cell.PadLeft(cells.Max(other => other[column].Length)));
            Console.WriteLine(name.PadRight(NameWidth) + string.Join("  ", padded));
        }

        Console.WriteLine();
        foreach (var trial in Trials.All)
            Console.WriteLine($"{trial.Name,-6} {trial.Meaning}");

        var failures = readings.Sum(row => row.Count(reading => !reading.IsInRange));
        Console.WriteLine(failures == 0 ? "All in range." : $"{failures} out of range, marked with '!'.");
        return failures == 0 ? 0 : 1;
    }
}
