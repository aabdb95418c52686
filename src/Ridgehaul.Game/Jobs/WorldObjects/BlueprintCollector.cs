/*
 * Counts one blueprint, plays a sound and leaves an effect behind, skipping whichever manager is
 * absent, and then destroys its owner so that it is collected once.
 */
namespace Ridgehaul.Game;

/// <summary>A blueprint for whoever drives through it.</summary>
public sealed class BlueprintCollector : PlayerZone
{
    public required Template ParticleEffect { get; init; }

    protected override void OnPlayerEnter()
    {
        PlayerEconomyManager.Instance?.addBlueprintNotifier(1);
        VehicleSoundEffects.Instance?.PlayBlueprintCollectSound();
        Scenes.Spawn(ParticleEffect, new Pose(Transform.Position));
        Owner.Destroy();
    }
}
