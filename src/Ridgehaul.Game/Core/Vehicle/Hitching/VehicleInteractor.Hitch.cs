namespace Ridgehaul.Game;

public sealed partial class VehicleInteractor
{
    public TruckHitch? truckHitch { get; init; }

    /// <summary>Resets the hitch's indicators only: the caller is about to remove the trailer.</summary>
    public void DisconnectTrailer() => truckHitch?.OnDeAttach();
}
