namespace Ridgehaul.Game;

/// <summary>Marks the anchors around the winch on the screen, and tells which of them a tap means.</summary>
public sealed class AnchorMarkers : Component
{
    private const float detectionRadius = 35;
    private const float HookHeight = 0.9f;

    // Metres driven before looking round again.
    private const float SearchStride = 1;

    // Canvas units. In a forest the nearest of several anchors in line speaks for them all.
    private const float Spacing = 84;
    private const float TapRadius = 60;
    private const float OutOfReachScale = 0.55f;

    private static readonly QueryFilter TreeLayerMask = new(LayerMask.Only(Layers.Growth)) { IsStandingOnly = true };

    private readonly List<Solid> _solids = [];
    private readonly List<(float Metres, Vector3 Place)> winhcAnchors = [];
    private readonly List<(Vector2 OnCanvas, Vector3 Place)> _shown = [];
    private Vector3 _searchedFrom;

    public required SceneObject Vehicle { get; init; }

    /// <summary>Its pins are anchored to the middle of the window.</summary>
    public required PinPool Pins { get; init; }

    public required Icon Icon { get; init; }
    public required Color WinchAnchorON { get; init; }
    public required Color WinchAnchorOFF { get; init; }

    /// <summary>Says what to do; the other takes its place while no anchor is in reach.</summary>
    public required SceneObject Prompt { get; init; }

    public required SceneObject NothingInReach { get; init; }

    /// <summary>Absent while the view is not the driver's, as on foot or in a cut-scene.</summary>
    public Camera? currentCamera => Camera.Main is { } camera && camera.Owner.IsWithin(Vehicle) ? camera : null;

    public IReadOnlyList<(Vector2 OnCanvas, Vector3 Place)> Shown => _shown;

    /// <summary>Where the hook would go for a tap on a marker, or else on a trunk, rock or post itself.</summary>
    public Vector3? Pick(Vector2 windowPoint)
    {
        if (MarkerNear(windowPoint / Screen.PixelsPerUnit, TapRadius) is { } marked)
            return marked;

        if (currentCamera is not { } camera)
            return null;

        var reach = Vector3.Distance(camera.Transform.Position, Transform.Position) + 2 * Winch.maxAttachDistance;
        return Physics.Raycast(camera.RayThrough(windowPoint), reach, out var hit, QueryFilter.Landscape)
            && hit.HasTag(Tags.Anchor)
            ? HoldOn(hit.Solid!)
            : null;
    }

    protected override void OnEnable() => Search();

    protected override void OnDisable()
    {
        _shown.Clear();
        Pins.EndFrame();
    }

    protected override void OnLateUpdate()
    {
        if (Vector3.Distance(Transform.Position, _searchedFrom) > SearchStride)
            Search();

        _shown.Clear();
        var camera = currentCamera;
        var isAnyInReach = false;
        foreach (var (_, place) in winhcAnchors)
        {
            var isInReach = Vector3.Distance(Transform.Position, place) <= Winch.maxAttachDistance;
            isAnyInReach |= isInReach;
            if (camera?.ToCanvas(place) is { } onCanvas && MarkerNear(onCanvas, Spacing) is null)
                Mark(onCanvas, place, isInReach);
        }

        Pins.EndFrame();
        Prompt.SetActive(camera is not null && isAnyInReach);
        NothingInReach.SetActive(camera is not null && !isAnyInReach);
    }

    private void Mark(Vector2 onCanvas, Vector3 place, bool isInReach)
    {
        _shown.Add((onCanvas, place));
        var pin = Pins.Show(Icon, isInReach ? WinchAnchorON : WinchAnchorOFF, onCanvas - Screen.Size / 2);
        pin.Root.Scale = new Vector2(isInReach ? 1 : OutOfReachScale);
        pin.Text.SetNumber((int)MathF.Round(Vector3.Distance(Transform.Position, place)), suffix: " m");
        pin.TextPlate.SetActive(isInReach);
    }

    private void Search()
    {
        _searchedFrom = Transform.Position;
        Physics.Overlap(_searchedFrom, detectionRadius, TreeLayerMask, _solids);
        winhcAnchors.Clear();
        foreach (var solid in _solids)
        {
            if (solid.Tag == Tags.Anchor && HoldOn(solid) is var place)
                winhcAnchors.Add((Vector3.Distance(_searchedFrom, place), place));
        }

        winhcAnchors.Sort(static (first, second) => first.Metres.CompareTo(second.Metres));
    }

    // Low on the side that faces the winch.
    private Vector3 HoldOn(Solid solid)
    {
        var bounds = solid.Shape.Bounds;
        var facing = (Transform.Position - solid.Position) with { Y = 0 };
        var outside = solid.Position + facing.Normalized * bounds.Size.XZ.Length();
        outside.Y = MathF.Max(bounds.Min.Y, Ground.Sample(solid.Position)?.Height ?? bounds.Min.Y) + HookHeight;
        var distance = solid.Shape.DistanceTo(outside, out var outwards);
        return outside - outwards * distance;
    }

    private Vector3? MarkerNear(Vector2 canvasPoint, float within)
    {
        Vector3? nearest = null;
        foreach (var (onCanvas, place) in _shown)
        {
            if (Vector2.Distance(onCanvas, canvasPoint) is var distance && distance < within)
                (nearest, within) = (place, distance);
        }

        return nearest;
    }
}
