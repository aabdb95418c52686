/*
 * Keeps one garage's locked state and shows either its unlock point or its services. OnStart takes
 * the state from the save. UnlockGarage is called by a purchase or by driving in; it saves the
 * unlock and the owed reward first, then plays the opening, and shows the services when that ends.
 * The story's garage also registers with the main mission manager for as long as it exists.
 */
namespace Ridgehaul.Game;

/// <summary>One garage. While it is locked it shows only its unlock point, and afterwards its services.</summary>
public sealed class GarageManager : Component
{
    public const int UnlockExperience = 500;

    private const int FirstGarage = 0;
    private const float LeadInSeconds = 1.5f;
    private const float PopupSeconds = 3;

    public required int garageID { get; init; }
    public required SceneObject garageUnlocker { get; init; }
    public required SceneObject repairShop { get; init; }
    public required SceneObject jobsShop { get; init; }
    public required SceneObject trailerShop { get; init; }
    public required SceneObject others { get; init; }
    public required CutScene Opening { get; init; }

    /// <summary>In blueprints.</summary>
    public int GarageUnlockrReward { get; init; }

    /// <summary>The tower that the story leads to from here; only the story's own garage has one.</summary>
    public CellTowerRepair? cellTowerRepair { get; init; }

    public bool isMainMission => cellTowerRepair is not null;
    public bool isGarageUnlocked { get; private set; }

    private static ManagersReferenceProvider Hub => ManagersReferenceProvider.Instance!;

    public void UnlockGarage()
    {
        // Set before the cut-scene starts, the flag makes a second call during it return here, so
        // the reward is owed only once.
        if (isGarageUnlocked)
            return;

        isGarageUnlocked = true;
        // While this key is set, a trailer place turns the player away. The first garage releases
        // it before the save below, so the release is kept with the unlock.
        if (garageID == FirstGarage)
            Keys.CurrentMissionActive.Clear();
        Keys.GarageUnlocked(garageID).Set();
        Hub.backgroundMusic.PlayCutsceneMusic(volume: 0.5f, delay: 4);

        // The reward is in the save with the unlock; only its showing waits for the cut-scene.
        var payReward = OwedRewards.Owe(new Reward(Blueprints: GarageUnlockrReward, Experience: UnlockExperience));
        SaveStore.SaveToDisk();
        // The services wait for the end of the cut-scene although the garage already counts as
        // unlocked. If the game is left in between, the next OnStart finds the saved flag and
        // shows them directly.
        StartRoutine(Opening.Play(LeadInSeconds, rolling: () => garageUnlocker.SetActive(false), ended: () =>
        {
            Announce();
            InitialzeGarage();
            Hub.backgroundMusic.SetMusicVolume(volume: 0.2f, delay: 4);
            ShowReward();
            payReward();
        }));
    }

    public static void NoEnoughMoney()
    {
        Hub.uiManager.ShowLargePopup("No Enough Money", PopupSeconds);
        VehicleSoundEffects.Instance?.PlayErrorSound();
    }

    protected override void OnStart()
    {
        isGarageUnlocked = Keys.GarageUnlocked(garageID).IsSet;
        if (isMainMission)
            ManagersReferenceProvider.Instance?.mainMissionManager.Register(this);

        if (isGarageUnlocked)
            InitialzeGarage();
        else
            garageUnlocker.SetActive(true);
    }

    /// <summary>
    /// Undoes the registration from OnStart under the same condition, so the manager does not keep
    /// a garage that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (isMainMission)
            ManagersReferenceProvider.Instance?.mainMissionManager.Unregister(this);
    }

    /// <summary>
    /// Used at the end of the opening and for a garage found unlocked at the start. The second case
    /// has no cut-scene to hide the unlock point, so it is hidden here too.
    /// </summary>
    private void InitialzeGarage()
    {
        foreach (var service in (ReadOnlySpan<SceneObject>)[repairShop, jobsShop, others, trailerShop])
            service.SetActive(true);
        garageUnlocker.SetActive(false);
    }

    /// <summary>
    /// Garage 0 opens its own panel and plays no sound here, while the others get a popup with one.
    /// </summary>
    private void Announce()
    {
        if (garageID == FirstGarage)
        {
            Hub.uiManager.ShowHideGarageUnlockPanel(true);
            return;
        }

        Hub.uiManager.ShowLargePopup("Garage Unlocked", PopupSeconds);
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
    }

    /// <summary>
    /// The dialog names only the blueprints. A garage that gives none shows no dialog, though its
    /// 500 experience is owed all the same.
    /// </summary>
    private void ShowReward()
    {
        if (GarageUnlockrReward > 0)
            Hub.rewardManager.ShowRewardDialog($"+{GarageUnlockrReward} Blueprints", RewardIcon.Blueprints);
    }
}
