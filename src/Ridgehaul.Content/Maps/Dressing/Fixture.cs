namespace Ridgehaul.Content;

/// <summary>One of many copies of a plain prop, such as a fence panel.</summary>
internal readonly record struct Fixture(Prop Prop, Pose Pose)
{
    private const float SeenPerMetreOfSize = 24f;
    private const float AlwaysSeenMetres = 50f;

    /// <summary>Draws the copies prop by prop. What is solid in them also holds a winch hook.</summary>
    public static SceneObject Spawn(string name, IEnumerable<Fixture> fixtures)
    {
        var root = new SceneObject(name);
        var obstacles = root.Add(new Obstacles());
        foreach (var copies in fixtures.GroupBy(fixture => fixture.Prop, fixture => fixture.Pose))
        {
            var model = copies.Key.Model;
            DetailLevel[] levels = [new(model, AlwaysSeenMetres + model.Bounds.Size.Length() * SeenPerMetreOfSize)];
            root.Add(new InstancedRenderer(levels, copies.Select(pose => new Instance(pose.Position, pose.Yaw, 1, Color.White))));
            foreach (var (pose, solid) in copies.SelectMany(_ => copies.Key.Solids, (pose, solid) => (pose, solid)))
            {
                var box = Shape.Box(solid.Pose.Position, solid.Size, solid.Pose.Rotation);
                obstacles.Add(box.Within(pose), Layers.Growth, Tags.Anchor);
            }
        }

        return root;
    }
}
