namespace Ridgehaul.Game;

/// <summary>A vehicle's bed: it takes pieces of material, or one whole load found by the road.</summary>
public sealed class VehicleCargo : CargoHold
{
    public required int VehicleID { get; init; }

    /// <summary>False while a whole load is aboard.</summary>
    public bool canLoadCargo { get; private set; } = true;

    /// <summary>Otherwise the saved load is not restored.</summary>
    public bool isInGame { get; init; } = true;

    /// <summary>The whole loads, and their kilograms, by cargo id.</summary>
    public required IReadOnlyList<SceneObject> RecoverCargo { get; init; }

    public required IReadOnlyList<float> RecoverCargoWeight { get; init; }

    /// <summary>Makes the top of the load solid. A child of the pieces' parent.</summary>
    public SceneObject? Collider { get; init; }

    /// <summary>Set where the pieces shift the centre of mass.</summary>
    public VariableCenterOfMass? variableCenterOfMass { get; init; }

    public SceneObject? Strap { get; init; }

    /// <summary>The strap's vertical scale over one piece, two pieces and so on.</summary>
    public IReadOnlyList<float> cargoStrapSize { get; init; } = [];

    protected override IntKey CountKey => Keys.VehicleCargo(VehicleID);
    protected override IntKey TypeKey => Keys.VehicleCargoType(VehicleID);

    public void CargoLoaded(bool isLoaded) => canLoadCargo = isLoaded;

    public override bool UnloadCargo(int unloaderID)
    {
        var isUnloaded = base.UnloadCargo(unloaderID);
        if (!isUnloaded)
            VehicleSoundEffects.Instance?.PlayErrorSound();
        return isUnloaded;
    }

    public void LoadRecoverCargo(int id)
    {
        RecoverCargo[id].SetActive(true);
        CargoLoaded(false);
        currentCargo = maxCargoLoad;
        rb.Mass += RecoverCargoWeight[id];
    }

    public void UnloadRecoverCargo(int id)
    {
        RecoverCargo[id].SetActive(false);
        CargoLoaded(true);
        currentCargo = 0;
        rb.Mass = baseMass;
    }

    protected override void OnStart()
    {
        if (isInGame && canLoadCargo)
            Restore(maxCargoLoad);
    }

    protected override void OnPiecesChanged()
    {
        var (isLaden, last) = (currentCargo > 0, Math.Max(0, currentCargo - 1));
        Collider?.SetActive(false);
        Collider?.At(CargoSpawnPos[last]).SetActive(isLaden);
        Strap?.SetActive(isLaden);
        Strap?.Transform.LocalScale = Strap.Transform.LocalScale with { Y = cargoStrapSize[last] };
        variableCenterOfMass?.UseMassAffectors = isLaden;
    }
}
