/*
 * Turns trigger events into two hooks for subclasses, sealing the overrides so that none can skip
 * the tag check.
 */
namespace Ridgehaul.Game;

/// <summary>A trigger that minds only the player's vehicle.</summary>
public abstract class PlayerZone : Component
{
    protected abstract void OnPlayerEnter();

    protected virtual void OnPlayerExit() { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        // Runs per collider, uncounted: two tagged ones entering call the hook twice.
        if (other.HasTag(Tags.Player))
            OnPlayerEnter();
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OnPlayerExit();
    }
}
