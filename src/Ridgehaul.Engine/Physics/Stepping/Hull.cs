/*
 * Describes a box with rounded edges by its farthest point in a given direction, from which the
 * solver's routines work out overlaps and contacts.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ridgehaul.Engine;

/// <summary>A <see cref="Shape"/> in its own space, as the solver's collision routines want it.</summary>
internal readonly struct Hull(Vector3 halfSize, float radius) : ISupportMappable
{
    public Hull(in Shape shape) : this(shape.HalfSize, shape.Radius) { }

    public static bool Overlap(in Shape a, in Shape b) => NarrowPhase.Overlap(
        new Hull(a), new Hull(b), a.Pose.Rotation, b.Pose.Rotation, JVector.Zero, b.Pose.Position - a.Pose.Position);

    public void SupportMap(in JVector direction, out JVector result)
    {
        // Each half size takes its sign from the direction: (1, 2, 3) towards (-5, 1, -1) gives
        // (-1, 2, -3).
        var corner = Vector3.CopySign(halfSize, direction);
        result = radius > 0 ? corner + (Vector3)JVector.NormalizeSafe(direction) * radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
