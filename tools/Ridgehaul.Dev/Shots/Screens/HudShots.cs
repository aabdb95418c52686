/*
 * Each entry pairs a picture's name with a delegate that starts a game, plays it to the moment
 * wanted and returns it, so reading the list runs nothing. Simple views are scripted in place with
 * keys and clicks. The rest go through the methods below, which reach into scene objects or saved
 * keys for states that input alone would take long to bring about.
 */
namespace Ridgehaul.Dev;

/// <summary>The driving HUD and the pages behind its pause button.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud", OnTheWay),
        new("hud-switches", () => Outing.Driving(Sites.Spawns[0].Pose, vehicle: 10)
            .Click("Utilities", "Lights").Press(Key.X).Click("ABS").Seconds(0.3f)),
        new("hud-crowded", Crowded),
        new("pause", () => OnTheWay().Press(Key.Escape).Seconds(1)),
        new("pause-map", () => TestGame.AfterTutorial().Seconds(6).Press(Key.Escape).Seconds(1).Press(Key.Escape, Key.Shift).Seconds(1)),
        new("pause-highlands", () => Outing.Driving(Sites.Spawns[1].Pose, map: 1).Press(Key.Escape).Seconds(1)),
        new("quests", () => TestGame.InWorld(MakeProgress).Press(Key.Escape).Click("Quests").Seconds(1)),
    ];

    /// <summary>
    /// Serves both the hud and the pause view. The navigator's target, the waypoint and the map
    /// marker are separate things, so all take the same garage position; moving one alone would
    /// make them disagree.
    /// </summary>
    private static TestGame OnTheWay()
    {
        var game = Outing.Driving(Sites.FirstSpawn.Pose);
        Scenes.Find<RoadNavigator>()!.SetTargetPoint(Sites.Garage0.Position);
        Scenes.Root.AddChild("Goal").At(Sites.Garage0.Position)
            .With(new Waypoint { Icon = Icons.Garage, Color = Theme.Amber })
            .With(new MapMarker { Icon = Icons.Garage, Color = Theme.Amber, IsGoal = true });
        return game.Seconds(1);
    }

    private static TestGame Crowded()
    {
        var game = TestGame.InWorld(() => Keys.VehicleFuel(0).Value = 15).Seconds(1);
        game.Spawner.uiManager.ShowLargePopup("New Garage Discovered", 3);
        // The amount is read from the game, so it keeps up with changes to the level requirements.
        PlayerXpAndLevel.Instance!.AddXP(PlayerXpAndLevel.Instance.NextLevelRequiredXP);
        return game.Press(Key.X).Seconds(0.4f);
    }

    private static void MakeProgress()
    {
        // Each goal counts in a key of its own, so related goals are set together: 9 goes to both
        // larger contract counters.
        Keys.CompleteContracts5.Value = 5;
        Keys.CompleteContracts25.Value = Keys.CompleteContracts50.Value = 9;
        Keys.DestroyObjects.Value = Keys.DestroyObjects2.Value = Keys.DestroyObjects3.Value = 18;
        Keys.DiscoverMount.Value = 2;
    }
}
