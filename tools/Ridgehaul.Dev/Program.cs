/*
 * Finds the tool's commands by their type, adds them to one root in order of name, and returns the
 * exit code of the one that the arguments choose.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dev = new RootCommand("Ridgehaul's developer commands.");
        foreach (var command in Discovery.All<Command>().OrderBy(command => command.Name))
            dev.Add(command);
        return dev.Parse(args).Invoke();
    }
}
