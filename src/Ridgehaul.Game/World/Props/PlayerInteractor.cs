namespace Ridgehaul.Game;

/// <summary>Lets the player tap things within arm's reach.</summary>
public sealed class PlayerInteractor : Component
{
    public const float ReachMetres = 4;

    public required Camera camera { get; init; }
    public LayerMask interactableLayerMask { get; init; } = LayerMask.All;

    /// <summary>The one last tapped.</summary>
    public ObjectInteractor? objectInteractor { get; private set; }

    protected override void OnUpdate()
    {
        var tappable = new QueryFilter(interactableLayerMask) { HitsTriggers = true };
        if (!Pointer.WorldPressed
            || !Physics.Raycast(camera.RayThrough(Input.PointerPosition), ReachMetres, out var hit, tappable)
            || hit.Collider?.Owner.Get<ObjectInteractor>() is not { } tapped)
        {
            return;
        }

        Log.Info(tapped.Owner.Name);
        objectInteractor = tapped;
        tapped.onInteract();
    }
}
