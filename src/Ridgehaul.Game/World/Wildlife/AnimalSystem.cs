namespace Ridgehaul.Game;

/// <summary>Brings out about two in three of a herd, and others the next time.</summary>
public sealed class AnimalSystem : Component
{
    public required IReadOnlyList<SceneObject> animals { get; init; }

    protected override void OnStart() => SpawnAnimal();

    private void SpawnAnimal()
    {
        foreach (var animal in animals.Where(_ => Runtime.Dice.Below(3) < 2))
            animal.SetActive(true);
    }
}
