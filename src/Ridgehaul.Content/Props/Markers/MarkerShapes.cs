namespace Ridgehaul.Content;

/// <summary>The shapes of light from which markers are made. They shine the same by day and by night.</summary>
public static class MarkerShapes
{
    private const int Sides = 48;
    private const float ColumnHeight = 90;

    private static readonly Material SharedLight = NewLight();

    /// <summary>For a marker that changes its colour.</summary>
    public static Material NewLight() => new() { Blend = Blend.Transparent, IsUnlit = true, IsDoubleSided = true };

    /// <summary>A band on the ground with a haze that rises from it. Its skirt reaches down to meet a slope.</summary>
    public static SceneObject Ring(float radius, Color color, float haze = 1.5f) => Shining("Ring", mesh =>
    {
        var band = Math.Clamp(radius * 0.07f, 0.07f, 0.4f);
        mesh.Paint(color).Lathe([new(radius - band, 0.1f), new(radius, 0.1f)], Sides, capped: false);
        mesh.Paint(point => color.WithAlpha(0.6f * Scalar.Clamp01(1 - point.Y / haze)))
            .Lathe([new(radius, -haze), new(radius, 0), new(radius, haze)], Sides, capped: false);
    });

    /// <summary>A shaft that shows over the trees from afar. It begins at <paramref name="foot"/> metres up.</summary>
    public static SceneObject Column(Color color, float foot)
    {
        const float fadeIn = 5;
        var light = NewLight();
        return Shining("Column", Build, light).With(new DistantGlow { Material = light });

        void Build(MeshBuilder mesh)
        {
            mesh.Paint(at => color.WithAlpha(0.34f * Scalar.Clamp01((at.Y - foot) / fadeIn) * (1 - at.Y / ColumnHeight)));
            foreach (var width in new[] { 0.45f, 1 })
            {
                Vector2[] profile = [new(0.3f * width, foot), new(0.9f * width, foot + fadeIn), new(2 * width, ColumnHeight)];
                mesh.Lathe(profile, sides: 10, capped: false);
            }
        }
    }

    /// <summary>A pointer whose tip is its origin. It turns and bobs.</summary>
    public static SceneObject Pointer(float size, Color color)
    {
        var gem = Shining("Gem", mesh => mesh
            .Paint(point => color.Shaded(0.86f + 0.3f * point.X / size))
            .Lathe([new(0, 0), new(0.42f * size, 0.72f * size), new(0, size)], 4, Shading.Flat, capped: false));
        var pointer = new SceneObject("Pointer");
        pointer.AddChild(gem.With(new Hovering { Metres = size * 0.2f }));
        return pointer;
    }

    /// <summary>Words that float and face the camera.</summary>
    public static WorldText Sign(string text, float height, Color color) => new SceneObject("Sign")
        .With(new LookAtCamera())
        .Add(new WorldText { Text = text, Height = height, Color = color, Glows = true });

    public static SceneObject Shining(string name, Action<MeshBuilder> build, Material? light = null)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return new SceneObject(name).With(new MeshRenderer(mesh.Build(), light ?? SharedLight) { CastsShadows = false });
    }
}
