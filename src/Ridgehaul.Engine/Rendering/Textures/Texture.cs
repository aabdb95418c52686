namespace Ridgehaul.Engine;

/// <summary>Pixels that the canvas or a <see cref="TexturedQuad"/> can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
