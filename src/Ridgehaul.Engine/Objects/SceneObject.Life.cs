namespace Ridgehaul.Engine;

public sealed partial class SceneObject
{
    private bool _isSceneRoot;
    private bool _isDoomed;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a running scene, and switched on all the way up.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the moment that this object, a parent or its scene is destroyed.</summary>
    public bool IsAlive => !_isDoomed && Parent?.IsAlive != false;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Stops the object at once and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        _isDoomed = true;
        RefreshActivity();
        Runtime.Current.AtFrameEnd(Dismantle);
    }

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        _isDoomed = true;
        RefreshActivity();
        Dismantle();
    }

    // Three passes, so that every handler finds the whole branch in its new state and fully created.
    private void RefreshActivity()
    {
        if (!SpreadActivity())
            return;

        if (IsActive)
            VisitComponents(static component => component.Create());
        VisitComponents(static component => component.Refresh());
    }

    private bool SpreadActivity()
    {
        var active = IsActiveSelf && !_isDoomed && (Parent?.IsActive ?? _isSceneRoot);
        if (active == IsActive)
            return false;

        IsActive = active;
        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    // By index, because a handler may add components and children.
    private void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < _components.Count; i++)
            visit(_components[i]);

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.VisitComponents(visit);
            if (child.Parent != this)
                i--;
        }
    }

    private void Dismantle()
    {
        VisitComponents(static component => component.Retire());
        Parent?._children.Remove(this);
    }
}
