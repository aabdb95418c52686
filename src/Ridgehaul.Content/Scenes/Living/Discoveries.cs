/*
 * Builds a beacon for each summit and lake of one region, under a single parent that joins the
 * living world. Point makes both kinds alike, but for the quest key, the icon and the word in the
 * message. What happens when a player gets there is left to the DiscoverPoint on the beacon.
 */
namespace Ridgehaul.Content;

/// <summary>The summits and lakes. No map shows them: a pale column of light draws the curious.</summary>
internal static class Discoveries
{
    /// <summary>
    /// Serves both the trigger and the fireworks, so the burst grows with the reach.
    /// </summary>
    private const float Radius = 8;

    public static SceneObject In(Region region)
    {
        var points = new SceneObject("Discoveries");
        foreach (var site in Sites.Summits.Where(site => site.Region == region))
            points.AddChild(Point(site, Keys.DiscoverMount, "Summit", Icons.Mountain));
        foreach (var site in Sites.Lakes.Where(site => site.Region == region))
            points.AddChild(Point(site, Keys.DiscoverLake, "Lake", Icons.Lake));
        return points;
    }

    private static SceneObject Point(Site site, IntKey quest, string kind, Icon icon)
    {
        var color = Color.Hex(0xC9F5EC);
        var point = new Beacon(site.Name, icon, color) { Radius = Radius, HasTrigger = true, IsOnMaps = false }.Build();
        point.AddChild(MarkerShapes.Column(color, foot: 6));
        return point.At(site.Position).With(new DiscoverPoint
        {
            id = site.Id,
            Title = quest,
            message = $"{kind} discovered: {site.Name}",
            Effect = () => Bursts.Fireworks(Radius),
        });
    }
}
