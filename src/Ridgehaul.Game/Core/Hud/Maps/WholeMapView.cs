namespace Ridgehaul.Game;

/// <summary>The whole of the present map, with north at the top.</summary>
public sealed class WholeMapView : MapView
{
    private readonly CaptionPlacer _captions = new();
    private Rect _shown;

    /// <summary>The room for the map, in canvas units.</summary>
    public required Vector2 Room { get; init; }

    /// <summary>Tells where the player is.</summary>
    public required MiniMapView MiniMap { get; init; }

    protected override bool ShowsCaptions => true;

    protected override void OnLateUpdate()
    {
        if (Scenes.Find<MapSheet>() is not { } sheet)
            return;

        var fit = Room / sheet.Extent.Size;
        var unitsPerMetre = Math.Min(fit.X, fit.Y);
        var half = sheet.Extent.Size * unitsPerMetre / 2;
        _shown = new Rect(-half, half);
        Target = MiniMap.Target;
        Draw(sheet, sheet.Extent.Centre, bearing: 0, unitsPerMetre);
        _captions.Place(Pins.Shown, PlayerArrow.AnchoredPosition, _shown);
    }

    protected override Vector2? PinPosition(MapMarker marker, Vector2 position) => _shown.Contains(position) ? position : null;
}
