namespace Ridgehaul.Game;

/// <summary>A place on the HUD that several features share.</summary>
/// <param name="Anchor">Whatever does not fit is stacked away from this edge of the window.</param>
public sealed record HudZone(Vector2 Anchor, Vector2 Offset);

/// <summary>Moves its widget along for those that were in the same zone before it, so that none covers another.</summary>
public sealed class ZoneTenant : Component
{
    private const float Gap = 14;

    public required HudZone Zone { get; init; }

    private Widget Widget => Owner.Require<Widget>();

    protected override void OnLateUpdate()
    {
        var tenants = Runtime.Active<ZoneTenant>();
        var taken = 0f;
        for (var i = 0; tenants[i] != this; i++)
        {
            if (tenants[i].Zone == Zone)
                taken += tenants[i].Widget.Size.Y + Gap;
        }

        Widget.AnchoredY = Zone.Offset.Y + MathF.CopySign(taken, Zone.Offset.Y);
    }
}
