/*
 * Carries the host's values for a run, which game code reads through Platform.Settings. The
 * members are init-only, so an instance stays as it was built, and one that isn't given keeps its
 * default.
 */
namespace Ridgehaul.Game;

/// <summary>What differs from one build or installation to the next. settings.jsonc describes each member.</summary>
public sealed record BuildSettings
{
    public string BannerUnit { get; init; } = "banner";
    public string InterstitialUnit { get; init; } = "interstitial";
    public string RewardedUnit { get; init; } = "rewarded";
    public string RewardedKeyword { get; init; } = "trucks";
    public string ConsentTestDevice { get; init; } = "";

    /// <summary>
    /// The links need no default of their own: an unset WebLink has a null Address, and
    /// IDevice.Open does nothing with it.
    /// </summary>
    public WebLink StorePage { get; init; }
    public WebLink WebPage { get; init; }
    public WebLink SocialPage { get; init; }
    public WebLink CommunityInvite { get; init; }

    public string Account { get; init; } = "Player";
    public string CloudSaveName { get; init; } = "Ridgehaul";
    public string CloudFolder { get; init; } = "";
}
