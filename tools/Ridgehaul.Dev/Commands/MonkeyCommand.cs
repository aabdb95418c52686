/*
 * Plays one game of random moves per seed and exits with 1 if any of them threw. The command runs
 * in two roles: without --serve, Run gives the seeds to Lanes.Share along with this command's own
 * name and --serve; with it, Play is handed to Lanes.Serve. Play turns a seed into a Romp, and Run
 * prints each Romp as it arrives, then adds them all up.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

internal sealed class MonkeyCommand : Command
{
    private const double SecondsPerSeed = 180;

    public MonkeyCommand()
        : base("monkey", "Plays at random from many starts. Fails on a logged error, a non-finite position or a dead end.")
    {
        var seeds = new Argument<int[]>("SEED") { Description = "Only these seeds, to play a fault again." };
        var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--from") { Description = "The first seed." };
        var lanes = new Option<int>("--lanes") { Description = "How many games run at once.", DefaultValueFactory = _ => 3 };
        var serve = new Option<bool>("--serve") { Hidden = true };
        Add(seeds);
        Add(hours);
        Add(first);
        Add(lanes);
        Add(serve);
        // Seeds named on the command line win over --from and --hours. Otherwise the hours become
        // a count of 180 s games, rounded up: 10 hours is 36000 s, so seeds 0 to 199.
        SetAction(parsed => parsed.GetValue(serve) ? Lanes.Serve(Play) : Run(
            parsed.GetValue(seeds) is [_, ..] chosen
                ? chosen
                : Enumerable.Range(parsed.GetValue(first), (int)Math.Ceiling(parsed.GetValue(hours) * 3600 / SecondsPerSeed)),
            parsed.GetValue(lanes)));
    }

    private int Run(IEnumerable<int> seeds, int lanes)
    {
        var romps = new List<Romp>();
        Lanes.Share<Romp>(seeds, lanes, [Name, "--serve"], romp =>
        {
            romps.Add(romp);
            Console.WriteLine($"{romp.Seed,4} {romp.Start,-22} {romp.Fault ?? $"{romp.Moves} moves"}");
        });

        // The same control turns up in many romps, so its clicks are summed over all of them. It
        // is unmet only if every romp that lists it has it at zero.
        var controls = romps.SelectMany(romp => romp.Clicks).ToLookup(entry => entry.Key, entry => entry.Value);
        var unmet = controls.Where(clicks => clicks.Sum() == 0).Select(clicks => clicks.Key).Order().ToList();
        var faults = romps.Count(romp => romp.Fault is not null);
        Console.WriteLine($"Never clicked: {string.Join(", ", unmet)}");
        Console.WriteLine($"{romps.Sum(romp => romp.GameSeconds) / 3600:0.00} hours of game time, "
            + $"{romps.Sum(romp => romp.Moves)} moves, {romps.Sum(romp => romp.Restarts)} restarts, "
            + $"{controls.Count - unmet.Count} of {controls.Count} controls clicked, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static Romp Play(int seed)
    {
        // Consecutive seeds go through the starts in turn.
        var start = MonkeyStarts.All[seed % MonkeyStarts.All.Count];
        Monkey? monkey = null;
        string? fault = null;
        try
        {
            // The complement gives the start's dice another seed than the monkey's: 5 becomes -6.
            // Both follow from the one number, which is what lets a seed be played again.
            monkey = new Monkey(start.Begin(new Dice(~seed)), seed);
            monkey.Play(SecondsPerSeed);
        }
        catch (Exception exception)
        {
            // If the start itself threw, monkey is still null, so the fault has no moves to list
            // and the Romp's totals are zero.
            fault = $"FAULT: {exception}\n    {string.Join("\n    ", monkey?.LatestMoves ?? [])}";
        }
        finally
        {
            TestGame.DisposeLatest();
        }

        return new Romp(seed, start.Name, fault, monkey?.GameSeconds ?? 0, monkey?.Moves ?? 0, monkey?.Restarts ?? 0,
            monkey?.Controls.Clicks.ToDictionary() ?? []);
    }

    private sealed record Romp(
        int Seed, string Start, string? Fault, double GameSeconds, int Moves, int Restarts, Dictionary<string, int> Clicks);
}
