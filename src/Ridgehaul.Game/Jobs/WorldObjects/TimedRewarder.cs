/*
 * Runs a smashing game that begins when the player hits the pinata. TimedRewarderObject reports
 * its hits to OnRewarderObjectTrigger: the first sets the PinataRewarder flag and starts a
 * routine, and later ones move the pinata and add money. After a second the routine opens the
 * panels and lets OnUpdate count down. Ending the game pays out the sum and hides the pinata.
 */
using System.Globalization;

namespace Ridgehaul.Game;

/// <summary>A pinata course: each smash moves the pinata on and earns money, until the time or the places run out.</summary>
public sealed class TimedRewarder : Component
{
    private const int MoneyPerSmash = 50;
    private const float PopupSeconds = 3;
    private const float StartSeconds = 1;

    /// <summary>The pinata rests on the first, and the game is over when it reaches the last.</summary>
    public required IReadOnlyList<Vector3> SpawnPos { get; init; }

    public required TimedRewarderObject RewardObject { get; init; }
    public required SceneObject TimerPanel { get; init; }
    public required Label timerText { get; init; }
    public required UiManager uiManager { get; init; }
    public float maxTimeToCollect { get; init; } = 20;
    public int collectedRewards { get; private set; }
    public float timer { get; private set; }
    public bool isRewarderStarted { get; private set; }
    /// <summary>
    /// The next place to use, not the present one. With four places the smashes lead to 1, 2 and 3;
    /// the index is then 4, and the next update ends the game.
    /// </summary>
    public int currentObjectIndex { get; private set; } = 1;

    public void OnRewarderObjectTrigger()
    {
        // The flag covers the second before the clock starts, so a hit in that time earns money
        // and doesn't start a second routine.
        if (isRewarderStarted || Keys.PinataRewarder.IsSet)
        {
            RewarderObjectPlacer();
            Collect();
            return;
        }

        uiManager.ShowLargePopup("SMASH AS MANY PINATAS AS YOU CAN", PopupSeconds);
        RewardObject.ToggleMarker(true);
        Keys.PinataRewarder.Set();
        StartRoutine(StartRewarderTimer());
    }

    protected override void OnStart()
    {
        timer = maxTimeToCollect;
        RewardObject.Transform.Position = SpawnPos[0];
        // A flag still set here would send the first smash to the paying branch, and no clock
        // would start.
        Keys.PinataRewarder.Clear();
    }

    protected override void OnUpdate()
    {
        if (!isRewarderStarted)
            return;

        timer -= Time.Delta;
        Span<char> text = stackalloc char[16];
        // Seconds and milliseconds: 12.5 gives 12:500, as 00 is only a minimum width.
        text.TryWrite(CultureInfo.InvariantCulture, $"{MathF.Floor(timer % 60):00}:{timer * 1000 % 1000:00}", out var length);
        timerText.SetText(text[..length]);
        if (timer <= 0 || currentObjectIndex >= SpawnPos.Count)
            EndRewarderGame();
    }

    private IEnumerator<Wait> StartRewarderTimer()
    {
        collectedRewards = 0;
        RewarderObjectPlacer();
        yield return Wait.RealSeconds(StartSeconds);
        TimerPanel.SetActive(true);
        isRewarderStarted = true;
        uiManager.ToggleRewarderPanel(true);
        // Pays for the smash that started the game, which returned without collecting.
        Collect();
    }

    private void Collect()
    {
        collectedRewards += MoneyPerSmash;
        uiManager.setRewarderPoints(collectedRewards);
    }

    private void RewarderObjectPlacer()
    {
        if (currentObjectIndex >= SpawnPos.Count)
            EndRewarderGame();
        else
            RewardObject.Transform.Position = SpawnPos[currentObjectIndex++];
    }

    private void EndRewarderGame()
    {
        PlayerEconomyManager.Instance?.addMoney(collectedRewards);
        PlayerEconomyManager.Instance?.addMoneyNotifier(collectedRewards);
        Keys.PinataRewarder.Clear();
        // Stops OnUpdate at its first check, so the next frame doesn't pay the sum again.
        isRewarderStarted = false;
        timer = maxTimeToCollect;
        uiManager.ToggleRewarderPanel(false);
        RewardObject.SetActive(false);
        TimerPanel.SetActive(false);
        RewardObject.ToggleMarker(false);
    }
}
