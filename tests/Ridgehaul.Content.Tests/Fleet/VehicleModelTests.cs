/*
 * Builds the model of each chassis of a vehicle and inspects its meshes as data, without drawing a
 * frame. The theories run once per vehicle id; Models turns the id into models, and Renderers
 * walks the tree below each root. What is tested is whether pieces are shaped and in place,
 * whether an opaque triangle hides the road, and whether twins share materials.
 */
namespace Ridgehaul.Content.Tests;

public sealed class VehicleModelTests
{
    public static TheoryData<int> VehicleIds => [.. Fleet.All.Select(vehicle => vehicle.Id)];

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void Every_piece_of_every_variant_can_be_shaped_and_sits_on_the_vehicle(int id) => Assert.All(Models(id), model =>
    {
        var (chassis, hull) = (model.Chassis, model.Chassis.Vehicle.Hull);
        var room = new Bounds(new(-hull.Side - 1, -0.02f, hull.Tail - 0.7f),
            new(hull.Side + 1, chassis.Height + 0.9f, hull.Nose + 0.7f));

        // A body that leaves out a lamp or a trim leaves its renderer with nothing to draw.
        var empty = Renderers(model.Root).Where(renderer => !renderer.Model.Parts.Any()).ToList();
        Assert.True(empty.Count == 0, $"{chassis.Name}: nothing is shaped for {string.Join(", ", empty)}");

        // Renderers that share a first mesh are checked once. Parts[0] can be read because a
        // renderer without parts has already failed the test above.
        foreach (var renderer in Renderers(model.Root).DistinctBy(renderer => renderer.Model.Parts[0].Mesh))
        {
            // A distance of 0 means that the vertex lies within the box.
            var isSound = renderer.Model.Parts.SelectMany(part => part.Mesh.Vertices).All(vertex =>
                room.DistanceTo(renderer.Transform.ToWorld(vertex.Position)) == 0
                && Math.Abs(vertex.Normal.Length() - 1) < 0.01f);
            Assert.True(isSound, $"{chassis.Name}: {renderer}");
        }
    });

    [Theory]
    [MemberData(nameof(VehicleIds))]
    public void No_part_comes_between_the_driver_and_the_road(int id) => Assert.All(Models(id), model =>
    {
        var eye = model.Cockpit.Eye.Transform.Position;
        var road = new Vector3(eye.X, 0, 30);

        // The line of sight is taken into each renderer's own space, so that its vertices can be
        // used as they are.
        Assert.DoesNotContain(Renderers(model.Root).Where(renderer => renderer.Owner.Name != "Driver"), renderer =>
            Blocks(renderer, renderer.Transform.ToLocal(eye), renderer.Transform.ToLocal(road)));
    });

    [Fact]
    public void Dirtying_one_vehicle_leaves_its_twin_clean()
    {
        var (first, second) = (VehicleModel.Of(Fleet.Burro.Chassis[0]), VehicleModel.Of(Fleet.Burro.Chassis[0]));

        first.Materials.Body.DirtLevel = first.Materials.Tire.DirtLevel = 1;

        Assert.Equal(2, DirtyMaterials(first));
        Assert.Equal(0, DirtyMaterials(second));

        static int DirtyMaterials(VehicleModel model) =>
            Renderers(model.Root).SelectMany(renderer => renderer.Materials).Distinct()
                .Count(material => material.DirtLevel > 0);
    }

    private static IEnumerable<VehicleModel> Models(int id) => Fleet.All[id].Chassis.Select(VehicleModel.Of);

    /// <summary>Hidden ones too.</summary>
    private static IEnumerable<MeshRenderer> Renderers(SceneObject root) =>
        root.Components.OfType<MeshRenderer>().Concat(root.Children.SelectMany(Renderers));

    /// <summary>
    /// Corners are measured from the eye, so that Pierces can start its ray at the origin. Three
    /// indices in a row make a triangle.
    /// </summary>
    private static bool Blocks(MeshRenderer renderer, Vector3 from, Vector3 to) =>
        renderer.Model.Parts.Where(part => part.Material.Blend == Blend.Opaque)
            .SelectMany(part => part.Mesh.Indices.Select(index => part.Mesh.Vertices[index].Position - from).Chunk(3))
            .Any(corners => Pierces(to - from, corners[0], corners[1], corners[2]));

    /// <summary>Whether a ray from the origin passes through a triangle.</summary>
    private static bool Pierces(Vector3 ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // Multiplying by this sign makes the winding irrelevant and rejects triangles behind the
        // eye. With corners on the three unit axes it is 1: the ray (1, 1, 1) gives 1 for each
        // edge and passes, (-1, -1, -1) gives -1 and does not. A triangle seen edge-on gives 0 and
        // does not block.
        var side = Vector3.Dot(a, Vector3.Cross(b, c));
        return Inside(a, b) && Inside(b, c) && Inside(c, a);

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(ray, Vector3.Cross(from, to)) * side > 0;
    }
}
