namespace Ridgehaul.Game;

/// <summary>
/// Rewards that are earned but wait for their moment. Each is paid exactly once: when its moment comes, or else when
/// the scene ends or the game quits. A sealed save store takes no notice, which is how a restore forfeits them.
/// </summary>
public sealed class OwedRewards : SceneSingleton<OwedRewards>
{
    private readonly List<Action> _owed = [];
    private bool _isSceneEnding;

    /// <summary>Notes a reward as owed, and returns the call that pays it if it is owed still.</summary>
    public static Action Promise(Action pay) => Open().Note(pay);

    /// <summary>Makes sure that the scene has its ledger before it ends.</summary>
    internal static OwedRewards Open() => Instance ?? Scenes.Root.Add(new OwedRewards());

    protected override void OnSceneEnding()
    {
        _isSceneEnding = true;
        while (_owed is [var oldest, ..])
            oldest();
    }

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
