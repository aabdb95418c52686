namespace Ridgehaul.Engine;

/// <summary>
/// A scene on its way in. It is built off the frame, by the host's builder, while the running scene goes on; it opens in
/// the first frame that ends with it built and allowed to activate.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where a load stops, fully built, until it may activate.</summary>
    public const float HeldBackProgress = 0.9f;

    private readonly SceneDefinition _definition;
    private Task<SceneObject>? _build;

    internal SceneLoad(SceneDefinition definition) => _definition = definition;

    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : _build is { IsCompleted: true } ? HeldBackProgress : 0;

    /// <summary>Starts the build, if it has not begun, and gives the scene's root once it is built.</summary>
    /// <remarks>A build that failed throws here, on the frame's thread, as a build in the frame would have.</remarks>
    internal bool TryBuild(out SceneObject root)
    {
        _build ??= Runtime.Current.Host.BuildAsset(new AssetLabel(_definition.Name, Build));
        root = _build.IsCompleted ? _build.GetAwaiter().GetResult() : null!;
        return _build.IsCompleted;
    }

    /// <summary>Builds the scene in this frame, as the first scene must be: there is nothing to show meanwhile.</summary>
    internal SceneObject BuildNow()
    {
        _build ??= Task.FromResult(Build());
        return _build.GetAwaiter().GetResult();
    }

    private SceneObject Build()
    {
        var root = new SceneObject(_definition.Name);
        _definition.Build(root);
        return root;
    }
}
