namespace Ridgehaul.Game;

/// <summary>A trailer's hold.</summary>
public sealed class Trailer : CargoHold
{
    /// <summary>The last free slot has been taken.</summary>
    public event Action? Filled;

    /// <summary>A piece was refused for want of room.</summary>
    public event Action? OnTrailerLoadedFull;

    public required int TrailerId { get; init; }

    /// <summary>The full capacity in pieces.</summary>
    public required int maxCargo { get; init; }

    /// <summary>False while a whole load takes the place of materials, so that no unloading of them is offered.</summary>
    public bool canPickCargo { get; set; } = true;

    protected override IntKey CountKey => Keys.TrailerCargo(TrailerId);
    protected override IntKey TypeKey => Keys.TrailerCargoType(TrailerId);

    public void setCargoSpace(bool set) => maxCargoLoad = set ? maxCargo : 0;

    public override bool LoadCargo(int cargoType)
    {
        var isLoaded = base.LoadCargo(cargoType);
        if (!isLoaded)
            OnTrailerLoadedFull?.Invoke();
        else if (currentCargo == maxCargoLoad)
            Filled?.Invoke();
        return isLoaded;
    }

    protected override void OnStart()
    {
        Restore(maxCargo);
        if (currentCargo > 0)
            VehicleSoundEffects.Instance?.PlayTireHitSound();
    }
}
