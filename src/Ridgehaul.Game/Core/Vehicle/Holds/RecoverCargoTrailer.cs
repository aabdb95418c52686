namespace Ridgehaul.Game;

/// <summary>A flatbed's deck, which carries one whole load.</summary>
public sealed class RecoverCargoTrailer : Component
{
    public required Trailer trailer { get; init; }
    public required RigidBody rb { get; init; }

    /// <summary>The loads, and their kilograms, by cargo id.</summary>
    public required IReadOnlyList<SceneObject> cargo { get; init; }

    public required IReadOnlyList<float> cargoWeight { get; init; }
    public required float baseWeight { get; init; }

    /// <summary>Loading what is already aboard adds nothing.</summary>
    public void LoadCargo(int id)
    {
        cargo[id].SetActive(true);
        (trailer.canPickCargo, trailer.currentCargo) = (false, trailer.maxCargo);
        rb.Mass = baseWeight + cargoWeight[id];
    }

    public void UnloadCargo(int id)
    {
        cargo[id].SetActive(false);
        (trailer.canPickCargo, trailer.currentCargo) = (true, 0);
        rb.Mass = baseWeight;
    }
}
