/*
 * Checks built meshes by geometry instead of by lists of vertices. The table of solids pairs a
 * build step with the volume it must enclose, and one theory runs through the table by name,
 * adding up signed volumes from the triangles. A gap or a face turned inwards upsets that sum. A
 * second test covers ModelBuilder, its grouping by material and its nested placements.
 */
namespace Ridgehaul.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, two unit squares along the bottom and one above, so a depth of 2 gives the
    /// volume of 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes are worked out by hand. The bevel takes 0.108 off the twelve edges and about
    /// 0.007 off the eight corners of a cube of 8, leaving 7.885. The tube has two legs of length 5
    /// and radius 1, hence 10 pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(Vector3.One, new(2), bevel: 0.1f), 7.885f),
        ["cone"] = (mesh => mesh.Cone(Vector3.UnitY, -Vector3.UnitY, 1, sides: 64), 2 * MathF.PI / 3),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.UnitX, 1, sides: 64), 4 * MathF.PI / 3),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, 64, 64), MathF.PI * MathF.PI),
        ["bent tube"] = (mesh => mesh.Tube([Vector3.Zero, new(0, 5, 0), new(3, 5, 4)], 1, sides: 64), 10 * MathF.PI),
        ["concave profile"] = (mesh => mesh.Extrude(Ell, Axis.X, 0, 2), 6),
        ["the same, backwards"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(Ell)], Axis.Y, 2, 0, bevel: 0.01f), 6),
        ["mirrored"] = (mesh => mesh.BothSides(() => mesh.Box(new(2, 0, 0), Vector3.One)), 2),
        ["merged"] = (mesh => mesh.BothSides(() => mesh.Append(new MeshBuilder().Box(new(2, 0, 0), Vector3.One).Build())), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        // Away from the origin, because a face whose plane passes through the origin adds nothing
        // to the sum and could be missing unnoticed.
        using (builder.At(new Vector3(3, 4, 5), yaw: 30))
            Solids[name].Build(builder);
        var mesh = builder.Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // The signed volume of the tetrahedron between this triangle and the origin. Over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > -1e-6f));
        }

        // One per cent of slack is for the round solids, whose 64 flat sides enclose slightly less
        // than the true curve.
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void A_model_has_one_mesh_a_material_and_its_scopes_nest_and_end()
    {
        Material wood = new(), iron = new();
        var builder = new ModelBuilder();
        using (builder.At(Vector3.Zero, yaw: 90))
        using (builder.At(0, 0, 10))
            builder.With(iron).Box(Vector3.Zero, Vector3.One);
        // Both scopes have ended here, so the wooden boxes stand at heights 1 and -1 about the
        // origin and together span 3.
        builder.With(wood).Box(Vector3.UnitY, Vector3.One);
        builder.With(wood).Box(-Vector3.UnitY, Vector3.One);

        var parts = builder.Build().Parts;

        Assert.Equal([iron, wood], parts.Select(part => part.Material));
        // The inner offset of 10 along Z is turned by the outer yaw of 90 and ends up along X.
        Assert.Equal(10, parts[0].Mesh.Bounds.Center.X, 0.001f);
        Assert.Equal(new Vector3(1, 3, 1), parts[1].Mesh.Bounds.Size);
    }
}
