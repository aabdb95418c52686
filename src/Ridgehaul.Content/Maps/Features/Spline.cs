namespace Ridgehaul.Content;

/// <summary>A curve that bends freely on the map but never overshoots in height, so a ford is as deep as it was drawn.</summary>
internal static class Spline
{
    private const int PiecesPerSpan = 24;

    public static List<Vector3> Trace(Vector3[] knots)
    {
        List<Vector3> curve = [knots[0]];
        for (var span = 0; span < knots.Length - 1; span++)
        {
            var (from, to) = (knots[span], knots[span + 1]);
            var length = Vector2.Distance(from.XZ, to.XZ);
            var (leaving, arriving) = (Tangent(knots, span) * length, Tangent(knots, span + 1) * length);
            for (var piece = 1; piece <= PiecesPerSpan; piece++)
            {
                var t = piece / (float)PiecesPerSpan;
                var eased = Vector3.Lerp(from, to, t * t * (3 - 2 * t));
                curve.Add(eased + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t)));
            }
        }

        return curve;
    }

    /// <summary>The change per metre on the map at a knot. Open ends are level, to meet other roads squarely.</summary>
    private static Vector3 Tangent(Vector3[] knots, int index)
    {
        var last = knots.Length - 1;
        if (knots[0] != knots[last] && (index == 0 || index == last))
            return Vector2.Normalize(index == 0 ? (knots[1] - knots[0]).XZ : (knots[last] - knots[last - 1]).XZ).AtHeight(0);

        var behind = knots[index] - knots[index == 0 ? last - 1 : index - 1];
        var ahead = knots[index == last ? 1 : index + 1] - knots[index];
        var direction = Vector2.Normalize(behind.XZ / behind.XZ.LengthSquared() + ahead.XZ / ahead.XZ.LengthSquared());
        var (before, after) = (behind.Y / behind.XZ.Length(), ahead.Y / ahead.XZ.Length());
        return direction.AtHeight(before * after > 0 ? 2 * before * after / (before + after) : 0);
    }
}
