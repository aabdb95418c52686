namespace Ridgehaul.Game;

// The main missions, what they repair and unlock, and the quests.
public static partial class Keys
{
    /// <summary>0 to 6; 6 once the story is over.</summary>
    public static readonly IntKey CurrentMainMissionID = new("currentMainMissionID");

    /// <summary>The step within the bridge mission, 0 to 3.</summary>
    public static readonly IntKey BridgeRepairMissionTask = new("BridgeRepairMissionTask");

    public static readonly FlagKey FirstContractMission = new("FirstContractMission");

    public static FlagKey BridgeRepaired(int bridge) => new($"BridgeRepaired{bridge}");

    public static FlagKey CellTowerRepaired(int tower) => new($"CellTowerRepaired{tower}");

    public static FlagKey GarageUnlocked(int garage) => new($"GarageUnlocked{garage}");

    public static FlagKey GarageDiscovered(int garage) => new($"GarageDiscovered{garage}");

    public static IntKey CollectedWood(int bridge) => new($"CollectedWood{bridge}");

    public static IntKey CollectedMetal(int bridge) => new($"CollectedMetal{bridge}");

    public static IntKey CollectedRocks(int bridge) => new($"CollectedRocks{bridge}");

    // The repair builder's own totals, which belong to no bridge.
    public static readonly IntKey CollectedWoodTotal = new("CollectedWood");
    public static readonly IntKey CollectedMetalTotal = new("CollectedMetal");
    public static readonly IntKey CollectedRocksTotal = new("CollectedRocks");
    public static readonly FlagKey ItemUnlocked = new("ItemUnlocked", Yes: 1);

    // Each quest's count of actions.
    public static readonly IntKey CompleteContracts5 = new("CompleteContracts5");
    public static readonly IntKey CompleteContracts25 = new("CompleteContracts25");
    public static readonly IntKey CompleteContracts50 = new("CompleteContracts50");
    public static readonly IntKey CompleteChallenges10 = new("CompleteChallenges10");
    public static readonly IntKey CompleteChallenges25 = new("CompleteChallenges25");
    public static readonly IntKey DestroyObjects = new("DestroyObjects");
    public static readonly IntKey DestroyObjects2 = new("DestroyObjects2");
    public static readonly IntKey DestroyObjects3 = new("DestroyObjects3");
    public static readonly IntKey FindRecover1st = new("FindRecover1st");
    public static readonly IntKey DiscoverMount = new("DiscoverMount");
    public static readonly IntKey DiscoverLake = new("DiscoverLake");

    /// <summary>One summit or lake has been counted towards its quest, so that meeting it again counts for nothing.</summary>
    public static FlagKey PlaceDiscovered(IntKey quest, int place) => new($"{quest.Name}{place}Discovered");
}
