namespace Ridgehaul.Engine;

public sealed partial class MeshBuilder
{
    // The cosine of 50 degrees: an eight-sided post is round, a box keeps its edges.
    private const float CreaseCosine = 0.64f;
    private const float SmallestArea = 1e-9f;

    /// <summary>One flat face, convex or not.</summary>
    public MeshBuilder Polygon(params Vector3[] corners) => AddFaces([corners], Shading.Flat);

    /// <summary>A face that is seen from both sides: a leaf, a flag, a pane.</summary>
    public MeshBuilder Panel(params Vector3[] corners) => AddFaces([corners, [.. Enumerable.Reverse(corners)]], Shading.Flat);

    /// <summary>Adds faces that belong to one surface. Where they share a corner, it is shaded as one.</summary>
    public MeshBuilder AddFaces(IEnumerable<Vector3[]> faces, Shading shading)
    {
        var placed = faces.Select(Place).Where(face => face.Area.Length() > SmallestArea).ToList();
        var areasAt = (shading == Shading.Flat ? [] : placed)
            .SelectMany(face => face.Corners, (face, corner) => (corner, face.Area))
            .ToLookup(touch => touch.corner, touch => touch.Area);
        var leastCosine = shading == Shading.Smooth ? -0.9f : CreaseCosine;
        var vertices = new Dictionary<(Vector3, Vector3), int>();
        foreach (var (corners, area) in placed)
        {
            var facing = Vector3.Normalize(area);
            foreach (var index in Triangulate(corners, facing))
            {
                var normal = areasAt[corners[index]]
                    .Where(other => Vector3.Dot(Vector3.Normalize(other), facing) > leastCosine)
                    .DefaultIfEmpty(area)
                    .Aggregate(Vector3.Add);
                _indices.Add(IndexOf(corners[index], Vector3.Normalize(normal)));
            }
        }

        return this;

        int IndexOf(Vector3 position, Vector3 normal)
        {
            if (vertices.TryAdd((position, normal), _vertices.Count))
                _vertices.Add(new Vertex(position, normal, _paint(position)));

            return vertices[(position, normal)];
        }
    }

    private (Vector3[] Corners, Vector3 Area) Place(Vector3[] face)
    {
        Vector3[] corners = [.. face.Distinct().Select(Placement.Apply)];
        if (Placement.IsMirrored)
            Array.Reverse(corners);

        return (corners, AreaNormal(corners));
    }

    private static List<int> Triangulate(Vector3[] corners, Vector3 facing)
    {
        if (corners.Length == 3)
            return [0, 1, 2];

        if (corners is [var a, var b, var c, var d] && Faces(a, b, c) && Faces(a, c, d))
            return [0, 1, 2, 0, 2, 3];

        var (right, up) = Across(facing);
        return Outline.Triangulate([.. corners.Select(at => new Vector2(Vector3.Dot(at, right), Vector3.Dot(at, up)))]);

        bool Faces(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), facing) > 0;
    }

    /// <summary>The way a face looks, as long as twice its area.</summary>
    private static Vector3 AreaNormal(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (var index = 2; index < corners.Length; index++)
            sum += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);

        return sum;
    }
}
