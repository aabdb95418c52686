/*
 * Hides the whole list before it shows one effect, so two calls in a row never leave two showing.
 */
namespace Ridgehaul.Game;

/// <summary>Shows at most one of many effects.</summary>
public sealed class DynamicWaterAndMudSpawner : Component
{
    public required IReadOnlyList<SceneObject> DynamicWaterCapture { get; init; }

    /// <summary>
    /// SpawnID is a zero-based index; one out of range throws when the effects are already hidden.
    /// </summary>
    public void SpawnDynamicWaterCapture(int SpawnID)
    {
        DespawnDynamicWaterCapture();
        DynamicWaterCapture[SpawnID].SetActive(true);
    }

    public void DespawnDynamicWaterCapture()
    {
        foreach (var effect in DynamicWaterCapture)
            effect.SetActive(false);
    }
}
