namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public bool isTrailerAttached { get; set; }

    /// <summary>The hold of the hitched trailer, unless that belongs to a contract.</summary>
    public Trailer? trailer { get; set; }

    public TrailerUtils? trailerUtils { get; set; }

    /// <summary>Asks for a hitch. The request stands until a trailer is on.</summary>
    public void TrailerAttach() => mobileVehicleInputProvider.isTrailerAttach = isTrailerAttached = true;

    public void OnTrailerAttach() => mobileVehicleInputProvider.isTrailerAttach = false;

    public void TrailerDeattach() => mobileVehicleInputProvider.isTrailerAttach = isTrailerAttached = false;
}
