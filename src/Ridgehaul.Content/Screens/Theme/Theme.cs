namespace Ridgehaul.Content;

/// <summary>The colours and measures that every screen shares. Sizes are canvas units.</summary>
public static class Theme
{
    /// <summary>Between the window's edge and whatever hugs it.</summary>
    public const float Edge = 24;

    public const float Spacing = 16;
    public const float PanelRadius = 18;
    public const float ControlRadius = 12;
    public const float ControlHeight = 76;

    /// <summary>Eleven pixels in the smallest window: nothing should be set smaller.</summary>
    public const float SmallText = 22;

    public const float BodyText = 30;

    public static Color Ink => Color.Hex(0x12161B);
    public static Color Panel => Color.Hex(0x1A1F26, 0.98f);

    /// <summary>A panel that lets the road show through.</summary>
    public static Color Glass => Color.Hex(0x12161B, 0.72f);

    public static Color Card => Color.Hex(0x2A313B, 0.95f);
    public static Color Control => Color.Hex(0x3D4654);
    public static Color Well => Color.Hex(0x07090C, 0.6f);
    public static Color Scrim => Color.Hex(0x07090C, 0.6f);
    public static Color Hairline => Color.White.WithAlpha(0.13f);
    public static Color White => Color.Hex(0xF6F7F9);
    public static Color Muted => Color.Hex(0xA9B3C0);
    public static Color Amber => Color.Hex(0xFFB526);
    public static Color Money => Color.Hex(0x74DE72);
    public static Color Blueprint => Color.Hex(0x55B6FF);
    public static Color Danger => Color.Hex(0xF2543F);
    public static Color Experience => Color.Hex(0xFFD966);
}
