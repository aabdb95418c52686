namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    public MainMissionManager? mainMissionManager { get; set; }
    public CargoLoaderManager? cargoLoaderManager { get; set; }

    /// <summary>Takes all the way off the vehicle and its trailer, so that they don't roll on once a cut-scene is over.</summary>
    public void BringToRest()
    {
        foreach (var body in (ReadOnlySpan<RigidBody?>)[vc?.Body, vc?.Trailer?.Body])
        {
            body?.Velocity = Vector3.Zero;
            body?.AngularVelocity = Vector3.Zero;
        }
    }
}
