/*
 * Changes settings through the real pages and then looks at the road again, so a picture shows
 * both that the choice was taken and what it does. Driving holds the shared round trip, and each
 * view passes in only its own clicks and drags.
 */
namespace Ridgehaul.Dev;

/// <summary>The settings page, and what its choices do to the drive.</summary>
internal sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("pause-settings", () => TestGame.InWorld().Press(Key.Escape).Click("Settings").Seconds(1)),
        new("quality-low", () => Driving(game => game
            .Click("Graphics", "Quality/Low", "Vegetation/Off", "Textures/Low").Drag("Render scale", 0).Drag("Draw distance", 0)
            .Click("Effects", "Post-processing/Off"))),
        new("quality-high", () => Driving(game => game
            .Click("Graphics", "Quality/High", "Vegetation/Very high", "Textures/High").Drag("Render scale", 1)
            .Drag("Draw distance", 1).Click("Effects", "Anti-aliasing/On", "Ambient occlusion/On"))),
        new("controls-wheel", () => Driving(game => game.Click("Steering/Wheel", "Pedals/Progressive", "Gearbox/Manual"))),
        new("controls-tilt", () => Driving(game => game.Click("Steering/Tilt"))),
    ];

    /// <summary>Back on the road after a visit to the settings.</summary>
    public static TestGame Driving(Action<TestGame> change, float hour = 10)
    {
        // The vehicle idles rather than drives, so it isn't left under way while the menus are
        // used.
        var game = Outing.Idling(Sites.FirstSpawn.Pose, hour: hour);
        change(game.Press(Key.Escape).Seconds(0.5f).Click("Settings"));
        // The first Escape leaves the settings and the second the pause page.
        return game.Press(Key.Escape, Key.Escape).Seconds(5);
    }
}
