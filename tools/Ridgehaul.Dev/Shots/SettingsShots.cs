/*
 * Pictures the settings page, reached from the pause page in the world.
 */
namespace Ridgehaul.Dev;

internal sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("pause-settings", () => TestGame.InWorld().Press(Key.Escape).Click("Settings").Seconds(1)),
    ];
}
