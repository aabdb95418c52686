namespace Ridgehaul.Game;

/// <summary>Shows every waypoint where the main camera sees it, with its distance from the player.</summary>
public sealed class WaypointIndicator : Component
{
    private const float FadingMetres = 12;

    // Where on the oval a pin for a place behind the camera stands, as shares of its half-axes.
    private static readonly Vector2 BehindShare = new(0.6f, 0.8f);

    /// <summary>Its pins are anchored to the middle of the window.</summary>
    public required PinPool Pins { get; init; }

    /// <summary>Tells where the player is.</summary>
    public required MiniMapView MiniMap { get; init; }

    /// <summary>The oval that pins stay inside keeps this far from the window's sides and ends, clear of the HUD.</summary>
    public required Vector2 Margin { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            var waypoints = Runtime.Active<Waypoint>();
            for (var i = 0; i < waypoints.Count; i++)
                Show(waypoints[i], camera);
        }
        Pins.EndFrame();
    }

    // One on the oval. Its upper half has full shoulders, to take in the road ahead; the lower stays clear of the gauges.
    private static float Reach(Vector2 shares) => shares.Y > 0 ? MathF.Sqrt((shares * shares).Length()) : shares.Length();

    private void Show(Waypoint waypoint, Camera camera)
    {
        var place = waypoint.Transform.Position;
        var seen = camera.ToWindow(place + Vector3.UnitY * waypoint.Height);
        var offset = seen.AsVector2() / Screen.PixelsPerUnit - Screen.Size / 2;
        var oval = Screen.Size / 2 - Margin;

        // Behind: low on the side to turn to, by the vehicle and clear of the panels at the window's sides.
        if (seen.Z < 0)
            offset = new Vector2(offset.X < 0 ? -BehindShare.X : BehindShare.X, -BehindShare.Y) * oval;

        var reach = Reach(offset / oval);
        var isInView = seen.Z >= 0 && reach <= 1;
        var metres = Vector3.Distance(place, (MiniMap.Target ?? camera.Transform).Position);
        if (waypoint.Range is { } range && (metres > range || !isInView))
            return;

        var pin = Pins.Show(waypoint, isInView ? offset : offset / reach);
        pin.Text.SetNumber((int)MathF.Round(metres), suffix: " m");
        pin.Root.Opacity = Scalar.InverseLerp(waypoint.FadedWithin, waypoint.FadedWithin + FadingMetres, metres);
        pin.Arrow?.SetActive(!isInView);
        pin.Arrow?.Rotation = MathF.Atan2(-offset.X, offset.Y) * Scalar.RadiansToDegrees;
    }
}
