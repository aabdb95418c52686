namespace Ridgehaul.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. Override the handlers that it needs.</summary>
public abstract partial class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");
    public Transform Transform => Owner.Transform;

    /// <summary>This component's own switch. Its routines outlast it; they end with the object's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once destroyed. Test with <c>is { IsAlive: true }</c>.</summary>
    public bool IsAlive => !IsDoomed && _owner?.IsAlive != false;

    /// <summary>Shows or hides the object that carries this component.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    public override string ToString() => $"{GetType().Name} on {_owner}";

    /// <summary>Once, when the object is first active. The whole scene is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the top of the first frame that finds the component running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step of <see cref="Time.Step"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The scene is about to end or the game to quit. Everything is still in place, hidden or not.</summary>
    protected virtual void OnSceneEnding() { }

    /// <summary>The window lost the focus or was minimised.</summary>
    protected virtual void OnBackground() { }

    /// <summary>The game is quitting; follows every <see cref="OnSceneEnding"/>.</summary>
    protected virtual void OnQuit() { }
}
