namespace Ridgehaul.Content;

/// <summary>The materials that all props share, so that a whole site is a few draw calls. Nothing may change them.</summary>
internal static class PropMaterials
{
    public static readonly Material Matte = new();
    public static readonly Material Foliage = new() { Sway = 1 };
    public static readonly Material Ground = new() { IsGround = true };
    public static readonly Material Puddle = new() { Smoothness = 1, Metallic = 0.9f };
    public static readonly Material Glow = new() { Emission = 0.8f };
}
