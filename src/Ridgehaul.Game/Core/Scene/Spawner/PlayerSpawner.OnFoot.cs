/*
 * Switches the player between driving and walking. SpawnFPP flips isFppSpawned first, and the
 * walker, both sets of controls and the vehicle then follow that flag.
 */
namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    // Metres per second.
    private const float FastestToGetOut = 2;

    public required SceneObject FPP_Player { get; init; }
    public required SceneObject FppControllerCanvas { get; init; }

    public bool isFppSpawned { get; private set; }

    /// <summary>Gets out of the vehicle, or back in.</summary>
    public void SpawnFPP()
    {
        // Speed matters only on the way out. BindVehicle sets vc before vs, so vc! holds here.
        if (vs is null || (!isFppSpawned && vc!.Speed > FastestToGetOut))
            return;

        isFppSpawned = !isFppSpawned;
        if (isFppSpawned)
            FPP_Player.At(vs.FppSpawnPos.Position, vs.FppSpawnPos.Forward.Heading);

        FppControllerCanvas.SetActive(isFppSpawned);
        uiManager.ShowHideInteractingUI(!isFppSpawned);
        FPP_Player.SetActive(isFppSpawned);
        vs.SpawnFPP(isFppSpawned);
    }
}
