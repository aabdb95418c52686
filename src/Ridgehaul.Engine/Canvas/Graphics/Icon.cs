namespace Ridgehaul.Engine;

/// <summary>A filled outline in SVG path notation, drawn inside a box of the given size with +Y down.</summary>
public sealed record Icon(string Path, float Width = 24, float Height = 24)
{
    public int HeightAt(int width) => Math.Max(1, (int)MathF.Round(width * Height / Width));
}
