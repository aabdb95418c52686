/*
 * Compares the triggers that each body was in after the last step with those it is in now, and
 * queues an enter, stay or exit for each. The body's own Triggers list carries this from step to
 * step. PhysicsWorld calls Watch for every body once the solver has stepped, then RaiseChanges, so
 * handlers run only when all bodies have been looked at.
 */
namespace Ridgehaul.Engine;

/// <summary>Follows bodies in and out of triggers. It looks only around each body, so idle triggers cost nothing.</summary>
internal sealed class TriggerWatch(SolidIndex solids)
{
    private readonly List<Solid> _nearby = [];
    private readonly List<(Solid Trigger, Collider Visitor, TriggerChange Change)> _changes = [];

    public void Watch(RigidBody body)
    {
        // Runs backwards because triggers that were left are removed on the way. It comes before
        // the search for new ones, so a trigger gets its first stay in the step after its enter.
        for (var i = body.Triggers.Count - 1; i >= 0; i--)
        {
            var trigger = body.Triggers[i];
            var isInside = IsLive(trigger) && IsInside(body, trigger);
            if (!isInside)
                body.Triggers.RemoveAt(i);
            if (Representative(body) is { } visitor)
                _changes.Add((trigger, visitor, isInside ? TriggerChange.Stay : TriggerChange.Exit));
        }

        solids.CollectStanding(body.Bounds, _nearby);
        solids.CollectMoving(body.Bounds, _nearby, except: body);
        foreach (var trigger in _nearby)
        {
            if (trigger.IsTrigger && !body.Triggers.Contains(trigger) && IsInside(body, trigger))
            {
                body.Triggers.Add(trigger);
                _changes.Add((trigger, Representative(body)!, TriggerChange.Enter));
            }
        }

        _nearby.Clear();
    }

    public void RaiseChanges()
    {
        foreach (var (trigger, visitor, change) in _changes)
        {
            // Tested on delivery, since a handler called earlier in this loop may have changed
            // either one. Whatever is queued for a trigger that is no longer live is dropped,
            // exits included.
            if (!IsLive(trigger) || visitor.Body is not { IsRunning: true } body)
                continue;

            Component.RaiseTrigger(trigger.Collider!.Owner, change, visitor);
            if (trigger.Body is null)
                Component.RaiseTrigger(body.Owner, change, trigger.Collider);
        }

        _changes.Clear();
    }

    private static bool IsLive(Solid trigger) => trigger.Collider!.Solid == trigger;

    // Always the same one of a body's colliders, so that an exit names what its enter named.
    private static Collider? Representative(RigidBody body) => body.Solids.Find(static solid => !solid.IsTrigger)?.Collider;

    private static bool IsInside(RigidBody body, Solid trigger)
    {
        foreach (var solid in body.Solids)
        {
            if (!solid.IsTrigger && solid.Bounds.Meets(trigger.Bounds) && Hull.Overlap(solid.Shape, trigger.Shape))
                return true;
        }

        return false;
    }
}
