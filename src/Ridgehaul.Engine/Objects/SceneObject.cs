namespace Ridgehaul.Engine;

/// <summary>Builds a fresh, inert copy of something that a scene can hold.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named node of a scene that carries components. It is inert, and may be built on any thread,
/// until it hangs under a running scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches a component and returns this object, for chaining.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Sets the local position and heading and returns this object, for chaining.</summary>
    public SceneObject At(Vector3 position, float yaw = 0) => At(new Pose(position, Rotation.Yaw(yaw)));

    public SceneObject At(Pose pose)
    {
        Transform.LocalPosition = pose.Position;
        Transform.LocalRotation = pose.Rotation;
        return this;
    }

    /// <summary>Switches this object off and returns it, for what starts out hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adopts an object, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.Transform.Invalidate();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves this object under another without moving it in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var pose = Transform.Pose;
        parent.AddChild(this);
        Transform.Pose = pose;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);
}
