namespace Ridgehaul.Content;

/// <summary>The irregular shapes of which plants and stones are made, each with as few triangles as will do.</summary>
internal static class NaturalShapes
{
    /// <summary>The turn from one leaf or bough to the next that spreads them most evenly.</summary>
    public const float GoldenTurn = 0.382f;

    /// <summary>The point at a bearing in turns, a distance from the Y axis and a height.</summary>
    public static Vector3 Radial(float turns, float radius, float height)
    {
        var (sin, cos) = float.SinCosPi(turns * 2);
        return new Vector3(sin * radius, height, cos * radius);
    }

    /// <summary>A lumpy ball of four triangles a side: two staggered rings between two poles.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Vector3 centre, Vector3 radii, Dice dice, int sides = 5, Shading shading = Shading.Flat) =>
        mesh.AddFaces(LumpFaces(centre, radii, dice, sides), shading);

    public static List<Vector3[]> LumpFaces(Vector3 centre, Vector3 radii, Dice dice, int sides)
    {
        var twist = dice.Next();
        var upper = Ring(twist, 0.5f);
        var lower = Ring(twist + 0.5f / sides, -0.42f);
        var top = Rough(Vector3.UnitY);
        var bottom = Rough(Vector3.UnitY * -0.8f);
        var faces = new List<Vector3[]>();
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            faces.Add([top, upper[side], upper[next]]);
            faces.Add([upper[side], lower[side], upper[next]]);
            faces.Add([upper[next], lower[side], lower[next]]);
            faces.Add([bottom, lower[next], lower[side]]);
        }

        return faces;

        Vector3[] Ring(float start, float height) =>
        [
            .. Enumerable.Range(0, sides)
                .Select(side => Rough(Radial(start + (float)side / sides, 0.95f - height * 0.2f, height))),
        ];

        Vector3 Rough(Vector3 point) => centre + (point + dice.InsideSphere() * 0.16f) * radii;
    }

    /// <summary>Joins a rim that runs clockwise, seen from above, to a point: facing up, or down for an underside.</summary>
    public static MeshBuilder Fan(this MeshBuilder mesh, Vector3 hub, Vector3[] rim, Shading shading, bool underside = false) =>
        mesh.AddFaces(
            rim.Select((point, index) => (point, next: rim[(index + 1) % rim.Length]))
                .Select(edge => underside ? new[] { hub, edge.next, edge.point } : [hub, edge.point, edge.next]),
            shading);

    /// <summary>A trunk or bough through some joints, open at both ends, tapering from one radius to another.</summary>
    public static MeshBuilder Limb(this MeshBuilder mesh, int sides, float fromRadius, float toRadius, params Vector3[] joints)
    {
        var rings = joints.Select((joint, index) =>
        {
            // Most of the taper comes early, which flares the foot of a trunk.
            var radius = float.Lerp(fromRadius, toRadius, MathF.Sqrt((float)index / (joints.Length - 1)));
            return Enumerable.Range(0, sides).Select(side => joint + Radial((float)side / sides, radius, 0)).ToArray();
        });
        return mesh.Loft([.. rings], Shading.Smooth, capped: false);
    }

    /// <summary>One pointed leaf that is seen, and lit as the ground is, from both sides.</summary>
    public static MeshBuilder Blade(
        this MeshBuilder mesh, Vector3 root, Vector3 tip, float width, Color rootColor, Color tipColor)
    {
        var across = Vector3.Normalize(Vector3.Cross(tip - root, Vector3.UnitY)) * width / 2;

        var up = Vector3.UnitY;
        Vertex[] corners = [new(root - across, up, rootColor), new(root + across, up, rootColor), new(tip, up, tipColor)];
        return mesh.Append(new Mesh(corners, [0, 1, 2, 2, 1, 0]));
    }
}
