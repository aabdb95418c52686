using System.Diagnostics;
using Save = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Ridgehaul.Dev;

/// <summary>One player's data folder, in which the real game is started, worked and killed over and over.</summary>
internal sealed partial class KillLane : IDisposable
{
    private const float LongestStartUpSeconds = 4;
    private const float LongestErrandSeconds = 5;

    // What a killed run still owed changes these as the next start pays it.
    private static readonly string[] PaidWhenOwed = [.. ((SaveKey[])[Keys.OwedRewards, Keys.PlayerMoney,
        Keys.PlayerCurrentBlueprints, Keys.PlayerCurrentXP, Keys.PlayerLevel, Keys.XpForNextLevel]).Select(key => key.Name)];

    private readonly RealGame _game = new();
    private readonly Dice _dice;

    public KillLane(int seed)
    {
        _dice = new Dice(seed);
        using var rehearsal = TestGame.InGarage(() =>
        {
            (Keys.PlayerMoney.Value, Keys.PlayerLevel.Value) = (10_000_000, 30);
            (Keys.RenderScale.Value, Keys.VegetationDetails.Value) = (0.3f, 0);
            Keys.NewChassisOptionsShown.Set();
        });
        (_wayToTheShop, _shelves) = (Rehearse(rehearsal, "Garage", "Customize"), Rehearse(rehearsal, ShelfNames));
        _game.Inherit(rehearsal.Restart());
    }

    private int Flushes => _game.Log.AsSpan().Count("Saved to");
    private string HalfMadeFile => Path.Combine(_game.DataFolder, SaveFile.DefaultName + ".tmp");

    public IEnumerable<Kill> Play(int kills)
    {
        for (var round = 0; round < kills; round++)
        {
            var kill = PlayAndKill(_dice.Pick([Errand.StartingUp, Errand.Shopping, Errand.Shopping, Errand.Driving]));
            Console.WriteLine(kill);
            yield return kill;
        }

        StartAndCheck();
    }

    public void Dispose() => _game.Dispose();

    private Kill PlayAndKill(Errand errand)
    {
        var (before, started) = (_game.Save, DateTime.UtcNow);
        if (errand == Errand.StartingUp)
        {
            _game.Start();
            Thread.Sleep(TimeSpan.FromSeconds(_dice.Range(0, LongestStartUpSeconds)));
        }
        else
        {
            StartAndCheck();
            Work(errand, before, TimeSpan.FromSeconds(_dice.Range(0, LongestErrandSeconds)));
        }

        var seen = _game.Save;

        // A flush takes a few milliseconds, so chance alone would hardly ever strike one.
        if (errand != Errand.StartingUp && _dice.Chance(0.5f))
            WaitForAFlushToBegin();
        _game.Kill();

        var left = _game.Save;
        Require(HasLoggedNoFault(), "The game logged an error");
        Require(seen.Keys.All(left.ContainsKey) && Money(left) <= Money(seen), "The kill took back what had been flushed");
        return new Kill(errand, Flushes, Changes(before, left).Count > 0, File.GetLastWriteTimeUtc(HalfMadeFile) > started);
    }

    /// <summary>The first flush of a run writes out what the run has found.</summary>
    private void StartAndCheck()
    {
        var left = _game.Save;
        _game.Start();
        FlushUntil(() => Flushes > 0);

        var owed = left.GetValueOrDefault(Keys.OwedRewards.Name) is { Length: > 0 };
        var lost = Changes(left, _game.Save).FindAll(key => left.ContainsKey(key) && !(owed && PaidWhenOwed.Contains(key)));
        Require(lost.Count == 0, $"The start did not find {string.Join(", ", lost)} as flushed");
    }

    private void WaitForAFlushToBegin()
    {
        var switching = Task.Run(_game.SwitchAwayAndBack);
        var waited = Stopwatch.StartNew();
        while (!File.Exists(HalfMadeFile) && waited.Elapsed < TimeSpan.FromSeconds(1))
            Thread.Yield();
        _game.Kill();
        switching.Wait();
    }

    private bool HasLoggedNoFault() =>
        _game.Log.Split('\n').All(line => !line.Contains(" Error ") || line.Contains(AdvertController.InterstitialNotReady));

    private static int Money(Save save) => int.Parse(save[Keys.PlayerMoney.Name]);

    // The count of visits to the garage is no progress, and may rise before a run's first flush.
    private static List<string> Changes(Save older, Save newer) =>
    [
        .. older.Keys.Union(newer.Keys)
            .Where(key => key != Keys.ShowAdsOnInterval.Name && older.GetValueOrDefault(key) != newer.GetValueOrDefault(key)),
    ];

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"{otherwise}. The log:\n{_game.Log}");
    }
}
