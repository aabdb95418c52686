/*
 * Frames stretches of road and wide views of the maps with no game in progress. Along turns a
 * point near a road into two camera points and hands them to Above, which names the shot and gives
 * it the common hour. Both end in Seen, which builds the region's scenery, lights it and aims the
 * camera; "landscape" calls Seen directly because it needs an hour of its own.
 */
namespace Ridgehaul.Dev;

/// <summary>The maps as scenery alone: from where a chase camera would be, and from the air.</summary>
internal sealed class CountryShots : IShotList
{
    private const float Hour = 10.5f;

    public IEnumerable<Shot> Shots =>
    [
        new("landscape", () => Seen(Region.North, from: new(-962, 46, 222), to: new(-960, 42, 60), hour: 16.5f)),
        Along("spawn", Roads.ValleyLoop, Sites.FirstSpawn.Centre, direction: -1),
        Along("ford", Roads.ValleyLoop, new(-765, 330), direction: -1),
        Along("garage", Roads.ValleyLoop, new(-890, 402), direction: -1),
        Along("lakeside", Roads.ValleyLoop, new(-1130, 295), direction: -1),
        Along("farms", Roads.EastRoad, new(-1010, -597)),
        Along("gorge", Roads.GorgeRoad, new(-1290, 0)),
        Along("border", Roads.GorgeRoad, new(-1515, 0)),
        Along("marsh", Roads.FenCauseway, new(-2120, 142)),
        Along("quarry", Roads.PitRoad, new(-2165, -230)),
        Along("autumn", Roads.MarshLoop, new(-1835, 220)),
        Along("pass", Roads.PassRoad, new(-570, 100)),
        Along("firs", Roads.TarnRoad, new(440, 72)),
        Along("switchbacks", Roads.Switchbacks, new(1170, 180), direction: -1),
        Along("snow", Roads.Switchbacks, new(1290, 352)),
        Along("windgap", Roads.WindgapRoad, new(900, -720)),
        Along("glen-start", TutorialPlan.Loop, TutorialPlan.Start.Position.XZ),
        Along("glen-ford", TutorialPlan.Loop, new(92, -44)),
        Along("glen-climb", TutorialPlan.Loop, new(-15, 112)),
        Above("glen-air", Region.Tutorial, from: new(-130, 58, -50), to: new(70, 22, 20)),
        Above("valley-air", Region.North, from: new(-640, 130, 330), to: new(-950, 40, 60)),
        Above("gorge-air", Region.North, from: new(-1335, 75, -120), to: new(-1350, 30, 20)),
        Above("highlands-air", Region.Highlands, from: new(120, 190, -280), to: new(800, 150, 100)),
    ];

    /// <summary>
    /// The camera goes 8 back and 14 ahead along the course, not in a straight line, so it follows
    /// bends. A direction of -1 looks against the course: for a point at 100, the eye is at 108 and
    /// the target at 86.
    /// </summary>
    private static Shot Along(string name, Road road, Vector2 near, int direction = 1)
    {
        var metres = road.Course.MetresTo(near);
        var (behind, ahead) = (road.Course.PoseAt(metres - 8 * direction), road.Course.PoseAt(metres + 14 * direction));
        // The tutorial's loop is known by the road itself; for other roads the atlas is asked
        // which region holds the point.
        var region = road == TutorialPlan.Loop ? Region.Tutorial : Atlas.RegionAt(near);
        return Above(name, region, behind.Raised(4).Position, ahead.Raised(2.2f).Position);
    }

    private static Shot Above(string name, Region region, Vector3 from, Vector3 to) =>
        new($"country-{name}", () => Seen(region, from, to, Hour));

    private static TestGame Seen(Region region, Vector3 from, Vector3 to, float hour) =>
        TestGame.InScene(root =>
        {
            root.AddChild(region == Region.Tutorial ? MapBuilder.BuildTutorial() : MapBuilder.Scenery(region));
            // The tutorial has a builder of its own, so only the other regions get their high
            // vegetation added here.
            if (region != Region.Tutorial)
                root.AddChild(MapLabels.HighVegetationOf(region).Build());
            root.Add(new FixedLighting(Daylight.At(hour)));
            Studio.LookAt(root, from, to);
        }).Seconds(2);
}
