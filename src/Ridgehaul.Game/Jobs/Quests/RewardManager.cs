/*
 * Queues reward notices and feeds them to a single toggle from one routine, which runs until the
 * queue is empty. The toggle starts its own animation when it is activated, so it must have hidden
 * itself again before the next slot begins.
 */
namespace Ridgehaul.Game;

/// <summary>
/// The numbers index RewardStatusToggle.Icons, so the order here must match that array.
/// </summary>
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
    /// <summary>
    /// With the default stay the toggle is gone about 5 seconds after activation (1 waiting, 3 out,
    /// 1 leaving), which leaves a short gap.
    /// </summary>
    private const float SlotSeconds = 6.5f;

    private readonly Queue<queueClass> RewardPopupQueue = [];

    public required RewardStatusToggle rewardStatusToggle { get; init; }
    public bool isQueueRunning { get; private set; }

    public void ShowRewardDialog(string title, RewardIcon IconID)
    {
        RewardPopupQueue.Enqueue(new(title, IconID));
        // A running routine picks up the new entry itself; a second one would overwrite the notice
        // on screen.
        if (!isQueueRunning)
            StartRoutine(ShowNotices());
    }

    private IEnumerator<Wait> ShowNotices()
    {
        isQueueRunning = true;
        yield return Wait.GameSeconds(FirstDelaySeconds);
        while (RewardPopupQueue.TryDequeue(out var notice))
        {
            rewardStatusToggle.SetActive(true);
            rewardStatusToggle.InitializeValues(notice.title.ToUpperInvariant(), notice.iconID);
            yield return Wait.GameSeconds(SlotSeconds);
        }
        isQueueRunning = false;
    }

    private readonly record struct queueClass(string title, RewardIcon iconID);
}
