namespace Ridgehaul.Desktop;

/// <summary>A fragment shader run over the whole of a target.</summary>
internal sealed class ImagePass(string fragmentFile, params string[] defines)
{
    private readonly VertexArray _triangle = new();

    // Compiled on first use: the settings leave several passes idle, and each costs a software driver a megabyte.
    private ShaderProgram? _program;

    private ShaderProgram Program => _program ??= new ShaderProgram("screen.vert", fragmentFile, defines);

    /// <summary>Makes the program, as the first run would, so that a frame apart from that run's may take the time.</summary>
    public void Prepare() => _ = Program;

    public void Run(Vector4 parameters = default)
    {
        Program.Use();
        Program.Set(0, parameters);
        _triangle.Draw(3);
    }

    public RenderTarget Run(RenderTarget source, RenderTarget destination, Vector4 parameters = default)
    {
        destination.Bind();
        source.Color.Bind(TextureSlot.Image);
        Run(parameters);
        return destination;
    }
}
