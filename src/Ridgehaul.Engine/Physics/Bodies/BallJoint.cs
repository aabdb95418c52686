using Jitter2.Dynamics.Constraints;

namespace Ridgehaul.Engine;

/// <summary>Pins a point of one running body to a point of another. Joined bodies pass through each other.</summary>
public sealed class BallJoint
{
    private BallSocket? _socket;

    /// <summary>Each anchor is in its own body's space.</summary>
    public BallJoint(RigidBody first, Vector3 firstAnchor, RigidBody second, Vector3 secondAnchor)
    {
        (First, FirstAnchor, Second, SecondAnchor) = (first, firstAnchor, second, secondAnchor);
        _socket = PhysicsWorld.Current.Join(this);
        _socket.Initialize(first.Pose.ToWorld(firstAnchor));

        // The default gives like a spring, by most of a metre when twenty tons run into the back of a truck.
        _socket.Softness = 0;
    }

    public RigidBody First { get; }
    public RigidBody Second { get; }
    public Vector3 FirstAnchor { get; set; }
    public Vector3 SecondAnchor { get; }

    /// <summary>False once released, or when either body has been switched off or destroyed.</summary>
    public bool IsHolding => _socket is not null;

    /// <summary>Metres between the two anchors.</summary>
    public float Gap => Vector3.Distance(First.Pose.ToWorld(FirstAnchor), Second.Pose.ToWorld(SecondAnchor));

    public void Release()
    {
        if (_socket is { } socket)
            PhysicsWorld.Current.Part(this, socket);
        _socket = null;
    }

    internal bool Joins(RigidBody body) => First == body || Second == body;

    // The solver's anchors hang on the centres of mass, which cargo moves.
    internal void BeginStep()
    {
        _socket!.Anchor1 = First.Pose.ToWorld(FirstAnchor);
        _socket.Anchor2 = Second.Pose.ToWorld(SecondAnchor);
    }
}
