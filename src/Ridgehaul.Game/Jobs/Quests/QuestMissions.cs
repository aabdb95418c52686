namespace Ridgehaul.Game;

/// <summary>The table of quests, in the order of their cards.</summary>
public sealed record QuestMissions(IReadOnlyList<questMissionData> questMissionData);

/// <summary>A quest: a count to reach, and its reward. Blueprints are paid only where there is no money reward.</summary>
public sealed record questMissionData(
    Icon icon,
    string title,
    string description,
    int totalActions,
    IntKey saveKey,
    int missionRewardMoney = 0,
    int missionRewardBlueprint = 0);
