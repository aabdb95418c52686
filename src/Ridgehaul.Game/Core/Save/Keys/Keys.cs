namespace Ridgehaul.Game;

/// <summary>
/// Every key of the save, spelled once. The texts are the file's format, misspellings included: never change one.
/// A key that takes an id builds its name at each call, so keep it in a field if it is read every frame.
/// </summary>
public static partial class Keys
{
    /// <summary>The first start has written its defaults.</summary>
    public static readonly FlagKey IsFirstGameLoad = new("isFirstGameLoad");

    /// <summary>Migrations are numbered from 2.</summary>
    public static FlagKey MigrationApplied(int migration) => new($"isFirstGameLoad{migration}");

    public static readonly FlagKey TutorialCompleted = new("TutorialCompleted");

    /// <summary>The tutorial's result has been paid, which a tutorial played again after leaving early does not repeat.</summary>
    public static readonly FlagKey TutorialRewarded = new("TutorialRewarded");

    /// <summary>The vehicle has been placed where the story begins.</summary>
    public static readonly FlagKey FirstSpawn = new("FirstSpawn");
    public static readonly VectorKey CurrentPlayerPosition = new("CurrentPlayerPosition");
    public static readonly VectorKey CurrentPlayerRotation = new("CurrentPlayerRotation");

    public static readonly TextKey PlayerName = new("PlayerName");
    public static readonly IntKey PlayerMoney = new("PlayerMoney");
    public static readonly IntKey PlayerCurrentBlueprints = new("PlayerCurrentBlueprints");
    public static readonly IntKey PlayerLevel = new("PlayerLevel");
    public static readonly IntKey PlayerCurrentXP = new("PlayerCurrentXP");
    public static readonly IntKey XpForNextLevel = new("XpForNextLevel");

    /// <summary>Rewards that were earned but not yet paid when the game was last left.</summary>
    public static readonly TextKey OwedRewards = new("OwedRewards");

    /// <summary>How many levels were bought with blueprints.</summary>
    public static readonly IntKey LevelUpgradeByBlueprint = new("LevelUpgradeByBlueprint");

    /// <summary>The time of day, in hours.</summary>
    public static readonly FloatKey GameCurrentTime = new("GameCurrentTime", Most: 24);

    public static FlagKey FirstMusicPlay(int zone) => new($"FirstMusicPlay{zone}");

    // Hints that are shown once.
    public static readonly FlagKey NewChassisOptionsShown = new("NewChassisOptionsShown");
    public static readonly FlagKey OwnedTrailerTutorialShown = new("OwnedTrailerTutorialShown");
    public static readonly FlagKey CargoContractsTutorialShown = new("CargoContractsTutorialShown");
    public static readonly FlagKey BridgeRepairTutorialShown = new("BridgeRepairTutorialShown");
    public static readonly FlagKey VehicleRepairTutorialShown = new("VehicleRepairTutorialShown");
}
