/*
 * Runs a timed challenge from the accepted offer until its clock stops. StartMission moves the
 * stage from Idle to Racing and starts a routine that closes the curtains, places the vehicle and
 * the course behind them, opens them, counts down and only then starts the clock. While the clock
 * runs, OnUpdate works out the time from the start stamp. CancelCurrentMission can break in at any
 * step of the routine and brings the stage back to Idle.
 */
namespace Ridgehaul.Game;

// The curtain, the countdown and the clock.
public sealed partial class SideMissionsManager
{
    /// <summary>
    /// These are positions of the left panel. MoveCurtains gives the right one the negated value,
    /// so closed means 1050 and -1050.
    /// </summary>
    public const float CurtainClosedX = 1050;
    public const float CurtainOpenX = -500;

    private const float CurtainSeconds = 0.5f;
    /// <summary>
    /// A beat is shorter than the one second its number takes to grow, so each word cuts off the
    /// last. Three beats put "GO!" 2.4 seconds after the "1".
    /// </summary>
    private const float BeatSeconds = 0.8f;

    /// <summary>
    /// Kept so that a cancel can stop the sequence before it spawns the vehicle or starts the
    /// clock.
    /// </summary>
    private Routine? _starting;
    private double startTime;

    public required SceneObject TransitionPanel { get; init; }
    public required Widget LPanel { get; init; }
    public required Widget RPanel { get; init; }

    /// <summary>It covers the driving controls until the word is given, so that nobody jumps the start.</summary>
    public required Widget CountdownPanel { get; init; }

    public required Label CountdownText { get; init; }
    public required SceneObject CancelSideMissionButton { get; init; }
    public required SceneObject missionInfoPanel { get; init; }
    public required Label MissionTitleText { get; init; }
    public required Label MissionDescriptionText { get; init; }
    public required SceneObject Timer { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>Seconds of game time since the word was given.</summary>
    public float timer { get; private set; }

    public bool isTimerStarted { get; private set; }

    public void StartMission()
    {
        if (_stage != Stage.Idle)
            return;

        // Leaving Idle makes ShowHideMissionDialog ignore the zones, so currentMissionID cannot
        // change under the routine.
        _stage = Stage.Racing;
        uiManager.showHideSideMissionPanel(false);
        InitializeMissionsValues();
        ShowInfo(CurrentMission);
        TimerText.Text = "0";
        _starting = StartRoutine(StartMissionAnimations());
    }

    public void CancelCurrentMission()
    {
        if (_stage != Stage.Racing)
            return;

        // This comes first, or a waiting step would run after the cleanup and show the course
        // again.
        _starting?.Stop();
        MoveCurtains(CurtainOpenX, seconds: 0);
        TransitionPanel.SetActive(false);
        CountdownPanel.SetActive(false);
        // A visible course means that the vehicle has already been moved to the start point, away
        // from the offer's zone. A cancel in the first 1.25 seconds leaves the flag alone, and
        // Decline offers the challenge again. It must be read before EndRun hides the course.
        _isInStartZone &= !Course.Owner.IsActiveSelf;
        Course.CancelCurrentMission();
        EndRun();
        _stage = Stage.Idle;
        Decline();
    }

    protected override void OnUpdate()
    {
        if (!isTimerStarted)
            return;

        timer = (float)(Time.GameSeconds - startTime);
        UpdateTimerDisplay(timer);
    }

    private void StartTimer() => (timer, startTime, isTimerStarted) = (0, Time.GameSeconds, true);

    /// <summary>
    /// Takes a last reading of its own, so the final time does not wait for the next OnUpdate.
    /// </summary>
    private void StopTimer()
    {
        timer = (float)(Time.GameSeconds - startTime);
        isTimerStarted = false;
        UpdateTimerDisplay(timer);
    }

    private void UpdateTimerDisplay(float time) => TimerText.SetRunningTime(time);

    private IEnumerator<Wait> StartMissionAnimations()
    {
        TransitionPanel.SetActive(true);
        yield return Wait.RealSeconds(0.25f);
        MoveCurtains(CurtainClosedX, CurtainSeconds);
        yield return Wait.RealSeconds(1);
        // The curtains need half of the second just waited, so they are shut before the vehicle
        // moves.
        playerSpawner.SideMissionVehicleSpawner(SideMissionsStartPoints[currentMissionID]);
        playerSpawner.StartEngine();
        Course.SetActive(true);
        Course.StartMission();
        yield return Wait.RealSeconds(1);
        MoveCurtains(CurtainOpenX, CurtainSeconds);
        yield return Wait.RealSeconds(CurtainSeconds);

        TransitionPanel.SetActive(false);
        CountdownPanel.IsModal = true;
        CountdownPanel.SetActive(true);
        Timer.SetActive(true);
        foreach (var beat in (string[])["1", "2", "3"])
        {
            Call(beat, scale: 1, seconds: 1);
            yield return Wait.RealSeconds(BeatSeconds);
        }

        Call("GO!", scale: 1.5f, seconds: 0.5f);
        // The controls are released in the same step that starts the clock. The panel stays 0.6
        // seconds longer only to show the word.
        CountdownPanel.IsModal = false;
        StartTimer();
        yield return Wait.RealSeconds(0.6f);
        CountdownPanel.SetActive(false);
    }

    private void MoveCurtains(float leftX, float seconds)
    {
        LPanel.TweenAnchoredX(leftX, seconds);
        RPanel.TweenAnchoredX(-leftX, seconds);
    }

    private void Call(string word, float scale, float seconds)
    {
        (CountdownText.Text, CountdownText.Scale) = (word, Vector2.Zero);
        CountdownText.TweenScale(scale, seconds, Ease.OutExpo);
    }

    /// <summary>
    /// Leaves timer at its last reading, as it only lowers the flag.
    /// </summary>
    private void EndRun()
    {
        isTimerStarted = false;
        Timer.SetActive(false);
        Course.SetActive(false);
        ShowInfo(null);
    }

    private void ShowInfo(gameData? mission)
    {
        MissionTitleText.Text = mission?.missionTitle ?? "";
        MissionDescriptionText.Text = mission?.missionDescription ?? "";
        missionInfoPanel.SetActive(mission is not null);
        CancelSideMissionButton.SetActive(mission is not null);
    }
}
