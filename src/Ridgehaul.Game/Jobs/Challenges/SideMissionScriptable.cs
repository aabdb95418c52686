namespace Ridgehaul.Game;

/// <summary>The table of challenges.</summary>
public sealed record SideMissionScriptable(IReadOnlyList<gameData> missionData);

/// <summary>One challenge. Its times are in seconds; the one-star time is only a guide, since any finish earns a star.</summary>
/// <param name="missionsID">Its number in the save, and the index of its course and start point.</param>
public sealed record gameData(
    int missionsID,
    string missionTitle,
    string missionDescription,
    int missionReward,
    int missionRewardXP,
    int oneStarRewardTime,
    int twoStarRewardTime,
    int threeStarRewardTime)
{
    public int CalculateStarRating(float time) => time <= threeStarRewardTime ? 3 : time <= twoStarRewardTime ? 2 : 1;

    public int MoneyFor(int stars) => (int)MathF.Floor(missionReward * stars switch
    {
        3 => 1.1f,
        2 => 0.75f,
        _ => 0.5f,
    });
}
