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

    public void Feed(GpuBuffer buffer, bool perInstance, params ReadOnlySpan<VertexInput> inputs)
    {
        var stride = 0;
        foreach (var input in inputs)
            stride += (int)input;

        buffer.Bind();
        var offset = 0;
        foreach (var input in inputs)
        {
            Gl.EnableVertexAttribArray(_inputs);
            if (input == VertexInput.PackedColor)
                Gl.VertexAttribPointer(_inputs, 4, Gl.UnsignedByte, 1, stride, offset);
            else
                Gl.VertexAttribPointer(_inputs, (int)input / sizeof(float), Gl.Float, 0, stride, offset);
            Gl.VertexAttribDivisor(_inputs++, perInstance ? 1 : 0);
            offset += (int)input;
        }
    }

    public void Draw(int vertexCount)
    {
        Gl.BindVertexArray(_id);
        Gl.DrawArrays(Gl.Triangles, 0, vertexCount);
        DrawTally.Count(vertexCount / 3);
    }

    public void DrawIndexed(int indexCount, int copies, int firstIndex = 0)
    {
        Gl.BindVertexArray(_id);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), copies);
        DrawTally.Count(indexCount / 3 * copies);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteVertexArrays(1, &id);
    }
}

/// <summary>The kinds of shader input, by their size in bytes.</summary>
internal enum VertexInput
{
    PackedColor = 4,
    Vector3 = 12,
    Vector4 = 16,
}
