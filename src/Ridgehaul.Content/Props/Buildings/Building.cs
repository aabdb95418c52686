using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

internal enum Cladding
{
    Plaster,
    Boards,
    Battens,
    Logs,
}

/// <summary>The plan of a building with a pitched roof, from a privy to a barn.</summary>
/// <param name="Eaves">The height of the walls.</param>
/// <param name="Rise">How far the ridge stands above the eaves.</param>
internal sealed partial record Building(
    float Width, float Depth, float Eaves, float Rise, Color Wall, Color Roof, Cladding Cladding)
{
    private const float Overhang = 0.55f;
    private const float PlinthHeight = 0.45f;

    /// <summary>Whether a gable faces the front, rather than the eaves.</summary>
    public bool GableFront { get; init; }

    /// <summary>A barn's roof: steep below and shallow above.</summary>
    public bool IsGambrel { get; init; }

    public bool HasChimney { get; init; }
    public bool HasPorch { get; init; }
    public Color Trim { get; init; } = Palette.White;
    public Color Door { get; init; } = Palette.DarkTimber;

    /// <summary>How many doors for vehicles take the place of the front door.</summary>
    public int Gates { get; init; }

    private float Span => GableFront ? Width : Depth;

    private float Ridge => GableFront ? Depth : Width;

    /// <summary>One slope of the roof as (distance from the ridge, height), from the eaves upwards.</summary>
    private Vector2[] Slope => IsGambrel
        ? [new(Span / 2, Eaves), new(Span * 0.31f, Eaves + Rise * 0.66f), new(0, Eaves + Rise)]
        : [new(Span / 2, Eaves), new(0, Eaves + Rise)];

    public static implicit operator Prop(Building building) => Prop.Make(building.AddTo);

    public void AddTo(PropBuilder b)
    {
        b.Block(Palette.DarkStone, 0, 0, Width + 0.24f, PlinthHeight + 2, Depth + 0.24f, floor: -2);
        b.Solid(0, 0, Width, Eaves + Rise / 2, Depth);
        using (b.At(0, 0, 0, yaw: GableFront ? 0 : 90))
        {
            b.Paint(Wall).Extrude(Profiles.Mirrored([.. Slope.Reverse(), new(Span / 2, 0)]), Axis.Z, -Ridge / 2, Ridge / 2);
            b.Shapes.BothSides(() => AddRoofSlope(b));
            b.Block(Roof.Shaded(0.75f), 0, 0, 0.4f, 0.2f, Ridge + Overhang * 2, Eaves + Rise + 0.1f);
        }

        b.OnSides(Width, Depth, (length, isFront) => AddWall(b, length, isFront));
        if (HasChimney)
        {
            b.Block(Palette.Brick, Width * 0.27f, Depth * 0.15f, 0.8f, Rise + 0.8f, 0.8f, Eaves);
            b.Block(Palette.DarkStone, Width * 0.27f, Depth * 0.15f, 1, 0.2f, 1, Eaves + Rise + 0.8f);
        }

        if (HasPorch)
            AddPorch(b);
    }

    private void AddRoofSlope(PropBuilder b)
    {
        var slope = Slope;
        slope[0] += Vector2.Normalize(slope[0] - slope[1]) * Overhang;
        var reach = Ridge / 2 + Overhang;
        foreach (var (low, high) in slope.Zip(slope.Skip(1)))
        {
            // Each course is thicker at its lower edge, which draws a line of shadow as tiles do.
            var courses = (int)MathF.Ceiling(Vector2.Distance(low, high) / 1.1f);
            for (var course = 0; course < courses; course++)
            {
                var from = Vector2.Lerp(low, high, (float)course / courses);
                var to = Vector2.Lerp(low, high, (course + 1f) / courses);
                b.Paint(b.Worn(Roof))
                    .Extrude([from, to, to + new Vector2(0, 0.14f), from + new Vector2(0.06f, 0.26f)], Axis.Z, -reach, reach);
            }

            foreach (var z in Ends(reach * 2))
                b.Paint(Trim).Beam(new Vector3(low, z), new Vector3(high, z), 0.1f, 0.3f);
        }
    }

    private void AddPorch(PropBuilder b)
    {
        const float Reach = 2;
        var front = -Depth / 2;
        var width = Width * 0.8f;
        b.Block(Palette.Timber, 0, front - Reach / 2, width, 0.8f, Reach, floor: -0.5f);
        b.Solid(0, front - Reach / 2, width, 2.6f, Reach);
        b.Paint(Roof).Beam(new(0, 3, front), new(0, 2.55f, front - Reach - 0.2f), width + 0.4f, 0.14f);
        foreach (var x in Joints(width - 0.3f, 3))
            b.Post(Trim, x, front - Reach + 0.15f, 2.6f);

        b.Shapes.BothSides(() => b.Block(Trim, (width - 0.3f) / 3, front - Reach + 0.15f, width / 3, 0.08f, 0.08f, 1.1f));
    }
}
