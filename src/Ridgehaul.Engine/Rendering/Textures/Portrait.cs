using System.Diagnostics.CodeAnalysis;

namespace Ridgehaul.Engine;

/// <summary>
/// A subject in studio light on a clear background, framed to fill the picture. It is built off the frame and drawn once,
/// when first shown.
/// </summary>
public sealed class Portrait(Template subject, int width = 512, int height = 320) : Texture(width, height)
{
    private Task<SceneObject>? _sitting;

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

    /// <summary>
    /// Starts building the subject and the models that it shows off the frame, as an asset is built, so that the frame that
    /// draws it need not wait for them. Asking again before the subject is taken changes nothing.
    /// </summary>
    public void Prepare() => _sitting ??= Runtime.Current.Host.BuildAsset(new AssetLabel("Portrait", Sit));

    /// <summary>
    /// The subject that <see cref="Prepare"/> built, once it is ready. It is handed out once, and not kept, so that a
    /// portrait drawn again is built again; a build that failed throws here.
    /// </summary>
    public bool TryTakeSubject([NotNullWhen(true)] out SceneObject? taken)
    {
        taken = null;
        if (_sitting is not { IsCompleted: true } sitting)
            return false;

        _sitting = null;
        taken = sitting.GetAwaiter().GetResult();
        return true;
    }

    private SceneObject Sit()
    {
        var built = Subject();
        foreach (var part in MeshRenderer.ShownUnder(built))
            _ = part.Materials;
        return built;
    }
}
