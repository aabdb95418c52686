namespace Ridgehaul.Desktop;

/// <summary>A region of a texture. The corners are texture coordinates of its bottom left and top right as drawn.</summary>
internal readonly record struct Sprite(uint Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 Pixels)
{
    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;
}
