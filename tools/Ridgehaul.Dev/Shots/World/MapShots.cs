/*
 * Pictures the regions in two ways: a vehicle driven on a road, and a flat chart of a whole map.
 * OnRoad turns a rough point into a pose on the road for the drives. Chart scales the map's
 * picture to the window's height and lays a disc and a name over each site for which ColorOf gives
 * a colour.
 */
using static Ridgehaul.Content.Ui;

namespace Ridgehaul.Dev;

/// <summary>Each region from behind the wheel, and each map from above with its sites named.</summary>
internal sealed class MapShots : IShotList
{
    private const float ChartHeight = 1080;

    public IEnumerable<Shot> Shots =>
    [
        new("valley", () => Outing.Driving(OnRoad(Roads.ValleyLoop, new(-712, 274), backwards: true))),
        new("ford", () => Outing.Driving(OnRoad(Roads.ValleyLoop, new(-772, 337), backwards: true)).Seconds(1.2f)),
        new("marsh", () => Outing.Driving(OnRoad(Roads.FenCauseway, new(-2135, 138)), vehicle: 1, hour: 16)),
        new("highlands", () => Outing.Driving(OnRoad(Roads.Switchbacks, new(1171, 150)), vehicle: 2, map: 1, hour: 11)),
        new("map0", () => Chart(mapId: 0)),
        new("map1", () => Chart(mapId: 1)),
    ];

    private static Pose OnRoad(Road road, Vector2 near, bool backwards = false)
    {
        var pose = road.Course.PoseAt(road.Course.MetresTo(near));
        return new Pose(pose.Position, pose.Yaw + (backwards ? 180 : 0));
    }

    /// <summary>With north to the right, which suits a wide window.</summary>
    private static TestGame Chart(int mapId) => TestGame.InScene(root =>
    {
        var chart = MapChart.Of(mapId);
        // Pixels for each unit of the map: an area 2000 deep gives 0.54, so a site 500 from the
        // centre is marked 270 pixels from the middle.
        var scale = ChartHeight / chart.Area.Size.Y;
        var middle = new Vector2(0.5f);
        // The sides are given swapped because the sheet is turned a quarter next: an area of 4000
        // by 2000 is sized 1080 by 2160 and ends up 2160 wide.
        var sheet = Photo(chart.Picture).Sized(ChartHeight, chart.Area.Size.X * scale).At(middle);
        sheet.Rotation = -90;
        var marks =
            from site in Sites.All
            where chart.Area.Contains(site.Centre) && ColorOf(site) is not null
            let at = (site.Centre - chart.Area.Centre) * scale
            let color = ColorOf(site).GetValueOrDefault()
            from mark in new Widget[]
            {
                Disc(13, color).Edged(Theme.Ink).At(middle, at.X, at.Y),
                Block(Theme.Glass).Rounded(6).AsRow().Padded(3).Holding(Figure(site.Name, 16).Tinted(color))
                    .At(middle, at.X, at.Y + 21),
            }
            select mark;
        root.AddChild(Layer("Chart", order: 0, Block(Theme.Ink).Filling(), sheet, Group(marks)).Owner);
    });

    /// <summary>
    /// Null leaves a site off the chart. A bridge's far end is left out, while its near end falls
    /// through to white, so each bridge is named once.
    /// </summary>
    private static Color? ColorOf(Site site) => site.Kind switch
    {
        SiteKind.Garage => Theme.Amber,
        SiteKind.ChallengeStart => Theme.Experience,
        SiteKind.LayBy or SiteKind.Spawn or SiteKind.MusicZone => null,
        SiteKind.BridgeEnd when Sites.Bridges.Any(bridge => bridge.Far == site) => null,
        _ => Theme.White,
    };
}
