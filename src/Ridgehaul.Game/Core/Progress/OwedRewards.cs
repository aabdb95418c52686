using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>
/// Rewards that are earned but wait for their moment. Each is paid exactly once: when its moment comes, or else when
/// the scene ends or the game quits. A <see cref="Reward"/> is also kept in the save from the moment that it is owed,
/// so that a run that is killed first has it paid at the next start. A sealed save store takes no notice, which is how
/// a restore forfeits them.
/// </summary>
public sealed class OwedRewards : SceneSingleton<OwedRewards>
{
    private const char EntrySeparator = ';';
    private const char IdSeparator = ':';

    // The entries that this run wrote; any other in the save was left by a run that ended without paying it.
    private static Runtime? s_run;
    private static readonly HashSet<int> OwnEntries = [];

    private readonly List<Action> _owed = [];
    private bool _isSceneEnding;

    /// <summary>Notes a reward as owed, and returns the call that pays it if it is owed still.</summary>
    public static Action Promise(Action pay) => Open().Note(pay);

    /// <summary>
    /// Writes a reward into the save as owed, to reach the disk with the next flush, and returns the call that pays it.
    /// </summary>
    public static Action Owe(Reward reward)
    {
        var ledger = Open();
        var id = Write(reward);
        return ledger.Note(() => Settle(id, reward));
    }

    /// <summary>Drops whatever is owed, for a save that is replaced by another.</summary>
    internal static void Forfeit() => Keys.OwedRewards.Value = "";

    /// <summary>Makes sure that the scene has its ledger before it ends.</summary>
    internal static OwedRewards Open() => Instance ?? Scenes.Root.Add(new OwedRewards());

    // A reward that a killed run still owed is paid in the next scene that keeps the balances.
    protected override void OnStart()
    {
        if (PlayerEconomyManager.Instance is null || PlayerXpAndLevel.Instance is null)
            return;

        var left = Entries().Where(entry => !WrittenThisRun.Contains(entry.Id)).ToList();
        foreach (var (id, reward) in left)
            Settle(id, reward);
    }

    protected override void OnSceneEnding()
    {
        _isSceneEnding = true;
        while (_owed is [var oldest, ..])
            oldest();
    }

    private static HashSet<int> WrittenThisRun
    {
        get
        {
            if (s_run != Runtime.Current)
            {
                s_run = Runtime.Current;
                OwnEntries.Clear();
            }

            return OwnEntries;
        }
    }

    private static int Write(Reward reward)
    {
        var entries = Entries();
        var id = entries.Count == 0 ? 1 : entries.Max(entry => entry.Id) + 1;
        entries.Add((id, reward));
        Store(entries);
        WrittenThisRun.Add(id);
        return id;
    }

    // Takes the reward out of the save and credits it, so that any flush finds it either owed or paid, never both.
    private static void Settle(int id, Reward reward)
    {
        var entries = Entries();
        if (entries.RemoveAll(entry => entry.Id == id) == 0)
            return;

        Store(entries);
        var (economy, levels) = (PlayerEconomyManager.Instance, PlayerXpAndLevel.Instance);
        var level = levels?.playerCurrentLevel ?? Math.Max(1, Keys.PlayerLevel.Value);
        var money = reward.Money + reward.LevelUps * PlayerXpAndLevel.LevelRewardMoney(level);
        var blueprints = reward.Blueprints + reward.LevelUps * PlayerXpAndLevel.LevelUpRewardBlueprint;
        if (economy is not null)
            economy.Credit(money, blueprints);
        else
            (Keys.PlayerMoney.Value, Keys.PlayerCurrentBlueprints.Value) =
                (Keys.PlayerMoney.Value + money, Keys.PlayerCurrentBlueprints.Value + blueprints);

        if (reward.Experience != 0 && levels is not null)
            levels.AddXP(reward.Experience);
        else if (reward.Experience != 0)
            Keys.PlayerCurrentXP.Value += reward.Experience;
        SaveStore.SaveToDisk();
    }

    private static List<(int Id, Reward Reward)> Entries()
    {
        var entries = new List<(int, Reward)>();
        foreach (var entry in Keys.OwedRewards.Value.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(IdSeparator) is [var id, var text] && Reward.Parse(id) is { } number
                && Reward.FromText(text) is { } reward)
                entries.Add((number, reward));
        }

        return entries;
    }

    private static void Store(List<(int Id, Reward Reward)> entries) => Keys.OwedRewards.Value =
        string.Join(EntrySeparator, entries.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Id}{IdSeparator}{entry.Reward.ToText()}")));

    private Action Note(Action pay)
    {
        Action payOnce = null!;
        payOnce = () =>
        {
            if (_owed.Remove(payOnce))
                pay();
        };
        _owed.Add(payOnce);

        // One reward can earn another, as experience earns a level, and by then there is no later.
        if (_isSceneEnding)
            payOnce();
        return payOnce;
    }
}
