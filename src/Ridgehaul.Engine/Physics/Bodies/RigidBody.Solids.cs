/*
 * Derives a body's inertia and bounds from the solids that ride on it. Attaching or detaching one
 * remeasures the body, which marks its mass for reweighing at the next step and carries the solids
 * to the current pose. A change of pose must carry them again, since searches read their world
 * shapes.
 */
namespace Ridgehaul.Engine;

public sealed partial class RigidBody
{
    // A body with no size would spin up without limit.
    private const float SmallestSide = 0.2f;

    private Vector3 _gyration = Vector3.One;

    internal List<Solid> Solids { get; } = [];

    /// <summary>The triggers that it was in after the last step.</summary>
    internal List<Solid> Triggers { get; } = [];

    internal Bounds Bounds { get; private set; } = Bounds.Empty;

    internal void Attach(Solid solid, Shape inWorld)
    {
        solid.Body = this;
        solid.Collider!.ShapeOnBody = inWorld with { Pose = Transform.Pose.ToLocal(inWorld.Pose) };
        Solids.Add(solid);
        Remeasure();
    }

    internal void Detach(Solid solid)
    {
        solid.Body = null;
        Solids.Remove(solid);
        Remeasure();
    }

    private void Remeasure()
    {
        var block = Bounds.Empty;
        foreach (var solid in Solids)
        {
            if (!solid.IsTrigger)
                block = block.Including(solid.Collider!.ShapeOnBody.Bounds);
        }

        var sides = Vector3.Max(block.Size, new Vector3(SmallestSide));
        var squares = sides * sides;
        // Each axis gets the other two squared sides over 12: sides of 2, 1 and 4 give (17, 20, 5)
        // / 12 per kilogram.
        Reweigh(ref _gyration, (new Vector3(Vector3.Sum(squares)) - squares) / 12);
        CarrySolids();
    }

    private void CarrySolids()
    {
        var bounds = Bounds.Empty;
        foreach (var solid in Solids)
        {
            solid.Place(solid.Collider!.ShapeOnBody.Within(Pose));
            bounds = bounds.Including(solid.Bounds);
        }

        Bounds = bounds;
    }

    /// <summary>
    /// A collider looks up its running body only when it is filed, so a body that starts or stops
    /// has to file them again.
    /// </summary>
    private void RefileColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Reshape();
    }
}
