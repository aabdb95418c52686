namespace Ridgehaul.Engine;

/// <summary>Where an object is: a pose and scale within its parent, and what they come to in the world.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The object or a parent has moved, for the first time since its place in the world was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }
    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }
    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    public Vector3 Position
    {
        get => Fresh()._matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh()._matrix;

    /// <summary>Differs from an earlier reading exactly when the object or a parent has moved since.</summary>
    public int Version => Fresh()._version;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Engine.Rotation.Look(target - Position);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Engine.Rotation.About(localAxis, degrees));

    internal void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        Moved?.Invoke();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (!_isStale)
            return this;

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = parent.Rotation * _rotation;
        }

        _isStale = false;
        _version++;
        return this;
    }
}
