/*
 * Tests balls and boxes against four side planes taken from a view-projection matrix, their
 * normals pointing inward; a shape is rejected only when wholly outside one plane, so one just
 * beyond a corner may still pass.
 */
using System.Runtime.CompilerServices;

namespace Ridgehaul.Desktop;

/// <summary>The four sides of what a view takes in. Near and far are left to distance checks.</summary>
internal readonly struct Frustum
{
    private readonly Sides _sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        // Normalizing makes the later dot products true distances, which can be compared with a
        // radius.
        _sides[0] = Plane.Normalize(new Plane(columns.W + columns.X));
        _sides[1] = Plane.Normalize(new Plane(columns.W - columns.X));
        _sides[2] = Plane.Normalize(new Plane(columns.W + columns.Y));
        _sides[3] = Plane.Normalize(new Plane(columns.W - columns.Y));
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (ref readonly var side in _sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return false;
        }

        return true;
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (box.Center, box.Size / 2);
        foreach (ref readonly var side in _sides)
        {
            // The box's reach along the normal: half sizes 1, 2, 3 and normal (0.6, 0, 0.8) give
            // 3.
            if (Plane.DotCoordinate(side, center) < -Vector3.Dot(half, Vector3.Abs(side.Normal)))
                return false;
        }

        return true;
    }

    [InlineArray(4)]
    private struct Sides
    {
        private Plane _first;
    }
}
