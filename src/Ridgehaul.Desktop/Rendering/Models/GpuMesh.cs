using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>A mesh on the graphics card. Any number of copies of it take one draw call.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _layout = new();
    private readonly GpuBuffer _vertices = new(Gl.ArrayBuffer);
    private readonly GpuBuffer _indices = new(Gl.ElementArrayBuffer);
    private readonly GpuBuffer _copies = new(Gl.ArrayBuffer);
    // A large mesh, as a merged room of furniture, is also known as runs of its triangles in their own order, and a mesh
    // merged of many models is made one model after another, so a run lies close together. Of a single copy, only the runs
    // in sight are drawn. A patch of the garage's picture around its engine fans drew 20,000 triangles of its rooms, truck
    // and trees in runs of 512, and 13,400 in runs of 128; a driving frame made no more draw calls.
    public const int TrianglesPerRun = 128;
    private const int RunIndices = TrianglesPerRun * 3;

    private readonly List<Batch> _batches = [];
    private readonly int _indexCount;

    // The box around each run, the first run first; each is as long as a run can be but the last.
    private readonly Bounds[] _runs;

    public GpuMesh(Mesh mesh)
    {
        Bounds = mesh.Bounds;
        _indexCount = mesh.IndexCount;
        _runs = _indexCount > 2 * RunIndices ? RunBounds(mesh) : [];
        _vertices.Fill<Vertex>(mesh.Vertices, Gl.StaticDraw);
        _layout.HasShortIndices = mesh.HasShortIndices;
        if (mesh.HasShortIndices)
            _indices.Fill(mesh.ShortIndices, Gl.StaticDraw);
        else
            _indices.Fill(mesh.WideIndices, Gl.StaticDraw);
        _layout.Feed(_vertices, perInstance: false, VertexInput.Vector3, VertexInput.PackedNormal, VertexInput.PackedColor);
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

    /// <param name="sight">What the pass can see, which a lone copy of a large mesh is drawn no further than; none for a
    /// mesh whose vertices are moved far by their shader, as the ground's.</param>
    /// <param name="reach">How far its vertices may be moved from where the mesh has them, as by swaying.</param>
    /// <param name="ground">What hides the runs of a lone copy that lie behind hills, if anything does.</param>
    public void Draw(List<MeshCopy> copies, in Frustum? sight = null, float reach = 0, Horizon? ground = null)
    {
        _copies.Fill<MeshCopy>(CollectionsMarshal.AsSpan(copies), Gl.StreamDraw);
        if (_runs.Length == 0 || copies.Count != 1 || sight is not { } frustum)
        {
            _layout.DrawIndexed(_indexCount, copies.Count);
            return;
        }

        // Runs in sight next to each other are drawn together.
        var placement = copies[0].Placement;
        var (first, end) = (0, 0);
        for (var run = 0; run < _runs.Length; run++)
        {
            var bounds = DrawList.InWorld(_runs[run], placement).Grown(reach);
            if (!frustum.Touches(bounds) || ground?.Hides(bounds) == true)
                continue;
            if (run * RunIndices != end)
            {
                DrawRun(first, end);
                first = run * RunIndices;
            }

            end = Math.Min((run + 1) * RunIndices, _indexCount);
        }

        DrawRun(first, end);
    }

    private void DrawRun(int first, int end)
    {
        const int PieceIndices = DriverQueue.SparingTriangles * 3;
        for (var from = first; DriverQueue.IsSparing && end - from > PieceIndices; from += PieceIndices)
        {
            _layout.DrawIndexed(PieceIndices, 1, from);
            DriverQueue.HandOver();
            first = from + PieceIndices;
        }

        if (end > first)
            _layout.DrawIndexed(end - first, 1, first);
    }

    /// <summary>The box around each run of the mesh's triangles, in the mesh's own space.</summary>
    public static Bounds[] RunBounds(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var runs = new Bounds[(mesh.IndexCount + RunIndices - 1) / RunIndices];
        for (var i = 0; i < runs.Length; i++)
        {
            var (first, bounds) = (i * RunIndices, Bounds.Empty);
            var end = Math.Min(first + RunIndices, mesh.IndexCount);
            for (var index = first; index < end; index++)
                bounds = bounds.Including(vertices[mesh.IndexAt(index)].Position);
            runs[i] = bounds;
        }

        return runs;
    }

    public void Dispose()
    {
        _layout.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
        _copies.Dispose();
    }
}
