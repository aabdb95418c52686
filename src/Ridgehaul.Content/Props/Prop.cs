namespace Ridgehaul.Content;

/// <summary>Something built: its model, its solids, its lettering and its lamps. Its front faces -Z.</summary>
/// <param name="Lamps">Where its bulbs hang. The clock lights them at dusk.</param>
public sealed record Prop(
    Model Model, IReadOnlyList<PropBox> Solids, IReadOnlyList<Caption> Captions, IReadOnlyList<Vector3> Lamps)
{
    private const float SailDegreesPerSecond = 32;

    /// <summary>Its panels of fence. They break, so the map stands them with all the others.</summary>
    public IReadOnlyList<Fixture> Fences { get; init; } = [];

    /// <summary>What turns in the wind, each about the Z axis of its pose.</summary>
    public IReadOnlyList<Fragment> Sails { get; init; } = [];

    public static implicit operator Prop(Model model) => new(model, [], [], []);

    /// <summary>A fixed copy for a scene.</summary>
    public SceneObject Spawn(string name = "Prop", float drawMetres = 600)
    {
        var prop = new SceneObject(name).With(new MeshRenderer(Model) { MaxDistance = drawMetres });
        foreach (var solid in Solids)
            prop.AddChild("Solid").At(solid.Pose).Add(new BoxCollider { Size = solid.Size });

        foreach (var (text, pose, height, width, color) in Captions)
            prop.AddChild("Caption")
                .At(pose)
                .Add(new WorldText { Text = text, Height = height, MaxWidth = width, Color = color });

        foreach (var bulb in Lamps)
            prop.AddChild("Lamp").WithLampLight(bulb);

        foreach (var (model, hub) in Sails)
            prop.AddChild("Sails").At(hub).With(new MeshRenderer(model) { MaxDistance = drawMetres })
                .Add(new Spinning(SailDegreesPerSecond));

        return prop;
    }

    internal static Prop Make(Action<PropBuilder> build)
    {
        var builder = new PropBuilder();
        build(builder);
        return builder.Build();
    }
}

/// <summary>A part of a prop that can move on its own, and where it lies in the whole.</summary>
public readonly record struct Fragment(Model Model, Pose Pose);

/// <summary>A box that stops a vehicle; the pose is of its centre.</summary>
public readonly record struct PropBox(Pose Pose, Vector3 Size);

/// <summary>A line of lettering, read from the -Z side of its pose.</summary>
public readonly record struct Caption(string Text, Pose Pose, float Height, float Width, Color Color);
