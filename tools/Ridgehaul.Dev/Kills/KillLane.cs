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
    private string SavePath => Path.Combine(_game.DataFolder, SaveFile.DefaultName);

    /// <summary>The file that a flush writes before it puts it in place, if there is one.</summary>
    private FileInfo? HalfMadeFile => AtomicFile.LeftBehind(SavePath).LastOrDefault();

    /// <summary>The newest whole save in the folder: the save, or a newer one that a flush had not yet put in place.</summary>
    private Save NewestSave => AtomicFile.LeftBehind(SavePath)
        .Where(file => file.LastWriteTimeUtc > File.GetLastWriteTimeUtc(SavePath))
        .Select(file => Whole(file.FullName)).LastOrDefault(save => save is not null) ?? _game.Save;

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
        var (before, started) = (NewestSave, DateTime.UtcNow);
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

        var seen = NewestSave;

        // A flush takes a few milliseconds, so chance alone would hardly ever strike one, let alone the moment between
        // its last write and its rename.
        var isBeforeRename = false;
        var moment = errand == Errand.StartingUp ? 1 : _dice.Range(0f, 1f);
        if (moment < 0.3f)
            WaitForAFlushToBegin();
        else if (moment < 0.6f)
            isBeforeRename = WaitForAWholeUnrenamedSave();
        _game.Kill();

        var left = NewestSave;
        Require(HasLoggedNoFault(), "The game logged an error");
        Require(seen.Keys.All(left.ContainsKey) && Money(left) <= Money(seen), "The kill took back what had been flushed");
        var wasMidFlush = HalfMadeFile is { } file && file.LastWriteTimeUtc > started;
        return new Kill(errand, Flushes, Changes(before, left).Count > 0, wasMidFlush, isBeforeRename);
    }

    /// <summary>The first flush of a run writes out what the run has found, which must be the newest whole save.</summary>
    private void StartAndCheck()
    {
        var left = NewestSave;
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
        while (HalfMadeFile is null && waited.Elapsed < TimeSpan.FromSeconds(1))
            Thread.Yield();
        _game.Kill();
        switching.Wait();
    }

    // The game is held still whenever a new file is seen, and killed once that file is whole; else it is let go on.
    private bool WaitForAWholeUnrenamedSave()
    {
        var switching = Task.Run(_game.SwitchAwayAndBack);
        var isWhole = false;
        for (var waited = Stopwatch.StartNew(); !isWhole && waited.Elapsed < TimeSpan.FromSeconds(1); Thread.Yield())
        {
            if (HalfMadeFile is not { } file)
                continue;

            _game.Pause();
            isWhole = File.Exists(file.FullName) && Whole(file.FullName) is not null;
            if (!isWhole)
                _game.Resume();
        }

        _game.Kill();
        switching.Wait();
        return isWhole;
    }

    private static Save? Whole(string path)
    {
        try
        {
            return SaveFile.Read(path);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            return null;
        }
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
