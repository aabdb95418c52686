namespace Ridgehaul.Desktop;

/// <summary>A fragment shader run over the whole of a target.</summary>
internal sealed class ImagePass(string fragmentFile, params string[] defines)
{
    private readonly VertexArray _triangle = new();

    // Compiled on first use: the settings leave several passes idle, and each costs a software driver a megabyte.
    private ShaderProgram? _program;

    public void Run(Vector4 parameters = default, Vector4 more = default)
    {
        _program ??= new ShaderProgram("screen.vert", fragmentFile, defines);
        _program.Use();
        _program.Set(0, parameters);
        _program.Set(1, more);
        _triangle.Draw(3);
    }

    public RenderTarget Run(RenderTarget source, RenderTarget destination, Vector4 parameters = default, Vector4 more = default)
    {
        destination.Bind();
        source.Color.Bind(TextureSlot.Image);
        Run(parameters, more);
        return destination;
    }
}
