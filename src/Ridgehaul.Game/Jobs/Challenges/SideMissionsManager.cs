namespace Ridgehaul.Game;

/// <summary>Runs the timed challenges, from the offer at a start zone to the results.</summary>
public sealed partial class SideMissionsManager : Component
{
    private readonly Dictionary<int, gameData> missionAreas = [];
    private Stage _stage;
    private bool _isInStartZone;

    private enum Stage
    {
        Idle,
        Racing,
        Finished,
    }

    public required UiManager uiManager { get; init; }
    public required PlayerSpawner playerSpawner { get; init; }
    public required SideMissionScriptable sideMissions { get; init; }

    /// <summary>By id, as are the start points.</summary>
    public required IReadOnlyList<SideMissions> SideMissions { get; init; }

    public required IReadOnlyList<Pose> SideMissionsStartPoints { get; init; }
    public required SceneObject SideMissionNotAvailablePanel { get; init; }
    public required Label SideMissionPanelTitle { get; init; }
    public required Label firstMedalTimeText { get; init; }
    public required Label secondMedalTimeText { get; init; }
    public required Label thirdMedalTimeText { get; init; }

    /// <summary>From one star to three, as are the texts.</summary>
    public required IReadOnlyList<SceneObject> BestStarMedal { get; init; }

    public required IReadOnlyList<Label> BestStarText { get; init; }

    /// <summary>The challenge whose zone the player touched last. It is fixed from the start until the results close.</summary>
    public int currentMissionID { get; private set; }

    /// <summary>The challenge on the panel, or under way.</summary>
    public gameData CurrentMission { get => field ?? missionAreas[currentMissionID]; private set; }

    private SideMissions Course => SideMissions[currentMissionID];

    private float BestTime =>
        Keys.ChallengeCompleted(currentMissionID).IsSet && Keys.ChallengeBestTime(currentMissionID).Value is var best and > 0
            ? best
            : float.PositiveInfinity;

    public void ShowHideMissionDialog(bool isShow, int missionId)
    {
        if (_stage != Stage.Idle)
            return;

        (currentMissionID, _isInStartZone) = (missionId, isShow);
        uiManager.ShowHideSideMissionButton(isShow);
    }

    public void MissionNotAvailable(bool isShow) => SideMissionNotAvailablePanel.SetActive(isShow);

    /// <summary>Fills the challenge panel.</summary>
    public void InitialeMissionValues()
    {
        InitializeMissionsValues();
        SetUIDetails();
    }

    /// <summary>Closes the challenge panel, and leaves the offer standing for a player who has not driven off.</summary>
    public void Decline()
    {
        uiManager.showHideSideMissionPanel(false);
        uiManager.ShowHideSideMissionButton(_isInStartZone);
    }

    protected override void OnStart() => InitializeMissionsDatas();

    private void InitializeMissionsDatas()
    {
        foreach (var row in sideMissions.missionData)
            missionAreas.TryAdd(row.missionsID, row);
    }

    private void InitializeMissionsValues() => CurrentMission = missionAreas[currentMissionID];

    private void SetUIDetails()
    {
        var (mission, best) = (CurrentMission, BestTime);
        SideMissionPanelTitle.Text = mission.missionTitle.ToUpperInvariant();
        firstMedalTimeText.Text = TimeText.convertTime(mission.threeStarRewardTime);
        secondMedalTimeText.Text = TimeText.convertTime(mission.twoStarRewardTime);
        thirdMedalTimeText.Text = TimeText.convertTime(mission.oneStarRewardTime);

        var stars = float.IsFinite(best) ? mission.CalculateStarRating(best) : 0;
        ShowMedal(BestStarMedal, stars);
        foreach (var (index, text) in BestStarText.Index())
            text.Text = index == stars - 1 ? TimeText.convertTime(best) : "";
    }

    private static void ShowMedal(IReadOnlyList<SceneObject> medals, int stars)
    {
        foreach (var (index, medal) in medals.Index())
            medal.SetActive(index == stars - 1);
    }
}
