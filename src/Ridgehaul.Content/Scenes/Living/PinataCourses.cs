/*
 * Builds a timed pinata game for each fairground and hangs it under the jobs of the map it belongs
 * to. A course has a clock on the screen, a list of places and one pinata for them all. The
 * TimedRewarder and its pinata refer to each other, which is why a Later box goes to the pinata
 * first and is filled when the game is made.
 */
namespace Ridgehaul.Content;

/// <summary>The pinata game of each fairground.</summary>
public static class PinataCourses
{
    private const float ReachMetres = 1.9f;
    /// <summary>
    /// Measured on the screen, not in the world: it shifts the clock to the left of the centre,
    /// clear of the road ahead.
    /// </summary>
    private const float BesideTheRoad = 350;

    /// <summary>In from the gate, and then one sweep to the right, so that the next place is always in view.</summary>
    private static readonly Vector2[] Places =
    [
        new(0, -20), new(-5, -6), new(-9, 7), new(-6, 19), new(5, 25), new(17, 21), new(24, 10), new(25, -3), new(19, -15),
        new(8, -23), new(-5, -25), new(-17, -19), new(-24, -8), new(-24, 5), new(-17, 17), new(-6, 19),
    ];

    private static Color Pink => Bursts.PartyColors[0];

    public static void AddPinataCourses(this GameScene scene)
    {
        foreach (var site in Sites.PinataCourses)
            scene.Jobs[site.MapId].AddChild(Course(site, scene.Hud.Manager));
        // Told to the pause screen once, however many courses there are.
        scene.Hud.Pause.Explain("Pinata", Icons.Gift, Pink);
    }

    private static SceneObject Course(Site site, UiManager hud)
    {
        var course = new SceneObject(site.Name);
        var game = new Later<TimedRewarder>();
        var clock = Plate(Symbol(Icons.Timer, 48, Pink), Figure(size: 60).Left().Wide(190).As(out var time))
            .At(Anchor.Centre, -BesideTheRoad, 120).Popping().Hidden();
        course.AddChild(Layer("Pinata clock", SortOrders.Prompts, clock));
        // Set fills the box and hands the game on to be added. The course itself is given no pose,
        // so the places are turned from the site's own axes into world positions here.
        course.Add(game.Set(new TimedRewarder
        {
            SpawnPos = [.. Places.Select(place => site.ToWorld(place.AtHeight(0)))],
            RewardObject = AddPinata(course, game),
            TimerPanel = clock,
            timerText = time,
            uiManager = hud,
        }));
        return course;
    }

    private static TimedRewarderObject AddPinata(SceneObject course, Later<TimedRewarder> game)
    {
        var pinata = course.AddChild(new Beacon("Pinata", Icons.Gift, Pink) { Radius = ReachMetres, HasTrigger = true }.Build());
        var donkey = pinata.AddChild("Lift").At(Vector3.UnitY * 0.6f).AddChild("Donkey");
        donkey.With(new MeshRenderer(PaperDonkey.Model) { MaxDistance = 220 }).With(new Hovering { Metres = 0.4f });

        // The column and the waypoint share one hidden object, so the game can show or hide both
        // through Marker.
        var marker = pinata.AddChild(MarkerShapes.Column(Pink, foot: Beacon.IconHeight).Hidden());
        marker.Add(new Waypoint { Icon = Icons.Gift, Color = Pink, Height = Beacon.IconHeight });
        return pinata.Add(new TimedRewarderObject { timedRewarder = game, BurstEffect = Bursts.Confetti, Marker = marker });
    }
}
