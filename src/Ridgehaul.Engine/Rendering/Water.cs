namespace Ridgehaul.Engine;

/// <summary>
/// The visible surface of a lake or a river, in world space. Let it run a little way under the banks: it fades out where
/// its depth reaches zero, so the shore is as fine as its vertices.
/// </summary>
public sealed class Water : Component
{
    public Water(WaterVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public WaterVertex[] Vertices { get; }

    /// <summary>Three a triangle, wound either way.</summary>
    public int[] Indices { get; }

    public Bounds Bounds { get; }
    public Color ShallowColor { get; init; } = new(0.36f, 0.62f, 0.58f);
    public Color DeepColor { get; init; } = new(0.07f, 0.27f, 0.38f);
}
