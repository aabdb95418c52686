namespace Ridgehaul.Content;

/// <summary>One of many copies of a plain prop, such as a fence panel.</summary>
public readonly record struct Fixture(Prop Prop, Pose Pose)
{
    private const float SeenPerMetreOfSize = 24f;
    private const float AlwaysSeenMetres = 50f;

    public Fixture(Breakable kind, Pose pose) : this(kind.Whole, pose) => Breaks = kind;

    /// <summary>How it gives way, unless it stands firm.</summary>
    public Breakable? Breaks { get; }

    /// <summary>Draws the copies prop by prop. What stands firm among them also holds a winch hook.</summary>
    public static SceneObject Spawn(string name, IEnumerable<Fixture> fixtures)
    {
        var root = new SceneObject(name);
        var obstacles = root.Add(new Obstacles());
        foreach (var copies in fixtures.GroupBy(fixture => fixture.Prop.Model))
        {
            DetailLevel[] levels = [new(copies.Key, AlwaysSeenMetres + copies.Key.Bounds.Size.Length() * SeenPerMetreOfSize)];
            var instances = copies.Select(copy => new Instance(copy.Pose.Position, copy.Pose.Yaw, 1, Color.White));
            var crowd = root.Add(new InstancedRenderer(levels, instances));
            foreach (var copy in copies)
            {
                if (copy.Breaks is { } kind)
                    root.AddChild(kind.SpawnIn(crowd).At(copy.Pose));
                else
                    copy.StandFirm(root, obstacles);
            }
        }

        return root;
    }

    /// <summary>This fixture, given within a frame, as it stands in the world.</summary>
    public Fixture Within(Pose frame) => this with { Pose = frame.ToWorld(Pose) };

    private void StandFirm(SceneObject root, Obstacles obstacles)
    {
        foreach (var solid in Prop.Solids)
            obstacles.Add(
                Shape.Box(solid.Pose.Position, solid.Size, solid.Pose.Rotation).Within(Pose), Layers.Growth, Tags.Anchor);
        foreach (var bulb in Prop.Lamps)
            root.AddChild("Lamp").At(Pose).WithLampLight(bulb);
    }
}
