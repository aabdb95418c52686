namespace Ridgehaul.Engine;

/// <summary>The root of a tree of widgets. It fills the window, and is never smaller than the reference size.</summary>
public sealed class Canvas : Widget
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Higher orders lie on top.</summary>
    public int SortOrder { get; init; }
}
