namespace Ridgehaul.Content;

/// <summary>The places that the driving HUD leaves clear for whatever joins it. Two in one place are stacked.</summary>
public static class HudZones
{
    /// <summary>The widest that anything on the left side may be.</summary>
    public const float SideWidth = 440;

    private static readonly HudZone Job = new(Anchor.TopLeft, new Vector2(Theme.Edge, -486));
    private static readonly HudZone Timer = new(Anchor.Top, new Vector2(0, -Theme.Edge));
    private static readonly HudZone News = new(Anchor.Top, new Vector2(0, -156));
    private static readonly HudZone Interaction = new(Anchor.Bottom, new Vector2(0, 130));

    /// <summary>A column as wide as the left side allows, for what a job has to show there. It starts hidden.</summary>
    public static Image SidePlate(params IEnumerable<Widget> items) =>
        Plate(items).AsColumn().Padded(18, 14).Spaced(8).Wide(SideWidth).Hidden();

    extension<T>(T widget) where T : Widget
    {
        /// <summary>At the left under the minimap, up to 120 tall: the next step of the story.</summary>
        public T InStatusZone() => widget.At(Anchor.TopLeft, Theme.Edge, -350);

        /// <summary>Under the status, up to 250 tall: the job in hand, and its cancel button.</summary>
        public T InJobZone() => widget.In(Job);

        /// <summary>At the top in the middle, up to 480 by 100: a running clock.</summary>
        public T InTimerZone() => widget.In(Timer);

        /// <summary>Under the timer, above the road: whatever is announced for a few seconds.</summary>
        public T InNewsZone() => widget.In(News);

        /// <summary>Low in the middle, up to 680 wide: interaction buttons and notices.</summary>
        public T InInteractionZone() => widget.In(Interaction);

        private T In(HudZone zone) => widget.At(zone.Anchor, zone.Offset.X, zone.Offset.Y).With(new ZoneTenant { Zone = zone });
    }
}
