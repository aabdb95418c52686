/*
 * Turns the player's hits into calls to TimedRewarder, which decides whether a hit starts the game
 * or earns money.
 */
namespace Ridgehaul.Game;

/// <summary>The pinata itself.</summary>
public sealed class TimedRewarderObject : PlayerZone
{
    /// <summary>
    /// Each of the two objects requires the other, so this side is resolved only when a hit needs
    /// it.
    /// </summary>
    public required Later<TimedRewarder> timedRewarder { get; init; }
    public required Template BurstEffect { get; init; }

    /// <summary>Points it out while a game runs.</summary>
    public required SceneObject Marker { get; init; }

    public void ToggleMarker(bool isShow) => Marker.SetActive(isShow);

    protected override void OnPlayerEnter()
    {
        // Comes before the report, which can move the pinata and take the burst along with it.
        Scenes.Spawn(BurstEffect, new Pose(Transform.Position));
        VehicleSoundEffects.Instance?.PlayPinataCrushSound();
        timedRewarder.Value.OnRewarderObjectTrigger();
    }
}
