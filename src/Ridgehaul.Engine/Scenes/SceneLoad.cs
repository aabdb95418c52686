namespace Ridgehaul.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where a load stops, fully built, until it may activate.</summary>
    public const float HeldBackProgress = 0.9f;

    private readonly SceneDefinition _definition;
    private SceneObject? _root;

    internal SceneLoad(SceneDefinition definition) => _definition = definition;

    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : _root is null ? 0 : HeldBackProgress;

    internal SceneObject Build()
    {
        if (_root is null)
            _definition.Build(_root = new SceneObject(_definition.Name));
        return _root;
    }
}
