/*
 * Shares the kills out among lanes that play at the same time, then prints how many fell in each
 * errand and around a flush. A failure in a lane ends the run with exit code 1, and the lanes are
 * disposed either way.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

internal sealed class KillsCommand : Command
{
    public KillsCommand()
        : base("kills", "Kills the real game at random moments. Fails if a start does not find the last flushed progress.")
    {
        var times = new Option<int>("--times") { Description = "How many kills in all.", DefaultValueFactory = _ => 100 };
        var lanes = new Option<int>("--lanes") { Description = "How many games run at once.", DefaultValueFactory = _ => 2 };
        Add(times);
        Add(lanes);
        SetAction(parsed => Run(parsed.GetValue(times), parsed.GetValue(lanes)));
    }

    private static int Run(int times, int laneCount)
    {
        // Made into a list so that the finally block disposes the very lanes that played.
        var lanes = Enumerable.Range(0, laneCount).Select(seed => new KillLane(seed)).ToList();
        try
        {
            // The rounded-down shares still add up to the whole: 100 kills over 3 lanes give 33,
            // 33 and 34.
            var kills = lanes.AsParallel().WithDegreeOfParallelism(laneCount)
                .SelectMany((lane, index) => lane.Play((times + index) / laneCount)).ToList();
            foreach (var errand in kills.GroupBy(kill => kill.Errand))
                Console.WriteLine($"{errand.Key}: {errand.Count()}, {errand.Count(kill => kill.HadProgressed)} after progress");
            Console.WriteLine($"{kills.Count} kills, {kills.Count(kill => kill.WasMidFlush)} in the middle of a flush, "
                + $"{kills.Count(kill => kill.WasBeforeRename)} with a whole new save not yet put in place, "
                + $"{kills.Sum(kill => kill.Flushes)} flushes; every start found the newest whole save");
            return 0;
        }
        catch (AggregateException failure)
        {
            // The parallel query wraps what a lane throws, so the message worth printing is the
            // inner one.
            Console.WriteLine($"FAILED: {failure.InnerException!.Message}");
            return 1;
        }
        finally
        {
            lanes.ForEach(lane => lane.Dispose());
        }
    }
}
