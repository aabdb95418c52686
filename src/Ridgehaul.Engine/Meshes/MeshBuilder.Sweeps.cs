namespace Ridgehaul.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Stands a flat outline across an axis, as a cross-section for <see cref="Loft"/>.</summary>
    public static Vector3[] Section(IEnumerable<Vector2> outline, Axis axis, float at) =>
    [
        .. outline.Select(point => axis switch
        {
            Axis.X => new Vector3(at, point.Y, point.X),
            Axis.Y => new Vector3(point.X, at, point.Y),
            _ => new Vector3(point.X, point.Y, at),
        }),
    ];

    /// <summary>Gives an outline depth along an axis, with a bevel around both ends.</summary>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline, Axis axis, float from, float to, float bevel = 0, Shading shading = Shading.Flat)
    {
        if (bevel <= 0)
            return Loft([Section(outline, axis, from), Section(outline, axis, to)], shading);

        var end = Outline.Inset(outline, bevel);
        var step = float.CopySign(Math.Min(bevel, Math.Abs(to - from) / 2), to - from);
        Vector3[][] sections =
        [
            Section(end, axis, from),
            Section(outline, axis, from + step),
            Section(outline, axis, to - step),
            Section(end, axis, to),
        ];
        return Loft(sections, shading);
    }

    /// <summary>Turns a profile of (radius, height) points around the Y axis.</summary>
    public MeshBuilder Lathe(IEnumerable<Vector2> profile, int sides = 12, Shading shading = Shading.Creased,
        bool capped = true) =>
        Loft([.. profile.Select(point => Section(Outline.Circle(point.X, sides), Axis.Y, point.Y))], shading, capped);

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Sweep(path, Outline.Circle(radius, sides), Shading.Smooth);

    /// <summary>Draws an outline of (right, up) points along a path, mitred at the bends and without twist.</summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> outline, Shading shading = Shading.Flat)
    {
        var (right, up) = Across(path[1] - path[0]);
        Vector3[] ring = [.. outline.Select(point => path[0] + right * point.X + up * point.Y)];
        List<Vector3[]> rings = [ring];
        for (var index = 1; index < path.Count; index++)
        {
            var joint = path[index];
            var heading = Vector3.Normalize(joint - path[index - 1]);
            var mitre = index + 1 < path.Count ? heading + Vector3.Normalize(path[index + 1] - joint) : heading;
            ring = [.. ring.Select(point =>
                point + heading * (Vector3.Dot(joint - point, mitre) / Vector3.Dot(heading, mitre)))];
            rings.Add(ring);
        }

        return Loft(rings, shading);
    }

    /// <summary>Skins closed cross-sections of equally many points. The skin faces outwards whichever way they run.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, Shading shading = Shading.Flat, bool capped = true)
    {
        var count = sections[0].Length;
        if (sections.Any(section => section.Length != count))
            throw new ArgumentException("Every section needs the same number of points.", nameof(sections));

        if (EnclosedVolume(sections) < 0)
            sections = [.. sections.Reverse()];

        Sheet([.. sections.Select(section => (Vector3[])[.. section, section[0]])], shading);
        return capped ? Polygon([.. Enumerable.Reverse(sections[0])]).Polygon(sections[^1]) : this;
    }

    /// <summary>An open surface through rows of points. It faces along Cross(along a row, towards the next row).</summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Shading shading = Shading.Flat)
    {
        var faces = new List<Vector3[]>();
        foreach (var (row, next) in rows.Zip(rows.Skip(1)))
        {
            for (var index = 1; index < row.Length; index++)
                faces.Add([row[index - 1], row[index], next[index], next[index - 1]]);
        }

        return AddFaces(faces, shading);
    }

    // Six times the volume: only its sign is of interest.
    private static float EnclosedVolume(IReadOnlyList<Vector3[]> sections)
    {
        var origin = sections[0][0];
        var volume = Vector3.Dot(sections[^1][0] - origin, AreaNormal(sections[^1]));
        foreach (var (ring, next) in sections.Zip(sections.Skip(1)))
        {
            for (var index = 0; index < ring.Length; index++)
            {
                var after = (index + 1) % ring.Length;
                Vector3[] face = [ring[index], ring[after], next[after], next[index]];
                volume += Vector3.Dot((face[0] + face[1] + face[2] + face[3]) / 4 - origin, AreaNormal(face));
            }
        }

        return volume;
    }

    private static (Vector3 Right, Vector3 Up) Across(Vector3 direction)
    {
        var forward = Vector3.Normalize(direction);
        var right = Math.Abs(forward.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, forward);
        var up = Vector3.Normalize(Vector3.Cross(forward, right));
        return (Vector3.Cross(up, forward), up);
    }
}
