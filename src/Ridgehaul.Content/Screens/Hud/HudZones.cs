namespace Ridgehaul.Content;

/// <summary>The places that the driving HUD leaves clear for whatever joins it.</summary>
public static class HudZones
{
    /// <summary>The widest that anything on the left side may be.</summary>
    public const float SideWidth = 440;

    extension<T>(T widget) where T : Widget
    {
        /// <summary>At the left under the minimap, up to 120 tall: the next step of the story.</summary>
        public T InStatusZone() => widget.At(Anchor.TopLeft, Theme.Edge, -350);

        /// <summary>Under the status, up to 250 tall: the job in hand, and its cancel button.</summary>
        public T InJobZone() => widget.At(Anchor.TopLeft, Theme.Edge, -486);

        /// <summary>At the top in the middle, up to 480 by 100: a running clock.</summary>
        public T InTimerZone() => widget.At(Anchor.Top, 0, -Theme.Edge);

        /// <summary>Low in the middle, up to 680 wide: interaction buttons and notices.</summary>
        public T InInteractionZone() => widget.At(Anchor.Bottom, 0, 130);
    }
}
