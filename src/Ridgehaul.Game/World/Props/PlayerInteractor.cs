namespace Ridgehaul.Game;

/// <summary>Lets the player tap things within arm's reach.</summary>
public sealed class PlayerInteractor : Component
{
    private const float ReachMetres = 4;

    public required Camera camera { get; init; }
    public LayerMask interactableLayerMask { get; init; } = LayerMask.All;

    /// <summary>The one last tapped.</summary>
    public ObjectInteractor? objectInteractor { get; private set; }

    protected override void OnUpdate()
    {
        if (!Pointer.WorldPressed
            || !Physics.Raycast(camera.RayThrough(Input.PointerPosition), ReachMetres, out var hit, interactableLayerMask)
            || hit.Collider?.Owner.Get<ObjectInteractor>() is not { } tapped)
        {
            return;
        }

        Log.Info(tapped.Owner.Name);
        objectInteractor = tapped;
        tapped.onInteract();
    }
}
