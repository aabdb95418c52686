/*
 * Places the sheet, arrow, route and pins through one matrix from chart metres to canvas units, so
 * that they stay aligned. A subclass calls Draw with its centre, bearing and scale. Draw in turn
 * calls back PinPosition for each active marker, which gives its pin a place or drops it.
 */
namespace Ridgehaul.Game;

/// <summary>Draws the map, the route, the markers and the player. All its widgets are anchored to its middle.</summary>
public abstract class MapView : Component
{
    private const float PlaceScale = 0.8f;

    public required Image Sheet { get; init; }

    /// <summary>Gets the route as its points.</summary>
    public required Polyline Route { get; init; }

    public required PinPool Pins { get; init; }
    public required Widget PlayerArrow { get; init; }

    /// <summary>The player's vehicle.</summary>
    public Transform? Target { get; set; }

    protected abstract bool ShowsCaptions { get; }

    /// <summary>Draws with a point of the chart in the middle and a bearing pointing up.</summary>
    protected void Draw(MapSheet? sheet, Vector2 centre, float bearing, float unitsPerMetre)
    {
        // Applied from left to right: centre, scale, then turn. With bearing 90 and 2 units per
        // metre, a point 10 m east of the centre goes to (20, 0) and then to (0, 20), straight up.
        var view = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(unitsPerMetre)
            * Matrix3x2.CreateRotation(bearing * Scalar.DegreesToRadians);
        Sheet.SetActive(sheet is not null);
        if (sheet is not null)
        {
            (Sheet.Width, Sheet.Height) = (sheet.Extent.Size.X * unitsPerMetre, sheet.Extent.Size.Y * unitsPerMetre);
            (Sheet.Texture, Sheet.Rotation) = (sheet.Picture, bearing);
            Sheet.AnchoredPosition = Vector2.Transform(sheet.Extent.Centre, view);
        }

        PlayerArrow.SetActive(Target is not null);
        if (Target is not null)
        {
            PlayerArrow.AnchoredPosition = Vector2.Transform(MapSheet.Chart(Target.Position), view);
            // Zero when the map is turned to the target's own heading; on a north-up map, facing
            // east gives 0 - 90 = -90, a clockwise quarter turn.
            PlayerArrow.Rotation = bearing - MapSheet.Bearing(Target.Forward);
        }

        DrawRoute(view);
        DrawMarkers(view, goals: false);
        // Goals take their pins after the places, and CaptionPlacer keeps the first of two close
        // pins with one name, so the place's caption stays.
        DrawMarkers(view, goals: true);
        Pins.EndFrame();
    }

    /// <summary>Where a marker's pin goes, or nothing to leave it out.</summary>
    protected abstract Vector2? PinPosition(MapMarker marker, Vector2 position);

    private void DrawRoute(in Matrix3x2 view)
    {
        const float ShortestStretch = 6;
        var points = Route.Points;
        points.Clear();
        foreach (var place in Scenes.Find<RoadNavigator>() is { } navigator ? navigator.Route : [])
        {
            var point = Vector2.Transform(MapSheet.Chart(place), view);
            // Measured from the last point kept, so places at 0, 4 and 7 units leave 0 and 7.
            if (points.Count == 0 || Vector2.Distance(points[^1], point) >= ShortestStretch)
                points.Add(point);
        }
    }

    private void DrawMarkers(in Matrix3x2 view, bool goals)
    {
        var markers = Runtime.Active<MapMarker>();
        for (var i = 0; i < markers.Count; i++)
        {
            var marker = markers[i];
            if (marker.IsGoal != goals)
                continue;
            if (PinPosition(marker, Vector2.Transform(MapSheet.Chart(marker.Transform.Position), view)) is not { } position)
                continue;
            var pin = Pins.Show(marker, position);
            pin.Badge.Scale = new Vector2(goals ? 1 : PlaceScale);
            pin.Text.Text = marker.Caption;
            pin.TextPlate.SetActive(ShowsCaptions && marker.Caption.Length > 0);
        }
    }
}
