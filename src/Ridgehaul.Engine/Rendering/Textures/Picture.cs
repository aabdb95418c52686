namespace Ridgehaul.Engine;

/// <summary>An image painted by the game itself, such as a map. Finish it before it is first shown: it is copied then.</summary>
public sealed class Picture(int width, int height) : Texture(width, height)
{
    /// <summary><see cref="Color.Packed"/> values, row by row from the top.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[y * Width + x]);
        set => Pixels[y * Width + x] = value.Packed;
    }
}
