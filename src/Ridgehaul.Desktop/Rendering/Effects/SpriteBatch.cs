using System.Runtime.InteropServices;

namespace Ridgehaul.Desktop;

/// <summary>How a sprite takes the light; sprite.vert reads the number.</summary>
internal enum Glow
{
    None,
    Own,
    Added,
}

/// <summary>Collects quads in world space and draws them with one texture.</summary>
internal sealed class SpriteBatch
{
    private readonly ShaderProgram _program = new("sprite.vert", "sprite.frag");
    private readonly VertexArray _layout = new();
    private readonly GpuBuffer _buffer = new(Gl.ArrayBuffer);
    private readonly List<Corner> _corners = new(capacity: 8192);

    public SpriteBatch() =>
        _layout.Feed(_buffer, perInstance: false, VertexInput.Vector3, VertexInput.PackedColor, VertexInput.Vector3);

    /// <summary>A rectangle given by its middle and the offsets to its right and top edges.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Vector4 part, Glow glow) =>
        Add(new Edge(center - up, right, color), new Edge(center + up, right, color), part, glow);

    /// <summary>A stretch of a band. The part of the texture is its left, top, right and bottom.</summary>
    public void Add(in Edge bottom, in Edge top, Vector4 part, Glow glow)
    {
        var (lower, upper) = (bottom.Color.Packed, top.Color.Packed);
        var first = new Corner(bottom.Middle - bottom.ToRight, lower, new Vector3(part.X, part.W, (int)glow));
        var opposite = new Corner(top.Middle + top.ToRight, upper, new Vector3(part.Z, part.Y, (int)glow));
        _corners.AddRange(
            first,
            new Corner(bottom.Middle + bottom.ToRight, lower, new Vector3(part.Z, part.W, (int)glow)),
            opposite,
            first,
            opposite,
            new Corner(top.Middle - top.ToRight, upper, new Vector3(part.X, part.Y, (int)glow)));
    }

    public void Flush(GpuTexture texture)
    {
        if (_corners.Count == 0)
            return;

        GpuState.CullBackFaces(false);
        _program.Use();
        texture.Bind(TextureSlot.Image);
        _buffer.Fill<Corner>(CollectionsMarshal.AsSpan(_corners), Gl.StreamDraw);
        _layout.Draw(_corners.Count);
        _corners.Clear();
    }

    public readonly record struct Edge(Vector3 Middle, Vector3 ToRight, Color Color);

    private readonly record struct Corner(Vector3 Position, uint Color, Vector3 PlaceAndGlow);
}
