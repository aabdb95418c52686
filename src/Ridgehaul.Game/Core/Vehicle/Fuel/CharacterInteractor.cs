namespace Ridgehaul.Game;

/// <summary>Tells a nozzle where the player on foot holds it, and where on their vehicle it goes.</summary>
public sealed class CharacterInteractor : Component
{
    public required SceneObject hand { get; init; }
    public required PlayerSpawner playerSpawner { get; init; }

    public Transform GetHandPos() => hand.Transform;

    // Nobody is on foot before the vehicle has arrived.
    public Transform GetFuelLidPos() => playerSpawner.vi!.GetFuelLid().Transform;
}
