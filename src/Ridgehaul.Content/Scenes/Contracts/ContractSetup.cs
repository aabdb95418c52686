/*
 * Creates the one CargoMissionsManager and gives it the contract offers, the positions, the
 * markers and the widgets of three screens: list, tracker and result. The screens and markers are
 * built first and hold a Later, which Set fills once the manager exists. The hub, the rewarder and
 * the spawner then receive the same manager.
 */
namespace Ridgehaul.Content;

/// <summary>Joins the contracts' rules to their table, their markers and their screens.</summary>
public static class ContractSetup
{
    public static void AddContracts(this GameScene scene)
    {
        // Anything given this holder must wait until after Set before it reads Value.
        var (root, contracts) = (scene.Root, new Later<CargoMissionsManager>());
        var list = new ContractList(root, contracts);
        var tracker = new ContractTracker(root, contracts);
        var result = new ContractResult(root, contracts, claimBonus: () => scene.Rewarder.BonusAdRewardContracts(false));
        // Carries the manager and also the markers. Routed puts each of those under it, hidden,
        // with a pointer that names the marker's own transform as the destination.
        var holder = root.AddChild("Contracts");
        // Serves as both start and destination names. StartPos and EndPos come from
        // Contracts.Places in the same order, so one index finds a place's name, trailer stand and
        // parking bay.
        string[] names = [.. Contracts.Places.Select(place => place.Name)];

        // The initializer runs before Set, so the parking bays receive the holder, and the wreck's
        // load handler reads Value only on a click. Wreck markers are keyed by the place where the
        // haul ends. ToDictionary throws on a repeated key, so two contracts with a wreck may not
        // end at the same place. The map markers are passed as functions, which build a new pin on
        // each call.
        contracts.Set(holder.Add(new CargoMissionsManager
        {
            playerSpawner = scene.Spawner,
            uiManager = scene.Hud.Manager,
            navigator = scene.Navigator,
            advertController = scene.Driving.Adverts,

            gameDataCargo = new(ContractOffers.All),
            trailerLabelReferences = [.. Trailers.All.Select(TrailerTemplate.Label)],
            AreaNamesStart = names,
            AreaNamesDestination = names,
            StartPos = [.. Contracts.Places.Select(place => place.Spot(Spots.TrailerStand))],
            EndPos = [.. Contracts.Places.Select(place => place.Spot(Spots.ParkingBay))],

            StartMarker = Routed(MarkerShapes.Column(Theme.Amber, foot: 4)),
            EndMarker = Routed(ParkingBay.Large.Build(contracts)),
            EndMarkerCarTrailer = Routed(ParkingBay.Small.Build(contracts)),
            CargoPickupPosMarker = Contracts.All.Where(contract => contract.Wreck is not null).ToDictionary(
                contract => Contracts.PlaceId(contract.To),
                contract => Routed(Breakdown.Build(contract, load: () => contracts.Value.CargoPickedUp()))),
            MissionMapMarkerPrefab = () => Pin("Destination", ParkingBay.Icon, ParkingBay.Color),
            TrailerMapMarkerPrefab = () =>
                Pin("Trailer", Icons.Hitch, Theme.Amber).With(new Waypoint { Icon = Icons.Hitch, Color = Theme.Amber }),

            MissionInteractorButton = list.Open,
            MissionSelectorPanel = list.Page,
            MissionContainer = list.Cards,
            MissionCard = ContractCard.Build,
            PlayButton = list.Start,
            TutorialPanel = list.Lesson,
            Loader = list.Loading,

            MissionInfoPanel = tracker.Panel,
            CancelMissionButton = tracker.Abandon,
            infoTitle = tracker.Title,
            infoKm = tracker.Distance,
            infoReward = tracker.Pay,
            infoOrder = tracker.Order,
            FinishMissionPanel = tracker.Arrival,
            ParkTrailerButton = tracker.Park,

            FinishPopupPanel = result.Frame.Root,
            TimeText = result.Time,
            RewardText = result.Pay,
            XpText = result.Experience,
            ContinueButtonUI = result.Frame.Continue,
            BonusPanel = result.Frame.Bonus.Panel,
            BonusPanelText = result.Frame.Bonus.Amount,
            BonusPanelButton = result.Frame.Bonus.Claim,
            currentLevel = result.Frame.Level,
            nextLevel = result.Frame.NextLevel,
            LevelSlider = result.Frame.LevelProgress,
            FirstCargoMissionFinishInstructor = result.WhatNext,
        }));
        // These three take the manager itself and not the holder, so the lines have to stay below
        // Set.
        scene.Hub.cargoMissionsManager = contracts.Value;
        scene.Rewarder.cargoMissionsManager = contracts.Value;
        scene.Spawner.cargoMissionsManager = contracts.Value;

        // Whichever marker came out last draws the route, unless the haul itself has taken it.
        SceneObject Routed(SceneObject marker) =>
            holder.AddChild(marker.Hidden().With(new NavigatorMapPointer { NavigationDestination = marker.Transform }));
    }

    /// <summary>
    /// A marker for the maps only, with nothing to see in the world. The trailer's version adds a
    /// Waypoint to it.
    /// </summary>
    private static SceneObject Pin(string name, Icon icon, Color color) =>
        new SceneObject(name).With(new MapMarker { Icon = icon, Color = color, IsGoal = true });
}
