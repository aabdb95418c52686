/*
 * Plays saves whose keys were overwritten with bad values and names the keys that break the game.
 * Run numbers one job for each pair of save and value and gives them to Lanes.Share; under
 * --serve, Try does a job. Try deals the keys into batches, and Bisect plays a batch and splits it
 * if it fails, so a sound save costs few games and only a fault costs more.
 */
using System.CommandLine;
using Save = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Ridgehaul.Dev;

internal sealed class SpoilCommand : Command
{
    private const int Batches = 6;

    /// <summary>
    /// Lazy, so a save is made when a job first needs it and is then kept for later jobs in the
    /// same process.
    /// </summary>
    private static readonly Lazy<Save>[] Saves = [new(PlayedSaves.MidStory), new(PlayedSaves.MidContract)];

    public SpoilCommand()
        : base("spoil", "Sets every key of the save to negative, huge and unreadable values. Fails unless the game plays.")
    {
        var lanes = new Option<int>("--lanes") { Description = "How many games run at once.", DefaultValueFactory = _ => 3 };
        var serve = new Option<bool>("--serve") { Hidden = true };
        Add(lanes);
        Add(serve);
        SetAction(parsed => parsed.GetValue(serve) ? Lanes.Serve(Try) : Run(parsed.GetValue(lanes)));
    }

    private int Run(int lanes)
    {
        var faults = 0;
        Lanes.Share<Verdict>(Enumerable.Range(0, Saves.Length * SpoiledSave.Values.Count), lanes, [Name, "--serve"], verdict =>
        {
            faults += verdict.Faults.Length;
            Console.WriteLine($"save {verdict.Save}, {verdict.Keys} keys set to {verdict.Value}: {verdict.Faults.Length} faults");
            Array.ForEach(verdict.Faults, Console.WriteLine);
        });
        return faults == 0 ? 0 : 1;
    }

    private static Verdict Try(int job)
    {
        // Undoes the job numbering: with two saves, job 5 is value 2 on save 1.
        var (row, number) = Math.DivRem(job, Saves.Length);
        var (save, value) = (Saves[number].Value, SpoiledSave.Values[row]);
        var named = typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<SaveKey>().Select(key => key.Name);
        // The union adds named keys that this save does not hold. The gates are left out here
        // because each is played in a batch of its own below.
        var keys = save.Keys.Union(named).Except(SpoiledSave.Gates).ToList();

        // Keys that were first set together belong together, and are dealt to different batches.
        var batches = keys.Index().GroupBy(key => key.Index % Batches, key => key.Item).Select(batch => batch.ToArray());
        var faults = batches.Concat(SpoiledSave.Gates.Chunk(1)).SelectMany(batch => Bisect(save, batch, value));
        return new Verdict(number, value.Replace("\0", "\\0"), keys.Count + SpoiledSave.Gates.Count, [.. faults]);
    }

    /// <summary>
    /// Gives an empty list if the game plays, else one line for each smallest failing set it found.
    /// When a batch fails but neither half does alone, the whole batch is reported, since the fault
    /// needs keys from both. Exceptions other than the two kinds caught here pass through.
    /// </summary>
    private static List<string> Bisect(Save save, string[] keys, string value)
    {
        try
        {
            SpoiledSave.Play(save, keys, value);
            return [];
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            // Rounding up keeps it to two parts: 5 keys become 3 and 2, where rounding down would
            // give 2, 2 and 1. A single key is not split, as it would come back as itself without
            // end.
            var halves = keys.Length > 1 ? keys.Chunk((keys.Length + 1) / 2) : [];
            return halves.SelectMany(half => Bisect(save, half, value)).ToList() is [_, ..] narrowed
                ? narrowed
                : [$"  {string.Join(", ", keys)}: {exception.Message}"];
        }
    }

    private sealed record Verdict(int Save, string Value, int Keys, string[] Faults);
}
