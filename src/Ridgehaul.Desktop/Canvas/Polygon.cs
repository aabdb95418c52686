/*
 * Set loads an outline, and each Keep cuts it by a line or a clip, reading one array and writing
 * the other before the two swap. Corners then gives what is left, so a span taken before a cut
 * must not be used after it.
 */
namespace Ridgehaul.Desktop;

internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    public static Corner Between(in Corner from, in Corner to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.Uv, to.Uv, share),
        Vector4.Lerp(from.Color, to.Color, share));
}

/// <summary>A convex outline that can be trimmed. Clipping here, not on the graphics card, keeps the batch unbroken.</summary>
internal sealed class Polygon
{
    /// <summary>
    /// A cut adds at most one corner to a convex outline, so a quad cut by four box sides and 48
    /// circle sides stays within 56.
    /// </summary>
    private const int MostCorners = 96;
    private const int CircleSides = 48;

    private Corner[] _corners = new Corner[MostCorners];
    private Corner[] _spare = new Corner[MostCorners];
    private int _count;

    public Span<Corner> Corners => _corners.AsSpan(0, _count);

    public void Set(params ReadOnlySpan<Corner> outline)
    {
        outline.CopyTo(_corners);
        _count = outline.Length;
    }

    /// <summary>Keeps the side of a line to which the normal points.</summary>
    public void Keep(Vector2 onLine, Vector2 normal)
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var from = ref _corners[i];
            ref var to = ref _corners[(i + 1) % _count];
            var here = Vector2.Dot(from.Position - onLine, normal);
            var next = Vector2.Dot(to.Position - onLine, normal);
            if (here >= 0)
                _spare[kept++] = from;
            // The edge crosses the line, so here and next differ and the division is sound: 3 and
            // -1 give a share of 0.75.
            if (here >= 0 != next >= 0)
                _spare[kept++] = Corner.Between(from, to, here / (here - next));
        }
        (_corners, _spare, _count) = (_spare, _corners, kept);
    }

    public void Keep(in Clip clip)
    {
        // Box and circle are convex, so if all corners are inside, the whole outline is, and no
        // cut is needed.
        if (LiesIn(clip))
            return;

        Keep(clip.Box.Min, Vector2.UnitX);
        Keep(clip.Box.Min, Vector2.UnitY);
        Keep(clip.Box.Max, -Vector2.UnitX);
        Keep(clip.Box.Max, -Vector2.UnitY);
        for (var side = 0; clip.IsRound && side < CircleSides && _count > 0; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / CircleSides);
            var outward = new Vector2(cos, sin);
            // Each cut is a tangent, so the 48 sides lie just outside the circle, by at most about
            // 0.2% of the radius.
            Keep(clip.Centre + outward * clip.Radius, -outward);
        }
    }

    private bool LiesIn(in Clip clip)
    {
        foreach (ref var corner in Corners)
        {
            if (!clip.Contains(corner.Position))
                return false;
        }
        return true;
    }
}
