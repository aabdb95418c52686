/*
 * Shows points and experience on the HUD and passes the experience on to PlayerXpAndLevel. Gains
 * enter a queue through setPlayerXPPoints; the ShowGains routine counts them up one at a time and
 * hands their sum to AddXP through a payment promised to OwedRewards. A level earned that way can
 * come back as a call to UpgradeLevel. Stunts and the rewarder write to the same label, so the
 * last writer is what shows.
 */
namespace Ridgehaul.Game;

public sealed partial class UiManager
{
    private const float GatherSeconds = 2.5f;
    private const float GainCountSeconds = 2;
    private const float GainShowSeconds = 4;

    private readonly Queue<int> xpPointsQueue = [];

    /// <summary>Shared by stunts and the pinata reward.</summary>
    public required SceneObject StuntPanel { get; init; }

    public required Label stuntPointText { get; init; }
    public required Label playerXpText { get; init; }
    public required Label playerLevelText { get; init; }
    public required SceneObject LevelText { get; init; }

    public bool isXPAnimationRunning { get; private set; }

    /// <summary>The level that the HUD last showed.</summary>
    public int playerCurrentLevel { get; private set; }

    public int currentRewarderPoints { get; private set; }

    public void ToggleRewarderPanel(bool isOpen) => StuntPanel.SetActive(isOpen);

    /// <summary>
    /// Each step stores the rounded figure on show, so a later call counts on from there and not
    /// from zero.
    /// </summary>
    public void setRewarderPoints(int points) => Tween.Between(Owner, currentRewarderPoints, points, seconds: 1, reached =>
    {
        currentRewarderPoints = (int)MathF.Round(reached);
        stuntPointText.SetNumber(currentRewarderPoints, "+$");
    }).On(nameof(currentRewarderPoints));

    public void setStuntPoints(int points) => stuntPointText.SetNumber(points, "+");

    /// <summary>
    /// Points are only displayed on opening; it is closing that queues them as experience.
    /// </summary>
    public void ToggleStuntPanel(bool isOpen, int points)
    {
        StuntPanel.SetActive(isOpen);
        if (isOpen)
            setStuntPoints(points);
        else
            setPlayerXPPoints(points);
    }

    public void AddStuntPoint(int points) => setPlayerXPPoints(points);

    /// <summary>Queues experience. Gains are shown one after another, and credited together after the last.</summary>
    public void setPlayerXPPoints(int points)
    {
        // A running routine picks this up by itself, as its flag is cleared only once the queue is
        // empty.
        xpPointsQueue.Enqueue(points);
        if (!isXPAnimationRunning)
            StartRoutine(ShowGains());
    }

    public void UpgradeLevel() => StartRoutine(ShowLevelUp());

    private IEnumerator<Wait> ShowGains()
    {
        isXPAnimationRunning = true;
        var shown = 0;
        // Runs after the last gain, or when the scene ends, and then takes in what is still
        // queued. With gains of 50 and 120 and an end during the first, shown is 50, the queue
        // adds 120, and 170 is credited.
        var credit = OwedRewards.Promise(() =>
        {
            while (xpPointsQueue.TryDequeue(out var unshown))
                shown += unshown;
            isXPAnimationRunning = false;
            PlayerXpAndLevel.Instance?.AddXP(shown);
        });

        yield return Wait.RealSeconds(GatherSeconds);
        while (xpPointsQueue.TryDequeue(out var gain))
        {
            shown += gain;
            playerXpText.SetActive(true);
            playerXpText.CountUp(0, gain, GainCountSeconds, "+", " XP");
            yield return Wait.RealSeconds(GainShowSeconds);
            playerXpText.SetActive(false);
        }
        credit();
    }

    private IEnumerator<Wait> ShowLevelUp()
    {
        ShowLevel(true);
        playerLevelText.SetNumber(playerCurrentLevel);
        playerLevelText.ShakePosition(strength: 5, seconds: 1.5f, vibrato: 20, randomness: 90).InRealTime();
        yield return Wait.RealSeconds(1.5f);

        // Read only after the shake, so that the label holds the old number until now.
        playerCurrentLevel = PlayerXpAndLevel.Instance?.playerCurrentLevel ?? playerCurrentLevel;
        playerLevelText.SetNumber(playerCurrentLevel);
        playerLevelText.PunchScale(0.35f, seconds: 0.25f, vibrato: 1, elasticity: 2).InRealTime();
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
        yield return Wait.RealSeconds(3);
        ShowLevel(false);
    }

    private void ShowLevel(bool isShow)
    {
        playerLevelText.SetActive(isShow);
        LevelText.SetActive(isShow);
    }
}
