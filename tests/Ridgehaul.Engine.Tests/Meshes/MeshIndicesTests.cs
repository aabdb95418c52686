namespace Ridgehaul.Engine.Tests;

public sealed class MeshIndicesTests
{
    // The largest index decides: a mesh of up to 65,536 vertices keeps its indices in 16 bits.
    [Theory]
    [InlineData(3, true)]
    [InlineData(65_536, true)]
    [InlineData(65_537, false)]
    public void Keeps_every_index_as_given_in_16_bits_where_they_fit(int vertexCount, bool isShort)
    {
        int[] indices = [0, vertexCount - 1, vertexCount / 2, vertexCount - 1, 1, 2, 0, 2, vertexCount - 2];
        var mesh = new Mesh(new Vertex[vertexCount], indices);

        Assert.Equal(isShort, mesh.HasShortIndices);
        Assert.Equal(indices, mesh.Indices);
        Assert.Equal(indices, Enumerable.Range(0, mesh.IndexCount).Select(mesh.IndexAt));
        Assert.Equal(indices.Length, isShort ? mesh.ShortIndices.Length : mesh.WideIndices.Length);
        Assert.Equal(3, mesh.TriangleCount);
    }

    // As the full strips of a road: hundreds of meshes, one list of indices.
    [Fact]
    public void Meshes_given_one_array_of_short_indices_share_it()
    {
        ushort[] strip = [0, 1, 2, 2, 1, 3];
        var (one, other) = (new Mesh(new Vertex[4], strip), new Mesh(new Vertex[4], strip));

        Assert.True(one.ShortIndices == other.ShortIndices);
        Assert.Equal([0, 1, 2, 2, 1, 3], one.Indices);
        Assert.Equal(2, other.TriangleCount);
    }
}
