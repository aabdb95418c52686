namespace Ridgehaul.Content;

/// <summary>The long-term goals and what they pay.</summary>
public static class QuestTable
{
    /// <summary>Each row ends with its money, or with no money and its blueprints.</summary>
    public static IReadOnlyList<questMissionData> All { get; } =
    [
        new(Icons.Contract, "Getting Rolling", "Complete 5 contracts", 5, Keys.CompleteContracts5, 5000),
        new(Icons.Contract, "Trusted Hauler", "Complete 25 contracts", 25, Keys.CompleteContracts25, 25000),
        new(Icons.Contract, "King of the Road", "Complete 50 contracts", 50, Keys.CompleteContracts50, 60000),
        new(Icons.Challenge, "Against the Clock", "Finish 10 challenges", 10, Keys.CompleteChallenges10, 0, 10),
        new(Icons.Challenge, "Trail Legend", "Finish 25 challenges", 25, Keys.CompleteChallenges25, 0, 25),
        new(Icons.Hammer, "Fence Bender", "Smash fences, bales and crates", 25, Keys.DestroyObjects, 1500),
        new(Icons.Hammer, "Wrecking Crew", "Smash more of them", 150, Keys.DestroyObjects2, 0, 8),
        new(Icons.Hammer, "Natural Disaster", "Leave nothing standing", 500, Keys.DestroyObjects3, 15000),
        new(Icons.Mountain, "Peak Bagger", "Discover 5 summits", 5, Keys.DiscoverMount, 0, 12),
        new(Icons.Lake, "Still Waters", "Discover 5 lakes", 5, Keys.DiscoverLake, 10000),
        new(Icons.Repair, "Barn Find", "Find and restore the old wreck", 1, Keys.FindRecover1st, 7500),
    ];
}
