using System.Collections.Concurrent;

namespace Ridgehaul.Content;

/// <summary>Everything that stands on a site's pad, merged into one prop. Safe to call from any thread.</summary>
public static class SiteScenery
{
    private static readonly ConcurrentDictionary<Site, Prop> Built = new();

    /// <summary>The site's scenery in the pad's own space.</summary>
    public static Prop Of(Site site) => Built.GetOrAdd(site, _ => Prop.Make(b =>
    {
        Layout(site)(b, site);
        if (site.Kind is SiteKind.Garage or SiteKind.Delivery or SiteKind.LoadingPlace or SiteKind.FirstContractBoard)
            YardWear.Add(b, site);
    }));

    /// <summary>
    /// Lets go of the scenery of the sites that stand outside this region's ground, where its load has no use for them.
    /// They are built again, behind a loading screen, when a region that holds them is next loaded.
    /// </summary>
    public static void KeepOnlyTheGroundOf(Region region)
    {
        var ground = Atlas.GroundOf(region);
        foreach (var site in Built.Keys)
        {
            if (!ground.Contains(site.Centre))
                Built.TryRemove(site, out _);
        }
    }

    private static Action<PropBuilder, Site> Layout(Site site) => site.Kind switch
    {
        SiteKind.Garage => GarageLayout.Build,
        SiteKind.FuelStation => FuelStationLayout.Build,
        SiteKind.Tower => TowerLayout.Build,
        SiteKind.LoadingPlace or SiteKind.Delivery => Trade(site.Theme),
        SiteKind.FirstContractBoard => IndustryLayouts.Depot,
        SiteKind.Wreck => WaysideLayouts.Wreck,
        SiteKind.Pass => WaysideLayouts.Pass,
        SiteKind.BridgeEnd => WaysideLayouts.BridgeEnd,
        SiteKind.Summit => WaysideLayouts.Summit,
        SiteKind.Lake => WaysideLayouts.Shore,
        SiteKind.PinataCourse => WaysideLayouts.Fairground,
        SiteKind.ChallengeStart => WaysideLayouts.ChallengeStart,
        SiteKind.LayBy => WaysideLayouts.LayBy,
        _ => (_, _) => { }
    };

    private static Action<PropBuilder, Site> Trade(SiteTheme theme) => theme switch
    {
        SiteTheme.Sawmill => IndustryLayouts.Sawmill,
        SiteTheme.Scrapyard => IndustryLayouts.Scrapyard,
        SiteTheme.Quarry => IndustryLayouts.Quarry,
        SiteTheme.PeatWorks => IndustryLayouts.PeatWorks,
        SiteTheme.Brickworks => IndustryLayouts.Brickworks,
        SiteTheme.Farm => CountryLayouts.Farm,
        SiteTheme.Ranch => CountryLayouts.Ranch,
        SiteTheme.Campsite => CountryLayouts.Campsite,
        SiteTheme.Village => CountryLayouts.Village,
        SiteTheme.Fishery => CountryLayouts.Fishery,
        SiteTheme.Orchard => CountryLayouts.Orchard,
        SiteTheme.RangerStation => MountainLayouts.RangerStation,
        SiteTheme.Mine => MountainLayouts.Mine,
        SiteTheme.SkiLodge => MountainLayouts.SkiLodge,
        SiteTheme.Observatory => MountainLayouts.Observatory,
        SiteTheme.WindFarm => MountainLayouts.WindFarm,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, "A place of trade needs a theme."),
    };
}
