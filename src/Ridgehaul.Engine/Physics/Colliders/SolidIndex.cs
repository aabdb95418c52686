/*
 * Splits solids between a grid for what stands still and the lists that running bodies keep of
 * their own. Revise only queues a solid, and FileRevised must run before a search for the change
 * to show. Filing withdraws the solid from its old place, then measures its collider and hands it
 * to the nearest running body above or to the grid.
 */
namespace Ridgehaul.Engine;

/// <summary>Knows where every solid is. Changes to colliders are noted at once and filed before the next search.</summary>
internal sealed class SolidIndex(List<RigidBody> bodies)
{
    private readonly SolidGrid _standing = new();
    private readonly HashSet<Solid> _filed = [];
    private readonly List<Solid> _revised = [];

    public void Revise(Solid solid) => _revised.Add(solid);

    public void FileRevised()
    {
        foreach (var solid in _revised)
        {
            Withdraw(solid);
            // Disabling clears the collider's solid and enabling makes a new one, so an outdated
            // solid is withdrawn but not filed again.
            if (solid.Collider!.Solid == solid)
                File(solid, solid.Collider);
        }

        _revised.Clear();
    }

    /// <summary>Appends what stands still within the bounds.</summary>
    public void CollectStanding(in Bounds bounds, List<Solid> found)
    {
        _standing.Collect(bounds, found);
        var fields = Runtime.Active<Obstacles>();
        for (var i = 0; i < fields.Count; i++)
            fields[i].Grid.Collect(bounds, found);
    }

    /// <summary>Appends the solids of bodies within the bounds.</summary>
    public void CollectMoving(in Bounds bounds, List<Solid> found, RigidBody? except)
    {
        foreach (var body in bodies)
        {
            if (body == except || !body.Bounds.Meets(bounds))
                continue;

            foreach (var solid in body.Solids)
            {
                if (solid.Bounds.Meets(bounds))
                    found.Add(solid);
            }
        }
    }

    private void File(Solid solid, Collider collider)
    {
        var shape = collider.MeasureInWorld();
        if (collider.Owner.GetInParents<RigidBody>() is { IsRunning: true } body)
        {
            body.Attach(solid, shape);
            return;
        }

        solid.Place(shape);
        _standing.Add(solid);
        _filed.Add(solid);
    }

    private void Withdraw(Solid solid)
    {
        solid.Body?.Detach(solid);
        if (!_filed.Remove(solid))
            return;

        // The grid finds cells by the solid's bounds, so this must happen before Place changes
        // them.
        _standing.Remove(solid);
        if (solid.IsTrigger)
            return;

        // Bodies that touched it may be asleep on it, so they drop their cached contacts and are
        // woken at their next step.
        foreach (var body in bodies)
        {
            if (body.Bounds.Meets(solid.Bounds))
                body.ForgetContacts();
        }
    }
}
