using static Ridgehaul.Content.Briefing;

namespace Ridgehaul.Content;

/// <summary>The story's panels, each with the button that moves the story on.</summary>
internal sealed class Briefings
{
    private static readonly Briefing s_garage = new("Find the garage", Icons.Garage, Yard(Sites.Garage0),
        "Welcome to Wildwood Valley, driver. Last week's storm took our signal and both our bridges, and nothing has moved "
        + "since. First you'll need a roof. The old garage past the ford is yours if you go and open it up.")
    {
        Steps = ["Start the engine with I.", "Follow the line on the minimap, across the ford.", "Drive into the amber ring in the yard."],
        Terms = () => [Gain(GarageYards.RewardOf(Sites.Garage0)), Experience(GarageManager.UnlockExperience)],
    };

    private static readonly Briefing s_garageOpened = new("The garage is yours", Icons.Garage, Yard(Sites.Garage0),
        "Good to see the lights on again. The painted circles are your services: repairs, a bunk, trailers and the job "
        + "board. The board stays quiet until the valley is back on its feet, but I left you some blueprints on the bench. "
        + "Hold on to them, I have a use for them already.");

    private static readonly Briefing s_tower = new("Repair the tower", Icons.Tower, Yard(Sites.Tower0),
        "I can barely hear you, and that GPS is running on guesswork. Lightning hit the mast on the ridge. The crew is up "
        + "there already, but they can't rewire it without the blueprints.")
    {
        Steps = ["Follow the route up Tower Road.", "Stop in the ring under the mast, and press Enter."],
        Terms = () => [Cost(CellTowerRepair.BlueprintPrice), Experience(CellTowerRepair.Experience)],
        Pitch = 10,
    };

    private static readonly Briefing s_bridge = new("Repair the bridge", Icons.Bridge, () => BridgeScenery.Broken(Sites.Bridge1),
        "Loud and clear at last! Now the big one. The Gorge Bridge is down, and the depot and the whole south are cut off. "
        + "One trailer of timber will do it, and the tower crew is lending you theirs.")
    {
        Steps =
        [
            "Reverse up to the trailer in the tower yard, and hitch it with T.",
            "Fill it with wood at Wildwood Sawmill.",
            "Unload at the Gorge Bridge, and give the word.",
        ],
        Terms = () => [Cost(BridgeWorks.Bills[Sites.Bridge1.Id].Blueprints)],
    };

    private static readonly Briefing s_bridgeOpened = new("The bridge is open", Icons.Bridge, () => BridgeScenery.Whole(Sites.Bridge1),
        "Would you look at that! They're cheering on the far side. The road south is open again, all the way to the marsh "
        + "and the quarry. That leaves only Raven Bridge, up north on the way to the highlands, and it will keep until "
        + "you're ready.");

    private static readonly Briefing s_contract = new("Your first contract", Icons.Contract, Yard(Sites.FirstContractBoard),
        "Word travels fast. Gorge Depot has a week of freight piled up, and they asked for you by name. It's paid work "
        + "from here on, driver. Save up, and get yourself a real truck.")
    {
        Steps = ["Cross the new bridge, and turn into Gorge Depot.", "Drive into the amber ring.", "Pick a contract at the Jobs board."],
    };

    private readonly Later<MainMissionManager> _story;

    public Briefings(SceneObject root, Later<MainMissionManager> story, UiManager ui)
    {
        _story = story;
        FindGarage = s_garage.Build(PrimaryButton("On my way", Icons.Navigation, () => Story.StartFirstMission(false)));
        GarageOpened = s_garageOpened.Build(PrimaryButton("Carry on", Icons.Check, () =>
        {
            ui.ShowHideGarageUnlockPanel(false);
            Story.FinishMission();
        }));
        RepairTower = s_tower.Build(PrimaryButton("On my way", Icons.Navigation, () => Story.StartSecondMission(false)))
            .With(new PausingPanel());
        (BridgeOffer, BridgeReminder) = (Offer(s_bridge), Reminder(s_bridge));
        BridgeOpened = s_bridgeOpened.Build(PrimaryButton("Carry on", Icons.Check, () => Story.FinishBridgeRepairMission()));
        (ContractOffer, ContractReminder) = (Offer(s_contract), Reminder(s_contract));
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

    private MainMissionManager Story => _story.Value;

    private static Template Yard(Site site) => () => new SceneObject(site.Name).With(new MeshRenderer(SiteScenery.Of(site).Model));

    private Widget Offer(Briefing briefing)
    {
        var panel = new Later<Widget>();
        return panel.Set((briefing with { Terms = () => [.. briefing.Terms(), Lapsing()] }).Build(
            Button("Not now", Icons.Clock, () => Close(panel)).OnKey(Key.Escape),
            PrimaryButton("Accept", Icons.Check, () =>
            {
                Close(panel);
                Story.FinishMission();
            })).With(new PausingPanel()));
    }

    private Widget Reminder(Briefing briefing)
    {
        var panel = new Later<Widget>();
        return panel.Set(briefing.Build(PrimaryButton("Got it", Icons.Check, () => Close(panel)))
            .Holding(Hotkey(() => Close(panel), Key.Escape)).With(new PausingPanel()));
    }

    private void Close(Later<Widget> panel)
    {
        panel.Value.SetActive(false);
        Story.ClosePanel();
    }
}
