namespace Ridgehaul.Game;

/// <summary>
/// Shows the player on foot what there is to click, and lights up whatever is within arm's reach; to a player on the
/// keys, it names Enter beside the one that Enter works.
/// </summary>
public sealed class TapIndicator : Component
{
    private const float NoticedMetres = 18;
    private const float OutOfReachScale = 0.7f;

    /// <summary>Its pins are anchored to the middle of the window.</summary>
    public required PinPool Pins { get; init; }

    public required Camera Eyes { get; init; }
    public required Color OutOfReach { get; init; }

    protected override void OnLateUpdate()
    {
        var byKey = Input.IsMouseInUse ? null : PlayerInteractor.FacedInReach(Eyes);
        var markers = Runtime.Active<TapMarker>();
        for (var i = 0; i < markers.Count; i++)
            Show(markers[i], markers[i] == byKey);
        Pins.EndFrame();
    }

    private void Show(TapMarker marker, bool isWorkedByEnter)
    {
        var metres = Vector3.Distance(marker.Place, Eyes.Transform.Position);
        if (metres > NoticedMetres || Eyes.ToCanvas(marker.Place) is not { } onCanvas)
            return;

        var isInReach = metres <= PlayerInteractor.ReachMetres;
        var pin = Pins.Show(marker.Icon, isInReach ? marker.Color : OutOfReach, onCanvas - Screen.Size / 2);
        pin.Badge.Scale = new Vector2(isInReach ? 1 : OutOfReachScale);
        pin.Text.Text = !isInReach ? "Walk closer" : isWorkedByEnter ? marker.KeyedCaption : marker.Caption;
    }
}
