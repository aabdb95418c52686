namespace Ridgehaul.Content;

/// <summary>The red glow round the tail lamps of a vehicle or a trailer, wherever its model has put them.</summary>
public static class TailHalo
{
    // Any lens nearer to the middle than this is the third brake lamp.
    private const float InnermostMetres = 0.3f;

    public static Halo AddTailHalo(this SceneObject root, Material lens) =>
        root.Add(new Halo(() => LampsOf(root, lens)) { Color = Color.Hex(0xFF2A14, alpha: 0), Radius = 0.8f });

    private static Vector3[] LampsOf(SceneObject root, Material lens) =>
    [
        .. from renderer in MeshRenderer.ShownUnder(root)
           from part in renderer.Model.Parts
           where part.Material == lens
           from vertex in part.Mesh.Vertices
           let corner = root.Transform.ToLocal(renderer.Transform.ToWorld(vertex.Position))
           where MathF.Abs(corner.X) > InnermostMetres
           group corner by corner.X > 0 into side
           select side.Aggregate(Vector3.Add) / side.Count(),
    ];
}
