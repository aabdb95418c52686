namespace Ridgehaul.Game;

/// <summary>
/// Marks the anchors in reach that the player can see, tells which of them a tap means, and steps through them
/// by key, nearest first.
/// </summary>
public sealed class AnchorMarkers : Component
{
    private const float detectionRadius = 35;
    private const float HookHeight = 0.9f;

    // Metres. Nearer than this there is no rope to pull in.
    private const float NearestHook = 2.5f;

    // Metres driven before looking round again.
    private const float SearchStride = 1;

    // Canvas units. In a forest the nearest of several anchors in line speaks for them all.
    private const float Spacing = 84;
    private const float TapRadius = 60;
    private const float ChosenScale = 1.3f;
    private const float PinRadius = 36;

    // Canvas units. A pin moves this far at most to stand clear of what the HUD lays over its anchor: enough to step
    // below a banner across the top, which is 100 high, from anywhere under it, but not round a tall panel.
    private const float MostNudge = 180;
    private const float NudgeStep = 10;

    // Metres up an anchor, tried in turn until one can be seen past the vehicle.
    private static readonly float[] SightHeights = [0, 1, 2];

    private static readonly QueryFilter TreeLayerMask = new(LayerMask.Only(Layers.Growth)) { IsStandingOnly = true };

    private readonly List<Solid> _solids = [];
    private readonly List<(Vector3 Place, Solid Solid)> winhcAnchors = [];
    private readonly List<(Vector2 OnCanvas, Vector3 Place)> _shown = [];
    private readonly List<Solid> _shownSolids = [];

    // Held by the anchor itself, whose hook moves round it as the vehicle moves.
    private Solid? _chosen;
    private Vector3 _searchedFrom;

    public required SceneObject Vehicle { get; init; }

    /// <summary>Its pins are anchored to the middle of the window.</summary>
    public required PinPool Pins { get; init; }

    /// <summary>The canvas of the pins, beneath the HUD. A pin that the HUD would cover moves clear of it, or is left out.</summary>
    public required Canvas Layer { get; init; }

    public required Icon Icon { get; init; }
    public required Color WinchAnchorON { get; init; }
    public required Color ChosenColor { get; init; }

    /// <summary>Says what to do; the other takes its place while no anchor is in reach.</summary>
    public required SceneObject Prompt { get; init; }

    public required SceneObject NothingInReach { get; init; }

    /// <summary>On show while a hook is chosen by key, to hook on to it.</summary>
    public required SceneObject HookOnKey { get; init; }

    /// <summary>Absent while the view is not the driver's, as on foot or in a cut-scene.</summary>
    public Camera? currentCamera => Camera.Main is { } camera && camera.Owner.IsWithin(Vehicle) ? camera : null;

    /// <summary>Nearest first.</summary>
    public IReadOnlyList<(Vector2 OnCanvas, Vector3 Place)> Shown => _shown;

    /// <summary>The hook lit by key, until it is hooked on to or leaves the view.</summary>
    public Vector3? Chosen => _chosen is null ? null : _shown[_shownSolids.IndexOf(_chosen)].Place;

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

    /// <summary>Lights the next marked hook, the nearest after the last, and the nearest again after the farthest.</summary>
    public void ChooseNext()
    {
        if (_shown.Count == 0)
            return;

        var next = _chosen is null ? 0 : _shownSolids.IndexOf(_chosen) + 1;
        _chosen = _shownSolids[next % _shown.Count];
        ShowMarkers();
    }

    protected override void OnEnable()
    {
        _chosen = null;
        Search();
    }

    protected override void OnDisable()
    {
        _shown.Clear();
        _shownSolids.Clear();
        _chosen = null;
        Pins.EndFrame();
    }

    protected override void OnLateUpdate()
    {
        if (Vector3.Distance(Transform.Position, _searchedFrom) > SearchStride)
            Search();
        ShowMarkers();
    }

    private void ShowMarkers()
    {
        _shown.Clear();
        _shownSolids.Clear();
        var camera = currentCamera;
        var isAnyInReach = false;
        foreach (var (place, solid) in winhcAnchors)
        {
            var metres = Vector3.Distance(Transform.Position, place);
            if (metres is > Winch.maxAttachDistance or < NearestHook)
                continue;

            isAnyInReach = true;
            if (camera is not null && InSight(camera, place, solid) is { } onCanvas && MarkerNear(onCanvas, Spacing) is null)
            {
                _shown.Add((onCanvas, place));
                _shownSolids.Add(solid);
            }
        }

        if (_chosen is not null && !_shownSolids.Contains(_chosen))
            _chosen = null;
        for (var i = 0; i < _shown.Count; i++)
            Mark(_shown[i].OnCanvas, _shown[i].Place, isChosen: _shownSolids[i] == _chosen);

        Pins.EndFrame();
        Prompt.SetActive(camera is not null && isAnyInReach && _chosen is null);
        NothingInReach.SetActive(camera is not null && !isAnyInReach);
        HookOnKey.SetActive(_chosen is not null);
    }

    private void Mark(Vector2 onCanvas, Vector3 place, bool isChosen)
    {
        var pin = Pins.Show(Icon, isChosen ? ChosenColor : WinchAnchorON, onCanvas - Screen.Size / 2);
        pin.Root.Scale = new Vector2(isChosen ? ChosenScale : 1);
        pin.Text.SetNumber((int)MathF.Round(Vector3.Distance(Transform.Position, place)), suffix: " m");
    }

    // Where on the screen the anchor is seen: not past the window's edge or behind the vehicle, and clear of the HUD.
    private Vector2? InSight(Camera camera, Vector3 place, Solid anchor)
    {
        var (eye, top) = (camera.Transform.Position, anchor.Shape.Bounds.Max.Y);
        Vector2? underHud = null;
        foreach (var height in SightHeights)
        {
            var point = place + Vector3.UnitY * MathF.Min(height, MathF.Max(0, top - place.Y));
            var (way, metres) = ((point - eye).Normalized, Vector3.Distance(eye, point));
            var isHidden = Physics.Raycast(new Ray(eye, way), metres, out var hit, QueryFilter.Everything)
                && hit.Solid != anchor && hit.Distance < metres - HookHeight;
            if (isHidden || camera.ToCanvas(point) is not { } onCanvas || !IsWhole(onCanvas))
                continue;
            if (!IsUnderHud(onCanvas))
                return onCanvas;
            underHud ??= onCanvas;
        }

        return underHud is { } covered ? ClearOfHud(covered) : null;
    }

    // An anchor seen under a banner or a panel has its pin moved straight up or down, as little as will clear it.
    private Vector2? ClearOfHud(Vector2 covered)
    {
        for (var by = NudgeStep; by <= MostNudge; by += NudgeStep)
        {
            foreach (var moved in (ReadOnlySpan<Vector2>)[covered - Vector2.UnitY * by, covered + Vector2.UnitY * by])
            {
                if (IsWhole(moved) && !IsUnderHud(moved))
                    return moved;
            }
        }

        return null;
    }

    // The pin and the distance beneath it, within the window.
    private static bool IsWhole(Vector2 onCanvas) =>
        onCanvas.X > PinRadius && onCanvas.X < Screen.Size.X - PinRadius && onCanvas.Y > 2 * PinRadius
        && onCanvas.Y < Screen.Size.Y - PinRadius;

    // Any of the pin or the distance beneath it.
    private bool IsUnderHud(Vector2 onCanvas) =>
        Screen.IsCovered(new Rect(onCanvas - new Vector2(PinRadius, 2 * PinRadius), onCanvas + new Vector2(PinRadius)), Layer);

    private void Search()
    {
        _searchedFrom = Transform.Position;
        Physics.Overlap(_searchedFrom, detectionRadius, TreeLayerMask, _solids);
        winhcAnchors.Clear();
        foreach (var solid in _solids)
        {
            if (solid.Tag == Tags.Anchor && HoldOn(solid) is var place)
                winhcAnchors.Add((place, solid));
        }

        winhcAnchors.Sort((first, second) =>
            Vector3.Distance(_searchedFrom, first.Place).CompareTo(Vector3.Distance(_searchedFrom, second.Place)));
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
