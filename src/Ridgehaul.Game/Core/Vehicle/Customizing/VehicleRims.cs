namespace Ridgehaul.Game;

/// <summary>Sits on one tyre model and shows one of the rims that fit it.</summary>
public sealed class VehicleRims : Component
{
    public required IReadOnlyList<SceneObject> Rims { get; init; }

    public void InitializeRim(int rimID) => Rims.ShowOnly(rimID);

    /// <returns>The id of the rim now on show.</returns>
    public int CustomizeRim(int currentRimID, int step)
    {
        var rimID = Variants.Step(currentRimID, step, Rims.Count);
        InitializeRim(rimID);
        return rimID;
    }

    public string CurrentRim(int id) => Rims.NameOf(id);
}
