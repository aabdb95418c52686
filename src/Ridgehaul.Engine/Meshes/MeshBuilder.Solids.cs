/*
 * Makes boxes, bars, round solids and rings by preparing outlines or rings of points and handing
 * them to Extrude, Loft, Sweep or Lathe, which skin them. Those methods also settle which way the
 * faces look and add the caps, so the code here only has to get the sections right.
 */
namespace Ridgehaul.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0) =>
        BoxBetween(centre - size / 2, centre + size / 2, bevel);

    /// <summary>A box given by two opposite corners.</summary>
    public MeshBuilder BoxBetween(Vector3 corner, Vector3 opposite, float bevel = 0)
    {
        var min = Vector3.Min(corner, opposite);
        var max = Vector3.Max(corner, opposite);
        var size = max - min;
        // Bevels on opposite edges must not meet: a unit cube asked for 0.6 gets 0.45, which
        // leaves a flat strip of 0.1. A box with no thickness gets 0 and takes the plain path.
        bevel = Math.Min(bevel, 0.45f * Math.Min(size.X, Math.Min(size.Y, size.Z)));
        var plan = Outline.Rectangle(min.X, min.Z, max.X, max.Z);
        if (bevel <= 0)
            return Extrude(plan, Axis.Y, min.Y, max.Y);

        // Loft needs equal counts. The chamfer makes two points of each of the four corners, so
        // the lid repeats each of its corners to reach eight as well. The quads between a doubled
        // corner and its chamfer then shrink to triangles.
        var waist = Outline.Rounded(plan, bevel, steps: 1);
        Vector2[] lid = [.. Outline.Inset(plan, bevel).SelectMany(point => new[] { point, point })];
        return Loft(
        [
            Section(lid, Axis.Y, min.Y),
            Section(waist, Axis.Y, min.Y + bevel),
            Section(waist, Axis.Y, max.Y - bevel),
            Section(lid, Axis.Y, max.Y),
        ]);
    }

    /// <summary>A square-cut bar between two points, with its width level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height) =>
        Sweep([from, to], Outline.Rectangle(-width / 2, -height / 2, width / 2, height / 2));

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, Shading shading = Shading.Smooth) =>
        Cone(from, to, radius, radius, sides, shading);

    /// <summary>
    /// The ends must differ, since their difference is normalized for the ring's axes. A radius of
    /// 0 puts a whole ring on one point: the sides become triangles and that cap, having no area,
    /// is dropped. Caps are added as separate flat faces, so the rim stays sharp even with smooth
    /// shading.
    /// </summary>
    public MeshBuilder Cone(
        Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 8, Shading shading = Shading.Smooth)
    {
        var (right, up) = Across(to - from);
        return Loft([Ring(from, fromRadius), Ring(to, toRadius)], shading);

        Vector3[] Ring(Vector3 centre, float radius) =>
            [.. Outline.Circle(radius, sides).Select(point => centre + right * point.X + up * point.Y)];
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10, Shading shading = Shading.Smooth) =>
        Ellipsoid(centre, new Vector3(radius), sides, shading);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, Shading shading = Shading.Smooth)
    {
        // A unit half circle from pole to pole is turned within scopes that stretch it to the
        // radii and set it at the centre. It has about half as many steps as there are sides, 5
        // for 10, and at least 2, without which there would be no ring between the poles.
        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, (sides + 1) / 2)), sides, shading);
    }

    /// <summary>A ring that lies flat around the Y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(Outline.Arc(new Vector2(radius, 0), thickness, 0, 360, tubeSides), sides, Shading.Smooth, capped: false);
}
