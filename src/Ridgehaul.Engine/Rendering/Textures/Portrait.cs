namespace Ridgehaul.Engine;

/// <summary>
/// A subject in studio light on a clear background, framed to fill the picture. It is built and drawn once, when first shown.
/// </summary>
public sealed class Portrait(Template subject, int width = 512, int height = 320) : Texture(width, height)
{
    public Portrait(Model model, int width = 512, int height = 320)
        : this(() => new SceneObject("Portrait").With(new MeshRenderer(model)), width, height)
    {
    }

    /// <summary>Never joins a scene: its active mesh renderers are drawn as they were built.</summary>
    public Template Subject { get; } = subject;

    /// <summary>Where the camera stands around the subject: 0 is dead ahead of it, 90 off its right side.</summary>
    public float YawDegrees { get; init; } = -48f;

    /// <summary>How far the camera looks down.</summary>
    public float PitchDegrees { get; init; } = 12f;
}
