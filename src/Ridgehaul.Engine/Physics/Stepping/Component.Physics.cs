namespace Ridgehaul.Engine;

/// <summary>The hardest knock that a body took in one step. The solid is absent when it struck terrain.</summary>
/// <param name="Normal">The way in which the body was pushed.</param>
/// <param name="Speed">Metres per second that it lost along the normal: little against something light.</param>
public readonly record struct Collision(Vector3 Point, Vector3 Normal, float Speed, Solid? Other);

internal enum TriggerChange
{
    Enter,
    Stay,
    Exit,
}

public abstract partial class Component
{
    private static Collider? s_other;
    private static Collision s_collision;

    /// <summary>
    /// On a trigger's object: a body came in, and <paramref name="other"/> is one of its colliders.
    /// On a body's object: it came into a trigger that is not itself on a body.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>At every step between enter and exit.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>On a body's object: it ran into something.</summary>
    protected virtual void OnCollision(in Collision collision) { }

    internal static void RaiseTrigger(SceneObject receiver, TriggerChange change, Collider other)
    {
        s_other = other;
        Raise(receiver, change switch
        {
            TriggerChange.Enter => static component => component.OnTriggerEnter(s_other!),
            TriggerChange.Stay => static component => component.OnTriggerStay(s_other!),
            _ => static component => component.OnTriggerExit(s_other!),
        });
        s_other = null;
    }

    internal static void RaiseCollision(SceneObject receiver, in Collision collision)
    {
        s_collision = collision;
        Raise(receiver, static component => component.OnCollision(s_collision));
        s_collision = default;
    }

    // Everything that was running when the event came hears of it, even if an earlier listener hides the object.
    private static void Raise(SceneObject receiver, Action<Component> handler)
    {
        if (!receiver.IsActive)
            return;

        for (var i = 0; i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is { Enabled: true, IsDoomed: false } component)
            {
                component.Start();
                component.Run(handler);
            }
        }
    }
}
