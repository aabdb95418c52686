/*
 * Draw fetches one dot sprite for the line's thickness and lays a quad along each pair of
 * neighbouring points. Fewer than two points draw nothing.
 */
namespace Ridgehaul.Desktop;

/// <summary>Draws each stretch of a line as a slice through a round dot, which gives it smooth edges.</summary>
internal sealed class PolylinePainter(Brush brush, SpriteCache sprites)
{
    public void Draw(Polyline line)
    {
        var radius = Math.Max(1, (int)MathF.Round(line.Thickness / 2 * brush.PixelsPerUnit));
        var dot = sprites.Box(radius, 0, 0);
        // Both points lie on the dot's middle row, so each quad stretches that one row along its
        // length, soft at both sides.
        var (left, right) = (dot.At(Anchor.Left), dot.At(Anchor.Right));
        // Half the sprite, with its clear margin, is wider than half the line: radius 2 gives 8
        // pixels, so 4 to each side.
        var halfWidth = dot.Pixels.X / 2 / brush.PixelsPerUnit;
        var origin = line.Size * line.Pivot;
        brush.Dip(line.Color);
        for (var i = 1; i < line.Points.Count; i++)
        {
            var (from, to) = (origin + line.Points[i - 1], origin + line.Points[i]);
            // Equal points have no direction, and normalizing their difference would give NaN.
            if (from == to || !MayShow(line, from, to, halfWidth))
                continue;

            // A little overlap closes the wedge on the outside of a bend.
            var along = Vector2.Normalize(to - from) * halfWidth;
            var across = new Vector2(along.Y, -along.X);
            (from, to) = (from - along / 4, to + along / 4);
            brush.Quad(
                dot.Texture,
                brush.At(from - across, left),
                brush.At(from + across, right),
                brush.At(to + across, right),
                brush.At(to - across, left));
        }
    }

    private static bool MayShow(Polyline line, Vector2 from, Vector2 to, float halfWidth)
    {
        (from, to) = (Vector2.Transform(from, line.ToCanvas), Vector2.Transform(to, line.ToCanvas));
        // A rough test in canvas space: the box round both ends, grown by the half width, must
        // meet the clip's box.
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Shrink(-halfWidth).Overlaps(line.Clip.Box);
    }
}
