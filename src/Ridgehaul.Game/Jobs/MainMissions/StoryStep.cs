namespace Ridgehaul.Game;

/// <summary>The main missions in their order. Saves hold the numbers.</summary>
public enum StoryStep
{
    FindGarage,
    RepairTower,
    BridgeOffer,
    RepairBridge,
    ContractOffer,
    ReachContract,
    Over,
}
