/*
 * Caches one sheet per icon and width, by mark and sweep: Find marks what it hands out, and
 * DropUnused frees what was not asked for since the sweep before.
 */
namespace Ridgehaul.Desktop;

/// <summary>Outlines too large to share the atlas. Each has a texture to itself for as long as it is drawn.</summary>
internal sealed class Artworks : IDisposable
{
    private const int WidestTexture = 4000;

    private readonly List<Artwork> _kept = [];

    /// <summary>How many have been painted so far.</summary>
    public int Painted { get; private set; }

    public Sprite Find(Icon icon, int width)
    {
        // Capped before the search, so widths of 4500 and 5000 share one entry of 4000.
        width = Math.Min(width, WidestTexture);
        foreach (var artwork in _kept)
        {
            if (ReferenceEquals(artwork.Icon, icon) && artwork.Sprite.Pixels.X == width)
            {
                artwork.IsInUse = true;
                return artwork.Sprite;
            }
        }

        Painted++;
        var sheet = new SpriteAtlas(width + 2 * SpriteAtlas.Gutter, icon.HeightAt(width) + 2 * SpriteAtlas.Gutter);
        _kept.Add(new Artwork(icon, sheet, sheet.Add(icon, width)));
        return _kept[^1].Sprite;
    }

    public void DropUnused()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var artwork = _kept[i];
            if (!artwork.IsInUse)
            {
                artwork.Sheet.Dispose();
                _kept.RemoveAt(i);
            }
            // Cleared for the next round; only another Find keeps the artwork past the next sweep.
            artwork.IsInUse = false;
        }
    }

    public void Dispose() => _kept.ForEach(artwork => artwork.Sheet.Dispose());

    private sealed record Artwork(Icon Icon, SpriteAtlas Sheet, Sprite Sprite)
    {
        /// <summary>
        /// Starts true, so a new artwork survives its first sweep.
        /// </summary>
        public bool IsInUse { get; set; } = true;
    }
}
