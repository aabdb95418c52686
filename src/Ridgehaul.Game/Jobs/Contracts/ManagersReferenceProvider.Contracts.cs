namespace Ridgehaul.Game;

public sealed partial class ManagersReferenceProvider
{
    public CargoMissionsManager? cargoMissionsManager { get; set; }
}
