/*
 * Chooses where a contract's wreck lies and builds the marker, the wreck and the loading prompt
 * there. PlaceOf takes the middle third of the route and keeps the node with the least uneven
 * ground around it. Build then stands the wreck beside that place, at the height of the terrain.
 */
namespace Ridgehaul.Content;

/// <summary>A recover contract's wreck, which lies on the verge about half-way along the haul.</summary>
public static class Breakdown
{
    private const float Radius = 8;
    private const float VergeMetres = 4.6f;

    /// <summary>The middle of the road beside the wreck, facing the way of the haul: the levellest place on offer.</summary>
    public static Pose PlaceOf(Contract contract)
    {
        var route = Atlas.World.Graph.Route(contract.From.Position, contract.To.Position);
        // With 30 nodes it tries 10 to 19, so the neighbours at node - 1 and node + 1 always
        // exist. The heading runs from one neighbour to the other. A route needs at least three
        // nodes, or there is nothing to choose from.
        return Enumerable.Range(route.Count / 3, route.Count / 3)
            .Select(node => new Pose(route[node], (route[node + 1] - route[node - 1]).Heading))
            .MinBy(Unevenness);
    }

    /// <summary>
    /// Only for contracts that have a Wreck, which the caller has to check.
    /// </summary>
    internal static SceneObject Build(Contract contract, Action load)
    {
        var (place, wreck) = (PlaceOf(contract), contract.Wreck!);
        var marker = new Beacon(wreck.Name, Icons.Recover, Theme.Amber) { Radius = Radius, IsGoal = true, HasTrigger = true }
            .Build();
        // Sideways from the road in the marker's own space. The Y is found separately, as the
        // verge may lie higher or lower than the road.
        var verge = Vector3.UnitX * VergeMetres;
        marker.AddChild("Wreck").At(verge with { Y = RiseAt(place, verge) }, yaw: 14)
            .With(new MeshRenderer(wreck.Model))
            .With(new BoxCollider { Center = wreck.Model.Bounds.Center, Size = wreck.Model.Bounds.Size });

        var button = InteractionButton("Load Cargo", Icons.Recover, load).WithCaption(out var caption);
        marker.AddChild(Layer("Recovery", SortOrders.Prompts, button.InInteractionZone()));
        return marker.At(place)
            .With(new RecoverCargoPicker { CargoLoaderPanel = button, LoadText = caption, LoadButton = button });
    }

    /// <summary>
    /// Adds up the height differences 8 m out on four sides. Rises of 0.5, -0.5, 0.2 and 0 give
    /// 1.2, whereas without Abs an even slope would cancel out and pass for level.
    /// </summary>
    private static float Unevenness(Pose place) =>
        new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }
            .Sum(side => MathF.Abs(RiseAt(place, side * Radius)));

    /// <summary>
    /// Terrain height under the offset, relative to the place, so it can serve as a local Y.
    /// </summary>
    private static float RiseAt(Pose place, Vector3 offset) => Atlas.World.HeightAt(place.ToWorld(offset).XZ) - place.Position.Y;
}
