/*
 * Makes one shot for each site that has a pad, named after the site, with the camera set in the
 * site's own axes.
 */
namespace Ridgehaul.Dev;

/// <summary>Every site as it stands in its map, seen from above its drive: "site-mill-farm" and so on.</summary>
internal sealed class SiteShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from site in Sites.All
        where site.HasPad
        select new Shot($"site-{site.Name.ToLowerInvariant().Replace(",", "").Replace(' ', '-')}", () => View(site));

    private static TestGame View(Site site) => TestGame.InScene(root =>
    {
        root.AddChild(MapBuilder.Scenery(site.Region));
        foreach (var bridge in Sites.Bridges)
            root.AddChild(bridge.Near == site ? BridgeScenery.Broken(bridge) : BridgeScenery.Whole(bridge));

        root.Add(new FixedLighting(Daylight.At(10)));
        // Small sites are seen from relatively further off: a radius of 40 puts the eye 30 back,
        // and a radius of 20 puts it 26 back.
        var eye = new Vector3(0.08f, 0.26f, -1) * site.Radius * (site.Radius > 30 ? 0.75f : 1.3f);
        Studio.LookAt(root, site.ToWorld(eye), site.ToWorld(new Vector3(0, 3, site.Radius * 0.6f)));
    });
}
