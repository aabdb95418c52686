namespace Ridgehaul.Game;

/// <summary>The site of a broken bridge, which is rebuilt from blueprints and the materials that were unloaded there.</summary>
public sealed partial class BridgeRepair : PlayerZone
{
    /// <summary>The bridge to the second map, which no mission explains.</summary>
    public const int PassBridge = 0;

    /// <summary>The bridge that the story has the player rebuild.</summary>
    public const int StoryBridge = 1;

    private const float LeadInSeconds = 1;

    public required int bridgeID { get; init; }
    public required SceneObject marker { get; init; }
    public required SceneObject brokenBridge { get; init; }
    public required SceneObject MainBridge { get; init; }
    public required SceneObject AnimBridge { get; init; }
    public required SceneObject cargoUnloader { get; init; }

    /// <summary>The travel points that lie beyond the bridge.</summary>
    public SceneObject? MapTravelLoaders { get; init; }

    public SceneObject? BridgeRepairInstructionPanel { get; init; }
    public required CutScene Rebuilding { get; init; }

    public bool isBridgeRepaired { get; private set; }
    public bool isTriggered { get; private set; }

    private static ManagersReferenceProvider Hub => ManagersReferenceProvider.Instance!;

    public void RepairBridge()
    {
        if (!isTriggered || isBridgeRepaired)
            return;

        // The flag comes first, so that the payment's flush holds both.
        isBridgeRepaired = true;
        Keys.BridgeRepaired(bridgeID).Set();
        PlayerEconomyManager.Instance?.spendBlueprint(blueprintRequired);
        ShowPanel(false);
        cargoUnloader.SetActive(false);
        StartRoutine(Rebuilding.Play(LeadInSeconds, Finish,
            rolling: () => Hub.backgroundMusic.PlayCutsceneMusic(volume: 0.4f, delay: 3),
            established: ShowRebuilding));
    }

    /// <summary>From afar the site shows its marker, and from close by its unloading zone.</summary>
    public void ShowMarker(bool isShow)
    {
        marker.SetActive(isShow);
        cargoUnloader.SetActive(!isShow);
    }

    public void CloseInstructionPanel()
    {
        Time.Scale = 1;
        BridgeRepairInstructionPanel?.SetActive(false);
    }

    protected override void OnStart()
    {
        isBridgeRepaired = Keys.BridgeRepaired(bridgeID).IsSet;
        if (isBridgeRepaired)
            InitializeBridge();
        else
            ManagersReferenceProvider.Instance?.cargoLoaderManager.bridgeRepair[bridgeID] = this;
    }

    // The manager would otherwise hold the bridge, and through it the whole map, once its map has made way for the other.
    protected override void OnDestroy()
    {
        if (ManagersReferenceProvider.Instance?.cargoLoaderManager.bridgeRepair is { } bridges
            && bridges.GetValueOrDefault(bridgeID) == this)
            bridges.Remove(bridgeID);
    }

    protected override void OnPlayerEnter()
    {
        if (isBridgeRepaired)
            return;

        if (bridgeID == PassBridge && !Keys.BridgeRepairTutorialShown.IsSet)
        {
            BridgeRepairInstructionPanel?.SetActive(true);
            Keys.BridgeRepairTutorialShown.Set();
            Time.Scale = 0;
        }

        isTriggered = true;
        ShowMarker(false);
    }

    protected override void OnPlayerExit()
    {
        isTriggered = false;
        ShowMarker(true);
    }

    private void ShowRebuilding()
    {
        AnimBridge.SetActive(true);
        if (bridgeID == PassBridge)
            brokenBridge.SetActive(false);
    }

    private void Finish()
    {
        AnimBridge.SetActive(false);
        Hub.uiManager.ShowLargePopup("Bridge Repaired", time: 2.5f);
        InitializeBridge();
        Hub.backgroundMusic.PlayCutsceneMusic(volume: 0.2f, delay: 4);
        // After a lapsed offer the player mends the story's bridge alone, and the story has nothing more to say of it.
        if (bridgeID != StoryBridge || Hub.mainMissionManager.currentMainMissionID != StoryStep.RepairBridge)
            return;

        Keys.CurrentMissionActive.Clear();
        Hub.mainMissionManager.ShowFinishBridgeRepairMissionPanel();
    }

    private void InitializeBridge()
    {
        brokenBridge.SetActive(false);
        MainBridge.SetActive(true);
        cargoUnloader.SetActive(false);
        SetActive(false);
        MapTravelLoaders?.SetActive(true);
    }
}
