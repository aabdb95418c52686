namespace Ridgehaul.Desktop;

/// <summary>
/// A shader built without lamps, and again for as many as the quality allows. A software driver takes both ways of every
/// branch, and reads a lamp at a fixed index three times as fast as one that a loop picks.
/// </summary>
internal sealed class LampLitProgram(string vertexFile, string fragmentFile, params string[] defines)
{
    private readonly ShaderProgram?[] _byLampCount = new ShaderProgram?[FrameUniforms.MostLamps + 1];

    public ShaderProgram For(bool hasLamps)
    {
        var lamps = hasLamps ? QualityProfile.Of(GraphicsSettings.Current.Quality).Lamps : 0;
        return _byLampCount[lamps] ??= new(vertexFile, fragmentFile, hasLamps ? [.. defines, $"LAMPS {lamps}"] : defines);
    }
}
