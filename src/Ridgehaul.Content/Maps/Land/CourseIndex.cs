/*
 * Cuts courses into straight pieces, files them in buckets, and measures a place against the
 * pieces in its cell. Find takes the owner, edge and direction from the piece whose edge is
 * nearest, but blends the height over all pieces in the cell. It gives null where no edge is
 * closer than the reach.
 */
using System.Runtime.CompilerServices;

namespace Ridgehaul.Content;

/// <summary>Finds the roads or rivers near a place.</summary>
internal sealed class CourseIndex<T>(Area area, float reach) where T : class
{
    private const float CellMetres = 24f;

    private readonly Buckets<Piece> _pieces = new(area, CellMetres);

    public void Add(T owner, Course course, float halfWidth)
    {
        for (var i = 0; i < course.Points.Count - 1; i++)
        {
            var (from, to) = (course.Points[i], course.Points[i + 1]);
            var run = (to - from).XZ;
            // The inverse is worked out here to spare Find a division per piece. Consecutive
            // points must differ on the map, or it would be infinite.
            var piece = new Piece(owner, from.XZ, run, 1 / run.LengthSquared(), from.Y, to.Y - from.Y, halfWidth);
            _pieces.Add(piece, (from + to).XZ / 2, reach + halfWidth + course.Spacing / 2);
        }
    }

    /// <summary>The course whose edge is nearest. Heights blend, so that junctions and hairpins have no steps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Nearby? Find(Vector2 place)
    {
        Piece? nearest = null;
        float least = reach, heights = 0, weights = 0;
        foreach (var piece in _pieces.At(place))
        {
            var offset = place - piece.From;
            var along = (offset.X * piece.Run.X + offset.Y * piece.Run.Y) * piece.InverseRunSquared;
            var aside = offset - piece.Run * Math.Clamp(along, 0, 1);
            var squared = aside.X * aside.X + aside.Y * aside.Y;
            // This is 1 on the centre line and falls off fast: with a half width of 4, a place 4 m
            // aside gets 4 / (16 + 4) = 0.2, which cubed weighs only 0.008.
            var closeness = piece.HalfWidth / (squared + piece.HalfWidth);
            var weight = closeness * closeness * closeness;
            // The slope carries on for half a run past either end, while the distance above is
            // held to the piece itself.
            heights += (piece.Height + piece.Rise * Math.Clamp(along, -0.5f, 1.5f)) * weight;
            weights += weight;

            var edge = MathF.Sqrt(squared) - piece.HalfWidth;
            if (edge < least)
                (nearest, least) = (piece, edge);
        }

        return nearest is null ? null : new Nearby(nearest.Owner, least, heights / weights, Vector2.Normalize(nearest.Run));
    }

    /// <param name="Edge">Metres from the course's edge; negative on it.</param>
    public readonly record struct Nearby(T Owner, float Edge, float Height, Vector2 Direction);

    private sealed record Piece(
        T Owner, Vector2 From, Vector2 Run, float InverseRunSquared, float Height, float Rise, float HalfWidth);
}
