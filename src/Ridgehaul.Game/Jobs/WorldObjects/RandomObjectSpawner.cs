/*
 * Rolls the dice for each point of two lists when the scene starts, and puts what comes up under
 * the parent object that belongs to the list.
 */
namespace Ridgehaul.Game;

/// <summary>Scatters boxes and blueprints over its points, differently in every scene.</summary>
public sealed class RandomObjectSpawner : Component
{
    public required IReadOnlyList<Pose> SpawnPostions { get; init; }
    public required SceneObject SpawnedObjects { get; init; }
    public required Template destructibleBox { get; init; }
    public required Template destructibleBoxBlueprint { get; init; }
    public required IReadOnlyList<Pose> SpawnPostionsBlueprint { get; init; }
    public required SceneObject SpawnedObjectsBlueprint { get; init; }
    public required Template Blueprint { get; init; }

    protected override void OnStart()
    {
        // Half the points stay empty on average. A quarter of the rest take the blueprint box, so
        // 1 point in 8 has one and 3 in 8 have a plain box.
        foreach (var point in SpawnPostions.Where(_ => OneIn(2)))
            Place(OneIn(4) ? destructibleBoxBlueprint : destructibleBox, point, SpawnedObjects);
        foreach (var point in SpawnPostionsBlueprint.Where(_ => OneIn(4)))
            Place(Blueprint, point, SpawnedObjectsBlueprint);
    }

    /// <summary>
    /// The draw has to equal 1, so chances must be at least 2: a draw below 1 can't be 1.
    /// </summary>
    private static bool OneIn(int chances) => Runtime.Dice.Below(chances) == 1;

    /// <summary>
    /// The points are world poses, but a child is placed relative to its parent, hence the
    /// conversion.
    /// </summary>
    private static void Place(Template template, Pose point, SceneObject parent) =>
        parent.AddChild(template().At(parent.Transform.Pose.ToLocal(point)));
}
