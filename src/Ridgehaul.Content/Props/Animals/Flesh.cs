namespace Ridgehaul.Content;

/// <summary>Skins bodies and limbs over oval cross-sections.</summary>
internal static class Flesh
{
    /// <summary>A cross-section: where its middle lies, seen from the side, and its radii across and in that view.</summary>
    public readonly record struct Girth(float Z, float Y, float Across, float Deep);

    /// <summary>Each section is set square to the line that runs through them all.</summary>
    public static MeshBuilder Skin(this MeshBuilder mesh, int sides, params Girth[] girths) =>
        mesh.Loft([.. Sections(sides, girths)], Shading.Smooth);

    /// <summary>As <see cref="Skin"/>, but cut finely enough to carry markings.</summary>
    public static MeshBuilder Hide(this MeshBuilder mesh, int sides, params Girth[] girths)
    {
        var sections = Sections(sides, girths).ToList();
        var fine = sections.Zip(sections.Skip(1))
            .SelectMany(pair => Enumerable.Range(0, 3).Select(third => Between(pair.First, pair.Second, third / 3f)));
        return mesh.Loft([.. fine, sections[^1]], Shading.Smooth);
    }

    /// <summary>Eyes to both sides of a head.</summary>
    public static void Eyes(this PropBuilder b, Vector3 right, float radius) =>
        b.Shapes.BothSides(() => b.Paint(Color.Hex(0x14100E)).Sphere(right, radius, 5));

    /// <summary>Leaf-shaped ears that stand out from a root, tilted up by some degrees.</summary>
    public static void Ears(this PropBuilder b, Color color, Color lining, Vector3 right, float length, float tilt) =>
        b.Shapes.BothSides(() => b.Ear(color, lining, right, length, tilt));

    public static Model Part(Action<PropBuilder> build) => Prop.Make(build).Model;

    private static void Ear(this PropBuilder b, Color color, Color lining, Vector3 right, float length, float tilt)
    {
        using (b.Shapes.At(right, roll: tilt))
        {
            b.Paint(color).Ellipsoid(new(length / 2, 0, 0), new Vector3(0.55f, 0.26f, 0.1f) * length, 6);
            b.Paint(lining).Ellipsoid(new(length / 2, 0, 0.06f * length), new Vector3(0.38f, 0.16f, 0.07f) * length, 6);
        }
    }

    private static Vector3[] Between(Vector3[] from, Vector3[] to, float share) =>
        [.. from.Zip(to, (first, second) => Vector3.Lerp(first, second, share))];

    private static IEnumerable<Vector3[]> Sections(int sides, Girth[] girths) => girths.Select((girth, index) =>
    {
        var (before, after) = (girths[Math.Max(index - 1, 0)], girths[Math.Min(index + 1, girths.Length - 1)]);
        var square = Vector3.Normalize(new Vector3(0, after.Z - before.Z, before.Y - after.Y));
        return Outline.Circle(1, sides)
            .Select(point => new Vector3(point.X * girth.Across, girth.Y, girth.Z) + square * point.Y * girth.Deep)
            .ToArray();
    });
}
