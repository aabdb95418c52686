/*
 * Takes a component through its life, from creation to retirement. SceneObject calls Create and
 * then Refresh when a component is added or its branch becomes active, Refresh alone when the
 * branch goes inactive, and Retire when it is dismantled. The handlers raised here go through Run,
 * which does nothing unless _isCreated is set, so none reaches a component before Create or after
 * Retire.
 */
namespace Ridgehaul.Engine;

public abstract partial class Component
{
    internal static readonly Action<Component> PhysicsStepHandler = static component => component.OnPhysicsStep();
    internal static readonly Action<Component> UpdateHandler = static component => component.OnUpdate();
    internal static readonly Action<Component> LateUpdateHandler = static component => component.OnLateUpdate();
    internal static readonly Action<Component> SceneEndingHandler = static component => component.OnSceneEnding();
    internal static readonly Action<Component> BackgroundHandler = static component => component.OnBackground();
    internal static readonly Action<Component> QuitHandler = static component => component.OnQuit();

    private bool _isCreated;

    internal bool IsDoomed { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Stops this component at once and takes it off its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        // Set ahead of Refresh, which then finds the component no longer live, disables it and
        // stops its routines within this call.
        IsDoomed = true;
        Refresh();
        Runtime.Current.AtFrameEnd(() =>
        {
            Retire();
            Owner.Remove(this);
        });
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    internal void Create()
    {
        if (_isCreated || IsDoomed || !Owner.IsActive)
            return;

        // Set before Run, which would otherwise skip OnCreate. It stays set when Admit refuses.
        _isCreated = true;
        if (Admit())
            Run(static component => component.OnCreate());
    }

    /// <summary>Raises enable or disable, when the component's state calls for it.</summary>
    internal void Refresh()
    {
        var isLive = _isCreated && !IsDoomed && Owner.IsActive;
        if (IsRunning != (isLive && Enabled))
        {
            // Flipped before the handler runs, so an OnEnable that sets Enabled to false re-enters
            // Refresh, finds IsRunning true and gets its OnDisable.
            IsRunning = !IsRunning;
            Runtime.Current.Components.Track(this);
            Run(IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
        }

        if (!isLive)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        // Set first, so an OnStart that throws is not repeated, nor is it after re-enabling.
        HasStarted = true;
        Run(static component => component.OnStart());
    }

    internal void Retire()
    {
        IsDoomed = true;
        Run(static component => component.OnDestroy());
        // Cleared only after OnDestroy, which needs it. A second Retire skips OnDestroy but still
        // calls Dismiss.
        _isCreated = false;
        Dismiss();
    }

    /// <summary>Calls a handler of a created component. What it throws is logged, and the frame goes on.</summary>
    internal void Run(Action<Component> handler)
    {
        if (!_isCreated)
            return;

        try
        {
            handler(this);
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }

    private protected virtual bool Admit() => true;

    private protected virtual void Dismiss() { }
}
