/*
 * Adds to the saved count of a quest and pays its reward on the call that reaches the target. The
 * count lives in the quest's own save key, which is also how callers name the quest. The panel is
 * a snapshot: its cards are built from the table each time it is loaded and destroyed when it
 * closes.
 */
namespace Ridgehaul.Game;

/// <summary>Counts what the player does towards each quest, pays when a target is reached, and fills the quest panel.</summary>
public sealed class QuestManager : SceneSingleton<QuestManager>
{
    private readonly List<SceneObject> cards = [];

    public static QuestManager? instance => Instance;

    public required QuestMissions MissionData { get; init; }
    public required RewardManager rewardManager { get; init; }
    public required SceneObject QuestMissionPanel { get; init; }
    public required SceneObject MissionContainer { get; init; }
    public required Func<questMissionData, QuestJobCard> MissionCard { get; init; }

    /// <summary>
    /// Built on first use and then kept. ToDictionary throws on a duplicate, so no two quests may
    /// share a save key.
    /// </summary>
    private Dictionary<IntKey, questMissionData> questMissions =>
        field ??= MissionData.questMissionData.ToDictionary(quest => quest.saveKey);

    public void addActions(IntKey key, int count)
    {
        if (!questMissions.TryGetValue(key, out var quest))
        {
            Log.Error($"No quest counts {key.Name}.");
            return;
        }
        // A finished quest stops counting, which keeps the reward from being paid twice.
        if (key.Value >= quest.totalActions)
            return;

        // The count may pass the target: 8 of 10 plus 5 is stored as 13 and pays once, and the
        // next call returns above.
        key.Value += count;
        if (key.Value >= quest.totalActions)
            TaskComplete(quest.title, quest.missionRewardMoney, quest.missionRewardBlueprint);
    }

    public void LoadCurrentQuestMission()
    {
        // Loading twice without closing would otherwise leave the old cards beside the new ones.
        DestroyCards();
        QuestMissionPanel.SetActive(true);
        foreach (var quest in MissionData.questMissionData)
        {
            var card = MissionCard(quest);
            card.InitializeCard(
                quest.title, quest.saveKey.Value, quest.totalActions, quest.missionRewardMoney, quest.missionRewardBlueprint);
            cards.Add(MissionContainer.AddChild(card.Owner));
        }
    }

    public void CloseQuestMission()
    {
        DestroyCards();
        QuestMissionPanel.SetActive(false);
    }

    private void TaskComplete(string title, int moneyReward, int blueprintReward)
    {
        // The title is queued first, so the notice naming the quest comes before the one naming
        // its reward.
        rewardManager.ShowRewardDialog(title, RewardIcon.Quest);
        if (moneyReward != 0)
        {
            rewardManager.ShowRewardDialog($"+ ${moneyReward}", RewardIcon.Money);
            PlayerEconomyManager.Instance?.addMoney(moneyReward);
        }
        else
        {
            rewardManager.ShowRewardDialog($"+ {blueprintReward} BLUEPRINTS", RewardIcon.Blueprints);
            PlayerEconomyManager.Instance?.addBlueprint(blueprintReward);
        }
    }

    private void DestroyCards()
    {
        cards.ForEach(card => card.Destroy());
        cards.Clear();
    }
}
