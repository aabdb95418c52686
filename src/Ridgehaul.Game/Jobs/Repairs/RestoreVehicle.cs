namespace Ridgehaul.Game;

/// <summary>Dresses a vehicle in rust for as long as it waits to be restored.</summary>
public sealed class RestoreVehicle : Component
{
    public required int VehicleID { get; init; }
    public required IReadOnlyList<MeshRenderer> BodyParts { get; init; }

    /// <summary>The rusty stand-in for each material that has one.</summary>
    public required IReadOnlyDictionary<Material, Material> BodyMaterialsRusty { get; init; }

    public bool toBeRestored { get; private set; }

    protected override void OnStart()
    {
        toBeRestored = Keys.VehicleToBeRestore(VehicleID).IsSet;
        if (!toBeRestored)
            return;

        foreach (var slots in BodyParts.Select(part => part.Materials))
        {
            for (var slot = 0; slot < slots.Length; slot++)
                slots[slot] = BodyMaterialsRusty.GetValueOrDefault(slots[slot], slots[slot]);
        }
    }
}
