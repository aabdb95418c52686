/*
 * Creates the mission manager and the story's shared panels, and hands them to the hub, the
 * spawner and the HUD's manager. `AddStory` fills the hub step by step, and later steps read what
 * earlier ones stored there, so their order matters. `AddMissions` supplies the briefings,
 * destinations and map markers that the mission manager needs.
 */
namespace Ridgehaul.Content;

/// <summary>The game scene's share of the story: the chain of missions, and the panels that its places share.</summary>
public static class StorySetup
{
    public static void AddStory(this GameScene scene)
    {
        var (root, hub) = (scene.Root.AddChild("Story"), scene.Hub);
        // Must come before `AddMissions`, which reads the notice back from the hub.
        hub.GpsNotWorkUI = scene.Hud.MiniMap.AddGpsNotice();
        // The hub and the spawner must share one mission manager, or they would follow separate
        // states of the story.
        hub.mainMissionManager = scene.Spawner.mainMissionManager = AddMissions(root, scene);
        hub.cargoLoaderManager = scene.Spawner.cargoLoaderManager = MaterialPanels.Add(root, scene.Spawner);
        // Must be set before the two sale panels below, which are both given it. Each panel fills
        // its own set of hub fields, the second set ending in 2.
        hub.ownedGarageManager = root.Add(new OwnedGarageManager());
        (hub.GaragePurchaserPurchasePanel, hub.GaragePurchaserPriceText, hub.GaragePurchaserBlueprintText,
            hub.GaragePurchaserNoMoneyText, hub.GaragePurchaserPurchaseButton) =
            PlaceOffers.AddGarageSale(root, Sites.Garage1, hub.ownedGarageManager);
        (hub.GaragePurchaserPurchasePanel2, hub.GaragePurchaserPriceText2, hub.GaragePurchaserBlueprintText2,
            hub.GaragePurchaserNoMoneyText2, hub.GaragePurchaserPurchaseButton2) =
            PlaceOffers.AddGarageSale(root, Sites.Garage2, hub.ownedGarageManager);
        // Reads the mission manager from the hub, so it has to follow the assignment above.
        hub.cellTowerRepairPanel = PlaceOffers.AddTowerRepair(root, hub.mainMissionManager);
    }

    private static MainMissionManager AddMissions(SceneObject root, GameScene scene)
    {
        // The briefings and the status label need the manager, and the manager needs them. `Later`
        // breaks the circle by standing in until `Set` runs.
        var (later, ui) = (new Later<MainMissionManager>(), scene.Hud.Manager);
        var briefings = new Briefings(root, later, ui);
        // The same spot that `BridgeWorks` uses for the building site and `BridgeMission` for its
        // goal, so the route, the marker and the site agree.
        var bridge = Sites.Bridge1.Near.Spot(Spots.CargoZone).Position;
        var sawmill = Sites.Sawmill.Spot(Spots.CargoZone).Position;
        // The initialiser runs before `Set`, so nothing called inside it may read `later.Value`
        // yet. `MapMarkerPrefab` is a function, so each call makes a new marker.
        var story = later.Set(root.Add(new MainMissionManager
        {
            PlayerSpawnPos = Sites.FirstSpawn.Pose.Raised(0.2f),
            playerSpawner = scene.Spawner,
            uiManager = ui,
            advertController = scene.Driving.Adverts,
            navigator = scene.Navigator,
            GpsNotWorkUI = scene.Hub.GpsNotWorkUI,
            missionStatusToggle = MissionStatusLabel.Add(scene.Hud, later),
            FirstMissionPanel = briefings.FindGarage,
            SecondMissionPanel = briefings.RepairTower,
            BridgeRepairTaskPanel = briefings.BridgeOffer,
            BridgeRepairInfoPanel = briefings.BridgeReminder,
            BridgeRepairTaskFinishPanel = briefings.BridgeOpened,
            FirstTaskPanel = briefings.ContractOffer,
            FirstTaskInfoPanel = briefings.ContractReminder,
            NavigationDestination = new StoryDestinations(
                Garage: Sites.Garage0.Spot(Spots.UnlockPoint).Position,
                Tower: Sites.Tower0.Spot(Spots.TowerRepair).Position,
                LoadingPlace: sawmill,
                Bridge: bridge,
                FirstContract: Sites.FirstContractBoard.Position),
            MapMarkerPrefab = () => new SceneObject("Mission marker")
                .With(new MapMarker { Icon = Icons.Star, Color = Theme.Amber, IsGoal = true }),
            MissionMapMarkerParent = root.AddChild("Loading place").At(sawmill),
            MissionMapMarkerParent2 = root.AddChild("Bridge").At(bridge),
        }));

        // This briefing goes to the HUD's manager, while the others are handed to the mission
        // manager.
        ui.GarageUnlockPanel = briefings.GarageOpened;
        story.StoryEnded += () => ui.ShowLargePopup("Pick a contract at the Jobs board", time: 6);
        return story;
    }
}
