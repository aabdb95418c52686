namespace Ridgehaul.Game;

public enum RewardIcon
{
    Blueprints,
    Money,
    Quest,
}

/// <summary>Shows reward notices one after another. They wait while the game is paused.</summary>
public sealed class RewardManager : Component
{
    private const float FirstDelaySeconds = 1;
    private const float SlotSeconds = 6.5f;

    private readonly Queue<(string Title, RewardIcon Icon)> _notices = [];

    public required RewardStatusToggle rewardStatusToggle { get; init; }
    public bool isQueueRunning { get; private set; }

    public void ShowRewardDialog(string title, RewardIcon iconID)
    {
        _notices.Enqueue((title, iconID));
        if (!isQueueRunning)
            StartRoutine(ShowNotices());
    }

    private IEnumerator<Wait> ShowNotices()
    {
        isQueueRunning = true;
        yield return Wait.GameSeconds(FirstDelaySeconds);
        while (_notices.TryDequeue(out var notice))
        {
            rewardStatusToggle.SetActive(true);
            rewardStatusToggle.InitializeValues(notice.Title.ToUpperInvariant(), notice.Icon);
            yield return Wait.GameSeconds(SlotSeconds);
        }
        isQueueRunning = false;
    }
}
