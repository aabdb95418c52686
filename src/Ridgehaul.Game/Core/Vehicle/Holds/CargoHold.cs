namespace Ridgehaul.Game;

/// <summary>Carries wood, metal and rocks (cargo types 0, 1 and 2) as pieces that weigh and outlast a restart.</summary>
public abstract class CargoHold : Component
{
    private readonly List<SceneObject> cargos = [];
    private readonly List<int> cargoID = [];

    public required RigidBody rb { get; init; }

    /// <summary>The body's mass with nothing aboard.</summary>
    public required float baseMass { get; init; }

    /// <summary>The piece, and its kilograms, by cargo type.</summary>
    public required IReadOnlyList<Template> CargoType { get; init; }

    public required IReadOnlyList<float> CargoMass { get; init; }

    /// <summary>Where each piece stands in <see cref="SpawnParent"/>, in loading order.</summary>
    public required IReadOnlyList<Vector3> CargoSpawnPos { get; init; }

    public required SceneObject SpawnParent { get; init; }

    /// <summary>The units that one piece counts for where it is delivered.</summary>
    public int cargoQuantity { get; init; } = 1;

    /// <summary>The capacity in pieces.</summary>
    public required int maxCargoLoad { get; set; }

    public int currentCargo { get; set; }

    protected abstract IntKey CountKey { get; }

    /// <summary>Only the type of the last piece is saved, so a mixed load comes back as all of that type.</summary>
    protected abstract IntKey TypeKey { get; }

    /// <summary>Takes one piece; false if there is no room.</summary>
    public virtual bool LoadCargo(int cargoType)
    {
        if (currentCargo >= maxCargoLoad)
        {
            VehicleSoundEffects.Instance?.PlayErrorSound();
            return false;
        }

        AddPiece(cargoType);
        VehicleSoundEffects.Instance?.PlayTireHitSound();
        (CountKey.Value, TypeKey.Value) = (currentCargo, cargoType);
        return true;
    }

    /// <summary>Delivers every piece to a destination's tallies; false if there were none.</summary>
    public virtual bool UnloadCargo(int unloaderID)
    {
        if (cargoID.Count == 0)
            return false;

        var (wood, metal, rocks) = (UnitsOf(0), UnitsOf(1), UnitsOf(2));
        Log.Info($"Unload {unloaderID} {wood} {metal} {rocks}");
        Keys.CollectedWood(unloaderID).Value += wood;
        Keys.CollectedMetal(unloaderID).Value += metal;
        Keys.CollectedRocks(unloaderID).Value += rocks;

        cargos.ForEach(piece => piece.Destroy());
        cargos.Clear();
        cargoID.Clear();
        CountKey.Value = currentCargo = 0;
        rb.Mass = baseMass;
        OnPiecesChanged();
        VehicleSoundEffects.Instance?.PlayTireHitSound();
        return true;
    }

    protected virtual void OnPiecesChanged() { }

    /// <summary>Puts back as much of the saved load as fits. One of an unknown type is left behind.</summary>
    protected void Restore(int capacity)
    {
        var (count, type) = (CountKey.Within(0, Math.Min(capacity, CargoSpawnPos.Count)), TypeKey.Value);
        if (type < 0 || type >= CargoType.Count)
            return;

        for (var piece = 0; piece < count; piece++)
            AddPiece(type);
    }

    private void AddPiece(int cargoType)
    {
        cargos.Add(SpawnParent.AddChild(CargoType[cargoType]().At(CargoSpawnPos[cargos.Count])));
        cargoID.Add(cargoType);
        rb.Mass += CargoMass[cargoType];
        currentCargo = cargos.Count;
        OnPiecesChanged();
    }

    private int UnitsOf(int cargoType) => cargoID.Count(type => type == cargoType) * cargoQuantity;
}
