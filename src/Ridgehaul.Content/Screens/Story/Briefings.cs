/*
 * Declares the story's briefings as static data and builds them into panels on one dialog layer,
 * with buttons that call MainMissionManager. Four briefings become a panel with a single button
 * that calls the story; the bridge and contract briefings each become two, an offer to accept or
 * put off and a reminder that only closes. The story is reached through a Later, so the panels can
 * be built before the manager is set. Briefings that borrow another's View rely on the order of
 * the static fields.
 */
using static Ridgehaul.Content.Briefing;

namespace Ridgehaul.Content;

/// <summary>The story's panels, each with the button that moves the story on.</summary>
internal sealed class Briefings
{
    /// <summary>
    /// The reward and experience are read inside the Terms lambda, when the panel is built, from
    /// the classes that own those numbers.
    /// </summary>
    private static readonly Briefing GarageBriefing = new("Find the garage", Icons.Garage, Sites.Garage0.Spot(Spots.YardView),
        "Welcome to Wildwood Valley, driver. Last week's storm took our signal and both our bridges, and nothing has moved "
        + "since. First you'll need a roof. The old garage past the ford is yours if you go and open it up.")
    {
        Steps =
        [
            "Press the I key to start the engine.",
            "Follow the line on the minimap, across the ford.",
            "Drive into the amber ring in the yard.",
        ],
        Terms = () => [Gain(GarageYards.RewardOf(Sites.Garage0)), Experience(GarageManager.UnlockExperience)],
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, and this one reads GarageBriefing.View. It
    /// must stay below GarageBriefing, which would otherwise still be null and make the type fail
    /// to initialise.
    /// </summary>
    private static readonly Briefing GarageOpenedBriefing = new("The garage is yours", Icons.Garage, GarageBriefing.View,
        "Good to see the lights on again. Make yourself at home. I left some blueprints on the bench: hold on to them, "
        + "because I have a use for them already.")
    {
        Notes =
        [
            (Icons.Repair, "Stop in a painted circle to use its service."),
            (Icons.Contract, "Jobs and trailers open up once my errands are done."),
            (Icons.Garage, "Esc, then Garage, for new parts and vehicles."),
        ],
    };

    /// <summary>
    /// The price is the same constant that the prompt at the tower shows, so the two agree when it
    /// changes.
    /// </summary>
    private static readonly Briefing TowerBriefing = new("Repair the tower", Icons.Tower, Sites.Tower0.Spot(Spots.TowerView),
        "I can barely hear you, and that GPS is running on guesswork. Lightning hit the mast on the ridge. The crew is up "
        + "there already, but they can't rewire it without the blueprints.")
    {
        Steps = ["Follow the route up Tower Road.", "Stop in the ring under the mast, and press Enter."],
        Terms = () => [Cost(CellTowerRepair.BlueprintPrice), Experience(CellTowerRepair.Experience)],
    };

    /// <summary>
    /// Serves both an offer and a reminder. Both show the blueprint cost, and Offer adds the time
    /// limit to its own copy.
    /// </summary>
    private static readonly Briefing BridgeBriefing = new("Repair the bridge", Icons.Bridge,
        Sites.Bridge1.Near.Spot(Spots.BridgeView),
        "Loud and clear at last! Now the big one. The Gorge Bridge is down, and the depot and the whole south are cut off. "
        + "One trailer of timber will do it, and the tower crew is lending you theirs.")
    {
        Steps =
        [
            "Back up to the trailer by the tower. T hitches it.",
            "Fill it with wood at Wildwood Sawmill.",
            "Unload at the Gorge Bridge, and give the word.",
        ],
        Terms = () => [Cost(BridgeWorks.Bills[Sites.Bridge1.Id].Blueprints)],
    };

    /// <summary>
    /// Must stay below BridgeBriefing, whose View it reads during static initialisation.
    /// </summary>
    private static readonly Briefing BridgeOpenedBriefing = new("The bridge is open", Icons.Bridge, BridgeBriefing.View,
        "Would you look at that! They're cheering on the far side. That's a fine day's work, driver, and the valley "
        + "won't forget it. Have a look round, now that you can.")
    {
        Notes =
        [
            (Icons.Map, "The marsh and the quarry lie south of the gorge."),
            (Icons.Mountain, "Raven Bridge, up north, leads to the highlands."),
            (Icons.Blueprint, "Every free garage that you find has blueprints."),
        ],
    };

    /// <summary>
    /// Sets no Terms, so the empty default applies: the offer shows only its time limit, and the
    /// reminder shows no terms.
    /// </summary>
    private static readonly Briefing ContractBriefing = new("Your first contract", Icons.Contract,
        Sites.FirstContractBoard.Spot(Spots.YardView),
        "Word travels fast. Gorge Depot has a week of freight piled up, and they asked for you by name. It's paid work "
        + "from here on, driver. Save up, and get yourself a real truck.")
    {
        Steps =
        [
            "Cross the new bridge, and turn into Gorge Depot.",
            "Drive into the amber ring.",
            "Pick a contract at the Jobs board.",
        ],
    };

    private readonly Later<MainMissionManager> _story;

    public Briefings(SceneObject root, Later<MainMissionManager> story, UiManager ui)
    {
        _story = story;
        FindGarage = GarageBriefing.Build(DismissButton("On my way", Icons.Navigation, () => Story.StartFirstMission(false)));
        // The garage panel is dealt with through the UiManager before FinishMission runs, so the
        // story moves on only after that call.
        GarageOpened = GarageOpenedBriefing.Build(DismissButton("Carry on", Icons.Check, () =>
        {
            ui.ShowHideGarageUnlockPanel(false);
            Story.FinishMission();
        }));
        // Of the panels with a single story button, only this one is given a PausingPanel here;
        // Offer and Reminder add their own.
        RepairTower = TowerBriefing.Build(DismissButton("On my way", Icons.Navigation, () => Story.StartSecondMission(false)))
            .With(new PausingPanel());
        (BridgeOffer, BridgeReminder) = (Offer(BridgeBriefing), Reminder(BridgeBriefing));
        BridgeOpened = BridgeOpenedBriefing.Build(
            DismissButton("Carry on", Icons.Check, () => Story.FinishBridgeRepairMission()));
        (ContractOffer, ContractReminder) = (Offer(ContractBriefing), Reminder(ContractBriefing));
        // A panel reaches the scene only by being listed here, so a new one needs a place in this
        // call as well as a property.
        root.AddChild(Layer("Briefings", SortOrders.Dialogs,
            FindGarage, GarageOpened, RepairTower, BridgeOffer, BridgeReminder, BridgeOpened, ContractOffer, ContractReminder));
    }

    public Widget FindGarage { get; }
    public Widget GarageOpened { get; }
    public Widget RepairTower { get; }
    public Widget BridgeOffer { get; }
    public Widget BridgeReminder { get; }
    public Widget BridgeOpened { get; }
    public Widget ContractOffer { get; }
    public Widget ContractReminder { get; }

    /// <summary>
    /// Reads the Later on each use. Call it from button callbacks, not from the constructor, where
    /// the manager may not be set yet.
    /// </summary>
    private MainMissionManager Story => _story.Value;

    /// <summary>
    /// The with expression copies the record, so the shared static briefing keeps its own terms for
    /// the reminder. The new lambda calls the Terms of the briefing passed in, not of the copy, and
    /// so does not call itself.
    /// </summary>
    private Widget Offer(Briefing briefing)
    {
        // The buttons must close the panel that holds them, which exists only once Build returns.
        // They capture this Later, Set fills it, and a click reads it.
        var panel = new Later<Widget>();
        return panel.Set((briefing with { Terms = () => [.. briefing.Terms(), Lapsing()] }).Build(
            Button("Not now", Icons.Clock, () => Close(panel)).OnKey(Key.Escape),
            PrimaryButton("Accept", Icons.Check, () =>
            {
                // The panel is closed before the mission is finished, so ClosePanel reaches the
                // story ahead of FinishMission. "Not now" and Escape stop after closing and accept
                // nothing.
                Close(panel);
                Story.FinishMission();
            })).With(new PausingPanel()));
    }

    /// <summary>
    /// Uses the briefing unchanged, so no time limit is shown. The button and Escape both only
    /// close the panel; neither calls FinishMission.
    /// </summary>
    private Widget Reminder(Briefing briefing)
    {
        var panel = new Later<Widget>();
        return panel.Set(briefing.Build(DismissButton("Got it", Icons.Check, () => Close(panel)))
            .Holding(Hotkey(() => Close(panel), Key.Escape)).With(new PausingPanel()));
    }

    /// <summary>
    /// Hides the panel first, so it is already inactive when the story hears of it.
    /// </summary>
    private void Close(Later<Widget> panel)
    {
        panel.Value.SetActive(false);
        Story.ClosePanel();
    }
}
