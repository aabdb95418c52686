namespace Ridgehaul.Game;

/// <summary>Lets the player tap things within arm's reach, or work the one they face by Enter.</summary>
public sealed class PlayerInteractor : Component
{
    public const float ReachMetres = 4;

    public required Camera camera { get; init; }
    public LayerMask interactableLayerMask { get; init; } = LayerMask.All;

    /// <summary>The one last tapped.</summary>
    public ObjectInteractor? objectInteractor { get; private set; }

    /// <summary>The marker that Enter works: of those in reach and in view, the one most straight ahead, if any.</summary>
    public static TapMarker? FacedInReach(Camera eyes)
    {
        TapMarker? chosen = null;
        var mostAhead = float.MinValue;
        var markers = Runtime.Active<TapMarker>();
        for (var i = 0; i < markers.Count; i++)
        {
            var towards = markers[i].Place - eyes.Transform.Position;
            var metres = towards.Length();
            var ahead = Vector3.Dot(towards, eyes.Transform.Forward) / MathF.Max(metres, 0.01f);
            if (metres <= ReachMetres && ahead > mostAhead && eyes.ToCanvas(markers[i].Place) is not null)
                (chosen, mostAhead) = (markers[i], ahead);
        }
        return chosen;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WorldPressed(Key.Enter) && FacedInReach(camera)?.Owner.Get<ObjectInteractor>() is { } chosen)
        {
            Interact(chosen);
            return;
        }

        var tappable = new QueryFilter(interactableLayerMask) { HitsTriggers = true };
        if (!Pointer.WorldPressed
            || !Physics.Raycast(camera.RayThrough(Input.PointerPosition), ReachMetres, out var hit, tappable)
            || hit.Collider?.Owner.Get<ObjectInteractor>() is not { } tapped)
        {
            return;
        }

        Interact(tapped);
    }

    private void Interact(ObjectInteractor tapped)
    {
        Log.Info(tapped.Owner.Name);
        objectInteractor = tapped;
        tapped.onInteract();
    }
}
