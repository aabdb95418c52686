/*
 * Gives the cargo manager this bridge's id and opens its unloading panels, and closes them when
 * the player leaves or the zone is disabled.
 */
namespace Ridgehaul.Game;

/// <summary>The zone at a broken bridge in which materials are unloaded.</summary>
public sealed class CargoUnloader : PlayerZone
{
    public required int bridgeID { get; init; }

    private static CargoLoaderManager? cargoLoaderManager => ManagersReferenceProvider.Instance?.cargoLoaderManager;

    protected override void OnPlayerEnter()
    {
        // The id goes first, because ShowCargoUnloader may look the bridge up at once.
        cargoLoaderManager?.setCurrentCargoUnloaderPlace(bridgeID);
        cargoLoaderManager?.ShowCargoUnloader(true);
    }

    protected override void OnPlayerExit() => cargoLoaderManager?.ShowCargoUnloader(false);

    protected override void OnDisable() => OnPlayerExit();
}
