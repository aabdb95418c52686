using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>A mesh on the graphics card. Any number of copies of it take one draw call.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _layout = new();
    private readonly GpuBuffer _vertices = new(Gl.ArrayBuffer);
    private readonly GpuBuffer _indices = new(Gl.ElementArrayBuffer);
    private readonly GpuBuffer _copies = new(Gl.ArrayBuffer);
    private readonly List<Batch> _batches = [];
    private readonly int _indexCount;

    public GpuMesh(Mesh mesh)
    {
        Bounds = mesh.Bounds;
        _indexCount = mesh.Indices.Length;
        _vertices.Fill<Vertex>(mesh.Vertices, Gl.StaticDraw);
        _indices.Fill<int>(mesh.Indices, Gl.StaticDraw);
        _layout.Feed(_vertices, perInstance: false, VertexInput.Vector3, VertexInput.Vector3, VertexInput.PackedColor);
        _layout.Feed(
            _copies, perInstance: true, VertexInput.Vector4, VertexInput.Vector4, VertexInput.Vector4, VertexInput.Vector4);
    }

    public Bounds Bounds { get; }

    public Batch BatchWith(Material material, bool isDistant)
    {
        foreach (var batch in _batches)
        {
            if (batch.Material == material && batch.IsDistant == isDistant)
                return batch;
        }

        _batches.Add(new Batch(this, material, isDistant));
        return _batches[^1];
    }

    public void Draw(List<MeshCopy> copies)
    {
        _copies.Fill<MeshCopy>(CollectionsMarshal.AsSpan(copies), Gl.StreamDraw);
        _layout.DrawIndexed(_indexCount, copies.Count);
    }

    public void Dispose()
    {
        _layout.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
        _copies.Dispose();
    }
}
