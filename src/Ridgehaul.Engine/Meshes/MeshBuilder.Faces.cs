/*
 * Turns polygon faces into indexed triangles. AddFaces places the corners, drops faces with next
 * to no area, chooses a normal for each corner by the shading, and passes both to IndexOf, which
 * reuses a vertex or paints a new one. AreaNormal supplies the facing as well as the weight of a
 * face in its neighbours' shading.
 */
using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

public sealed partial class MeshBuilder
{
    // The cosine of 50 degrees: an eight-sided post is round, a box keeps its edges.
    private const float CreaseCosine = 0.64f;
    /// <summary>
    /// Compared with the length of AreaNormal, which is twice the area.
    /// </summary>
    private const float SmallestArea = 1e-9f;

    /// <summary>
    /// Cleared for each AddFaces call, so vertices are shared within one surface but not with an
    /// earlier one, which may have had another paint.
    /// </summary>
    private readonly Dictionary<(Vector3 Position, Vector3 Normal), int> _verticesOfSurface = [];

    /// <summary>One flat face, convex or not.</summary>
    public MeshBuilder Polygon(params Vector3[] corners) => AddFaces([corners], Shading.Flat);

    /// <summary>A face that is seen from both sides: a leaf, a flag, a pane.</summary>
    public MeshBuilder Panel(params Vector3[] corners) => AddFaces([corners, [.. Enumerable.Reverse(corners)]], Shading.Flat);

    /// <summary>Adds faces that belong to one surface. Where they share a corner, it is shaded as one.</summary>
    public MeshBuilder AddFaces(IEnumerable<Vector3[]> faces, Shading shading)
    {
        // The list places each face once, though it is walked twice below. The filter also keeps a
        // zero area from being normalized.
        var placed = faces.Select(Place).Where(face => face.Area.Length() > SmallestArea).ToList();
        var areasAt = shading == Shading.Flat ? null : AreasAtCorners(placed);
        // Smooth blends neighbours up to about 154 degrees apart and leaves out nearly opposite
        // faces, whose normals would cancel. Otherwise the limit is the crease angle.
        var leastCosine = shading == Shading.Smooth ? -0.9f : CreaseCosine;
        _verticesOfSurface.Clear();
        foreach (var (corners, area) in placed)
        {
            var facing = Vector3.Normalize(area);
            foreach (var index in Triangulate(corners, facing))
            {
                var normal = areasAt is null ? area : SumAlong(facing, areasAt[corners[index]], leastCosine);
                _indices.Add(IndexOf(corners[index], Vector3.Normalize(normal)));
            }
        }

        return this;
    }

    /// <summary>
    /// Corners are matched by exact position after placing, so even a rounding difference keeps two
    /// faces from being blended.
    /// </summary>
    private static Dictionary<Vector3, List<Vector3>> AreasAtCorners(List<(Vector3[] Corners, Vector3 Area)> faces)
    {
        Dictionary<Vector3, List<Vector3>> areasAt = [];
        foreach (var (corners, area) in faces)
        {
            foreach (var corner in corners)
                (CollectionsMarshal.GetValueRefOrAddDefault(areasAt, corner, out _) ??= []).Add(area);
        }

        return areasAt;
    }

    /// <summary>
    /// Adding areas rather than unit normals lets large faces weigh more. The face's own area is in
    /// the list and passes the test.
    /// </summary>
    private static Vector3 SumAlong(Vector3 facing, List<Vector3> areas, float leastCosine)
    {
        var sum = Vector3.Zero;
        foreach (var area in areas)
        {
            if (Vector3.Dot(Vector3.Normalize(area), facing) > leastCosine)
                sum += area;
        }

        return sum;
    }

    private int IndexOf(Vector3 position, Vector3 normal)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_verticesOfSurface, (position, normal), out var isKnown);
        if (!isKnown)
        {
            // Written before _paint is called, as the reference into the dictionary holds only
            // until an entry is added.
            index = _vertices.Count;
            _vertices.Add(new Vertex(position, normal, _paint(position)));
        }

        return index;
    }

    private (Vector3[] Corners, Vector3 Area) Place(Vector3[] face)
    {
        var corners = new Vector3[face.Length];
        var count = 0;
        for (var index = 0; index < face.Length; index++)
        {
            // Keeps the first of repeated corners: a quad a, b, t, t at the tip of a cone becomes
            // the triangle a, b, t.
            if (Array.IndexOf(face, face[index]) == index)
                corners[count++] = Placement.Apply(face[index]);
        }

        Array.Resize(ref corners, count);
        // Mirroring turns a face inside out; running its corners backwards restores the outward
        // side.
        if (Placement.IsMirrored)
            Array.Reverse(corners);

        return (corners, AreaNormal(corners));
    }

    private static ReadOnlySpan<int> Triangulate(Vector3[] corners, Vector3 facing)
    {
        if (corners.Length == 3)
            return [0, 1, 2];

        // A quad is split along a to c only if both halves face the way the whole does. A dent at
        // b or d fails this and goes to the general triangulation.
        if (corners is [var a, var b, var c, var d] && Faces(a, b, c) && Faces(a, c, d))
            return [0, 1, 2, 0, 2, 3];

        var (right, up) = Across(facing);
        return CollectionsMarshal.AsSpan(Outline.Triangulate(Flattened(corners, right, up)));

        bool Faces(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing) > 0;
    }

    private static Vector2[] Flattened(Vector3[] corners, Vector3 right, Vector3 up) =>
        Array.ConvertAll(corners, at => new Vector2(Vector3.Dot(at, right), Vector3.Dot(at, up)));

    /// <summary>The way a face looks, as long as twice its area.</summary>
    private static Vector3 AreaNormal(Vector3[] corners)
    {
        // A fan from the first corner. In a concave face the triangles that fold back subtract, so
        // the sum still holds; fewer than three corners give zero.
        var sum = Vector3.Zero;
        for (var index = 2; index < corners.Length; index++)
            sum += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);

        return sum;
    }
}
