/*
 * Creates the quest page and its manager, and gives the manager a method for building cards. The
 * manager holds the quest table, the grid the cards belong in and the reward manager. Each card is
 * built with its fixed text and icon, while the changing parts are handed to a card component.
 */
namespace Ridgehaul.Content;

public static class QuestPanel
{
    /// <summary>Adds the quests and their page, which starts hidden.</summary>
    public static QuestManager AddQuests(this SceneObject root, RewardManager rewards)
    {
        // The header's close button needs the manager, which is created after the page, so it
        // reads this holder when pressed.
        var quests = new Later<QuestManager>();
        var page = Page(
            Header("Quests", Icons.Quest, close: () => quests.Value.CloseQuestMission(), closesOnEnter: true),
            Scrolling(Grid(2).As(out var cards)).Growing());
        return quests.Set(root.AddChild(Layer("Quests", SortOrders.Pages, page)).Add(new QuestManager
        {
            MissionData = new(QuestTable.All),
            rewardManager = rewards,
            QuestMissionPanel = page,
            MissionContainer = cards,
            MissionCard = QuestCard,
        }));
    }

    /// <summary>
    /// The card is not given a parent here; that is left to the caller, which gets the component
    /// and not the widget.
    /// </summary>
    private static QuestJobCard QuestCard(questMissionData quest)
    {
        // A quest with any money reward is coloured as money, and one with zero as blueprints.
        // Both symbols take that same colour, and the component receives them in the order money,
        // blueprint.
        var paysMoney = quest.missionRewardMoney != 0;
        var color = paysMoney ? Theme.Money : Theme.Blueprint;
        // The reward plate and the completed chip are both built at the same width of 184, and
        // both are handed to the component.
        var card = Card(
            Emblem(quest.icon, Theme.Amber, 84),
            Column(
                Heading(size: 32).Left().As(out var title),
                Row(Paragraph(quest.description, 25).Tinted(Theme.Muted).Left().Growing(), Figure(size: 25).As(out var count)),
                ProgressBar(Theme.Amber, 12).As(out var bar)).Spaced(5).Growing(),
            Plate(
                Symbol(Icons.Money, 32, color).As(out var money),
                Symbol(Icons.Blueprint, 32, color).As(out var blueprint),
                Figure(size: 32).Tinted(color).As(out var reward)).Sized(184, 64).Spaced(8).As(out var unpaid),
            Chip(Heading("Completed", 24), Theme.Money).Sized(184, 52).As(out var paid)).AsRow().Spaced(22).Padded(20, 18);
        return card.Owner.Add(new QuestJobCard
        {
            titleText = title,
            actionCountText = count,
            actionCountSlider = bar,
            rewardText = reward,
            rewardButton = unpaid,
            completedButton = paid,
            icons = [money, blueprint],
        });
    }
}
