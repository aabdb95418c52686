namespace Ridgehaul.Content;

/// <summary>What forty years in a field do to a vehicle.</summary>
public static class Rusting
{
    /// <summary>The model shows rusty for as long as the save says that its vehicle waits to be restored.</summary>
    public static void AddRust(this VehicleModel model)
    {
        var own = model.Materials;
        model.Root.Add(new RestoreVehicle
        {
            VehicleID = model.Chassis.Vehicle.Id,
            BodyParts = [.. MeshRenderer.ShownUnder(model.Root)],
            BodyMaterialsRusty = new Dictionary<Material, Material>
            {
                [own.Body] = Weathered(rust: 0.55f),
                [own.Bumper] = Weathered(rust: 0.7f),
                [own.Rim] = Weathered(rust: 0.75f),
                [own.Frame] = Weathered(rust: 0.2f),
            },
        });
    }

    private static Material Weathered(float rust) => new() { Color = Color.Hex(0xD8D2C4), Smoothness = 0.1f, RustLevel = rust };
}
