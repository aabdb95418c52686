namespace Ridgehaul.Content;

/// <summary>The openings over the wheels, and the flares and mudguards around them.</summary>
internal static class WheelArches
{
    /// <summary>Shapes for an arch of radius 1 around the hub, from back to front.</summary>
    public static readonly Vector2[] Round = Outline.Arc(Vector2.Zero, 1.03f, 180, 0, 10);

    public static readonly Vector2[] Square =
    [
        new(-1.1f, 0), new(-1, 0.5f), new(-0.72f, 0.92f), new(-0.52f, 1),
        new(0.52f, 1), new(0.72f, 0.92f), new(1, 0.5f), new(1.1f, 0),
    ];

    private const float Clearance = 0.1f;

    public static Contour[] Arches(this Coachwork work, Vector2[] shape) =>
        [.. work.Gear.Axles.Select(z => work.Arch(shape, z))];

    public static Contour Arch(this Coachwork work, Vector2[] shape, float axleZ)
    {
        var radius = work.Gear.WheelRadius;
        Vector2[] points = [.. shape.Select(point => new Vector2(axleZ, radius) + point * (radius + Clearance))];
        points[0].Y = points[^1].Y = Math.Min(radius, work.Hull.Sill);
        return new Contour(points);
    }

    /// <summary>Rims the arches and fills the wells behind them. The heavier builds get wide black flares.</summary>
    public static void Flares(this Coachwork work, Shell shell, Color color, float reach = 0.075f)
    {
        var extra = work.IsStock ? 0 : 0.15f;
        var (outer, depth) = (reach + extra, 0.055f + extra / 4);
        Vector2[] section =
            [new(-0.08f, -0.012f), new(outer, -0.012f), new(outer, depth * 0.4f), new(0, depth), new(-0.08f, depth)];
        foreach (var arch in shell.Arches)
        {
            var (back, front) = (arch.Points[0].X, arch.Points[^1].X);
            var side = shell.Side.At((back + front) / 2);
            var top = Math.Min(arch.At((back + front) / 2), work.Hull.Deck) - 0.02f;
            work.Shadow.BoxBetween(new(-side * 0.42f, work.Hull.Sill, back), new(side * 0.42f, top, front));
            work.Pair(() => (work.IsStock ? work.Painted(color) : work.Trim).Sweep(work.ArchPath(arch, side), section));
        }
    }

    /// <summary>How far out a guard must reach to cover the front tyres.</summary>
    public static float TireEdge(this Coachwork work) => (work.Chassis.Track + work.Chassis.WheelWidth) / 2 + 0.06f;

    /// <summary>A free-standing mudguard on either side, along a (z, y) line from back to front.</summary>
    public static void Mudguards(this Coachwork work, Func<MeshBuilder> finish, IEnumerable<Vector2> line, float inner,
        float outer)
    {
        var half = (outer - inner) / 2;
        Vector2[] section =
        [
            new(-half, 0), new(half - 0.03f, 0), new(half, -0.05f), new(half, 0.01f), new(half - 0.05f, 0.05f),
            new(-half, 0.05f),
        ];
        work.Pair(() => finish().Sweep(MeshBuilder.Section(line, Axis.X, inner + half), section, Shading.Creased));
    }

    /// <summary>A rubber flap behind each wheel of an axle, hung from <paramref name="top"/>.</summary>
    public static void MudFlaps(this Coachwork work, int axle, float top, Color? color = null)
    {
        // On a lifted body they would hang in mid-air.
        if (work.Chassis.Build == ChassisBuild.HighRider)
            return;

        var wheels = work.Chassis.Axles[axle];
        var z = wheels.Z - work.Chassis.WheelRadius - 0.17f;
        var foot = work.Gear.WheelRadius * 0.85f;
        work.Pair(() =>
        {
            work.Matt(color ?? Swatch.Rubber)
                .Box(new(wheels.Track / 2, (top + foot) / 2, z), new(wheels.WheelWidth, top - foot, 0.02f));
            work.Alloy.Box(new(wheels.Track / 2, foot + 0.04f, z), new(wheels.WheelWidth * 0.9f, 0.035f, 0.03f));
        });
    }

    private static Vector3[] ArchPath(this Coachwork work, Contour arch, float x)
    {
        var sill = work.Hull.Sill;
        var above = arch.Points.Where(point => point.Y > sill + 0.06f).ToList();
        return MeshBuilder.Section(
            [new(above[0].X - Foot(above[0]), sill), .. above, new(above[^1].X + Foot(above[^1]), sill)], Axis.X, x);

        float Foot(Vector2 point) => (point.Y - sill) * 0.2f;
    }
}
