/*
 * Eases a stored bearing towards the target's heading and hands it to Draw, which asks PinPosition
 * whether a marker fits, waits at the rim or is dropped.
 */
namespace Ridgehaul.Game;

/// <summary>The round map of the player's surroundings, turned so that ahead is up.</summary>
public sealed class MiniMapView : MapView
{
    private const float RangeMetres = 190;
    private const float TurnRate = 6;

    // Keeps a whole pin inside the rim.
    private const float PinInset = 18;

    private float? _bearing;

    /// <summary>In canvas units.</summary>
    public required float Radius { get; init; }

    /// <summary>Rides on the rim.</summary>
    public required Widget NorthMark { get; init; }

    protected override bool ShowsCaptions => false;

    /// <summary>
    /// Makes the next drawn frame snap to the heading instead of swinging round from an old one.
    /// </summary>
    protected override void OnEnable() => _bearing = null;

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;

        var ahead = MapSheet.Bearing(Target.Forward);
        var former = _bearing ?? ahead;
        // Adding the difference takes the short way past north: from 350 to 10 it aims at 370, a
        // turn of 20 degrees and not 340. Real time keeps it turning while Time.Scale is 0.
        var bearing = Scalar.Approach(former, former + Scalar.DeltaAngle(former, ahead), TurnRate, Time.RealDelta);
        _bearing = bearing;
        Draw(Scenes.Find<MapSheet>(), MapSheet.Chart(Target.Position), bearing, Radius / RangeMetres);

        var (sin, cos) = MathF.SinCos(bearing * Scalar.DegreesToRadians);
        NorthMark.AnchoredPosition = new Vector2(-sin, cos) * Radius;
    }

    protected override Vector2? PinPosition(MapMarker marker, Vector2 position)
    {
        if (position.Length() <= Radius - PinInset)
            return position;
        return marker.IsGoal ? Vector2.Normalize(position) * (Radius - PinInset) : null;
    }
}
