namespace Ridgehaul.Content;

/// <summary>The trade of a loading place or delivery site, which decides what stands on its pad.</summary>
public enum SiteTheme
{
    None,
    Sawmill,
    Scrapyard,
    Quarry,
    Farm,
    Ranch,
    Campsite,
    Village,
    PeatWorks,
    Fishery,
    Orchard,
    Brickworks,
    RangerStation,
    Mine,
    SkiLodge,
    Observatory,
    WindFarm,
}
