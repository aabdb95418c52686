namespace Ridgehaul.Desktop;

/// <summary>
/// Between the canvas and the renderer: the finished picture kept for the window holds the canvas as it was last drawn
/// over it, so that a frame in which only a few pixels of the world or of the canvas have changed draws the canvas again
/// only there, over the world renewed beneath it.
/// </summary>
internal sealed class HeldCanvas
{
    /// <summary>
    /// Where, in the window's pixels, the canvas has changed since the last frame; null where that is not known, and all of
    /// it is to be drawn again.
    /// </summary>
    public List<PixelBox>? Changed { get; set; }

    /// <summary>Whether the canvas is to be drawn into the kept picture, which is then shown; else onto the window.</summary>
    public bool IsHeld { get; set; }

    /// <summary>
    /// Where the world beneath the canvas has been renewed, for the canvas to be drawn there and nowhere else; null for the
    /// whole window. Never two boxes that share a pixel.
    /// </summary>
    public List<PixelBox>? Renewed { get; set; }
}
