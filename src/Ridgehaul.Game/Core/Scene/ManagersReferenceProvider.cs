namespace Ridgehaul.Game;

/// <summary>
/// The game scene's managers and shared panels, for the objects of a loaded map, which are built without the scene.
/// What is not required here is filled in by its feature's builder, before the scene's first frame.
/// </summary>
public sealed class ManagersReferenceProvider : SceneSingleton<ManagersReferenceProvider>
{
    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public required RewardManager rewardManager { get; init; }
    public required BackgroundMusic backgroundMusic { get; init; }
    public required SceneObject SleepInfoPanel { get; init; }

    /// <summary>What a place of work shows in place of its offer while another job holds the player.</summary>
    public required SceneObject MissionNotAvailablePanel { get; init; }

    // For fuel stations and repair zones.
    public FuelManager? fuelManager => playerSpawner.fuelManager;
    public SceneObject repairVehiclePopup => playerSpawner.repairVehiclePopup;
    public CharacterInteractor? characterInteractor { get; set; }

    /// <summary>Explains the repair zones, over a backdrop of its own.</summary>
    public SceneObject? TutorialPanel { get; set; }

    // For contract boards.
    public CargoMissionsManager? cargoMissionsManager { get; set; }

    public SceneObject? MissionInteractorButton => cargoMissionsManager?.MissionInteractorButton;

    // For garages, towers, bridges and loading places.
    public MainMissionManager mainMissionManager { get; set; } = null!;
    public OwnedGarageManager ownedGarageManager { get; set; } = null!;
    public SceneObject cellTowerRepairPanel { get; set; } = null!;
    public SceneObject GpsNotWorkUI { get; set; } = null!;
    public CargoLoaderManager cargoLoaderManager { get; set; } = null!;
    public SceneObject CargoNotAvailablePanel => MissionNotAvailablePanel;

    // For the garages' trailer places.
    public OwnedTrailer ownedTrailer { get; set; } = null!;
    public SceneObject TrailerInteractorButton { get; set; } = null!;
    public SceneObject TutorialPanelTrailer { get; set; } = null!;

    // For the two garages that are for sale.
    public SceneObject GaragePurchaserPurchasePanel { get; set; } = null!;
    public Label GaragePurchaserPriceText { get; set; } = null!;
    public Label GaragePurchaserBlueprintText { get; set; } = null!;
    public SceneObject GaragePurchaserNoMoneyText { get; set; } = null!;
    public Button GaragePurchaserPurchaseButton { get; set; } = null!;

    public SceneObject GaragePurchaserPurchasePanel2 { get; set; } = null!;
    public Label GaragePurchaserPriceText2 { get; set; } = null!;
    public Label GaragePurchaserBlueprintText2 { get; set; } = null!;
    public SceneObject GaragePurchaserNoMoneyText2 { get; set; } = null!;
    public Button GaragePurchaserPurchaseButton2 { get; set; } = null!;
}
