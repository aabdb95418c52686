namespace Ridgehaul.Engine;

/// <summary>Holds the running scene and the objects that outlive it, and changes one scene for the next.</summary>
internal sealed class Stage
{
    private SceneLoad? _incoming;
    private bool _hasOpened;

    public Stage(IReadOnlyList<SceneDefinition> definitions)
    {
        Definitions = definitions;
        Root.BecomeSceneRoot();
        Survivors.BecomeSceneRoot();
        Begin(definitions[0]).AllowActivation = true;
    }

    public IReadOnlyList<SceneDefinition> Definitions { get; }
    public SceneObject Root { get; private set; } = new("Empty");
    public SceneObject Survivors { get; } = new("Survivors");

    public SceneDefinition Named(string name) =>
        Definitions.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene {name}.");

    public SceneLoad Begin(SceneDefinition definition) => _incoming = new SceneLoad(definition);

    public void OpenFirstScene()
    {
        if (!_hasOpened && _incoming is { } first)
            Open(first, first.BuildNow());
        _hasOpened = true;
    }

    /// <summary>Opens the incoming scene if it is built and may activate; until then the running one goes on.</summary>
    public void ChangeSceneIfDue()
    {
        if (_incoming is { } load && load.TryBuild(out var root) && load.AllowActivation)
            Open(load, root);
    }

    private void Open(SceneLoad load, SceneObject root)
    {
        _incoming = null;
        Broadcast(Root, Component.SceneEndingHandler);
        Root.DestroyNow();
        Root = root;
        load.IsDone = true;
        Root.BecomeSceneRoot();
    }

    /// <summary>Calls a handler on every created component, active or not.</summary>
    public void Broadcast(Action<Component> handler)
    {
        Broadcast(Root, handler);
        Broadcast(Survivors, handler);
    }

    public void TearDown()
    {
        Root.DestroyNow();
        Survivors.DestroyNow();
    }

    private static void Broadcast(SceneObject root, Action<Component> handler)
    {
        foreach (var component in root.GetAllInChildren<Component>().ToList())
            component.Run(handler);
    }
}
