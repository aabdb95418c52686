namespace Ridgehaul.Desktop;

/// <summary>Says how buffers feed a shader's inputs, which are numbered in the order they are described.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id;
    private int _inputs;

    /// <summary>Leaves the new array bound, ready for its index buffer and inputs.</summary>
    public VertexArray()
    {
        uint id;
        Gl.GenVertexArrays(1, &id);
        _id = id;
        Gl.BindVertexArray(id);
    }

    /// <summary>Whether the bound index buffer holds 16-bit indices, not 32-bit ones.</summary>
    public bool HasShortIndices { get; set; }

    public void Feed(GpuBuffer buffer, bool perInstance, params ReadOnlySpan<VertexInput> inputs)
    {
        var stride = 0;
        foreach (var input in inputs)
            stride += Bytes(input);

        buffer.Bind();
        var offset = 0;
        foreach (var input in inputs)
        {
            Gl.EnableVertexAttribArray(_inputs);
            if (input == VertexInput.PackedColor)
                Gl.VertexAttribPointer(_inputs, 4, Gl.UnsignedByte, 1, stride, offset);
            else if (input == VertexInput.PackedNormal)
                Gl.VertexAttribPointer(_inputs, 4, Gl.Int2101010Rev, 1, stride, offset);
            else
                Gl.VertexAttribPointer(_inputs, Bytes(input) / sizeof(float), Gl.Float, 0, stride, offset);
            Gl.VertexAttribDivisor(_inputs++, perInstance ? 1 : 0);
            offset += Bytes(input);
        }
    }

    private static int Bytes(VertexInput input) => input switch
    {
        VertexInput.PackedColor or VertexInput.PackedNormal => 4,
        VertexInput.Vector3 => 12,
        _ => 16,
    };

    public void Draw(int vertexCount)
    {
        Gl.BindVertexArray(_id);
        Gl.DrawArrays(Gl.Triangles, 0, vertexCount);
        DrawTally.Count(vertexCount / 3);
    }

    public void DrawIndexed(int indexCount, int copies, int firstIndex = 0)
    {
        Gl.BindVertexArray(_id);
        var (type, size) = HasShortIndices ? (Gl.UnsignedShort, sizeof(ushort)) : (Gl.UnsignedInt, sizeof(int));
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, type, firstIndex * size, copies);
        DrawTally.Count(indexCount / 3 * copies);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteVertexArrays(1, &id);
    }
}

/// <summary>The kinds of shader input.</summary>
internal enum VertexInput
{
    /// <summary>Four bytes, read as 0 to 1.</summary>
    PackedColor,

    /// <summary>A direction in 32 bits, as <see cref="Vertex.PackedNormal"/>.</summary>
    PackedNormal,

    Vector3,
    Vector4,
}
