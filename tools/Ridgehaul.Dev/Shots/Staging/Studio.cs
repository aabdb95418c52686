namespace Ridgehaul.Dev;

/// <summary>Stages for looking at things outside the game.</summary>
internal static class Studio
{
    private const float FieldOfView = 30;
    private const float FloorRadius = 3000;

    /// <summary>
    /// Things on a plain floor under the open sky, with a camera that frames them all. Its yaw runs round from 0, on the
    /// +Z side of them, and a zoom above 1 moves it closer.
    /// </summary>
    public static TestGame Showing(SceneObject subject, float yaw = 35, float pitch = 15, float zoom = 1, float hour = 11) =>
        TestGame.InScene(root =>
        {
            var bounds = BoundsOf(subject);
            var rotation = Rotation.Euler(pitch, yaw + 180, 0);
            root.AddChild(subject);
            root.Add(new FixedLighting(Daylight.At(hour)));
            root.Add(new MeshRenderer(Floor(MathF.Min(bounds.Min.Y, 0))) { CastsShadows = false });
            var eye = bounds.Center - rotation.Apply(Vector3.UnitZ) * DistanceToFit(bounds, rotation) / zoom;
            LookAt(root, eye, bounds.Center, FieldOfView);
        });

    /// <summary>Sets things out in rows along X, spaced by the largest of them.</summary>
    public static SceneObject Grid(IEnumerable<SceneObject> things, int columns, float yaw = 0)
    {
        var all = things.Select(thing => thing.At(Vector3.Zero, yaw)).ToList();
        var spacing = all.Select(thing => BoundsOf(thing).Size).Aggregate(Vector3.Max) * 1.2f;
        var grid = new SceneObject("Grid");
        foreach (var (index, thing) in all.Index())
            grid.AddChild(thing).At(new Vector3(-(index % columns) * spacing.X, 0, -(index / columns) * spacing.Z), yaw);
        return grid;
    }

    public static SceneObject Of(Model model) => new SceneObject("Model").With(new MeshRenderer(model));

    /// <summary>Adds a camera that takes over the window, in any scene.</summary>
    public static Camera LookAt(SceneObject root, Vector3 from, Vector3 target, float fieldOfView = 60)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Priority = int.MaxValue, AntiAliasing = true };
        return root.AddChild("Studio camera").At(new Pose(from, Rotation.Look(target - from))).Add(camera);
    }

    private static Bounds BoundsOf(SceneObject subject) => MeshRenderer.ShownUnder(subject)
        .SelectMany(renderer => renderer.WorldCorners)
        .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));

    private static float DistanceToFit(Bounds bounds, Quaternion rotation)
    {
        var slopes = Input.WindowSize / Input.WindowSize.Y * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return bounds.Corners
            .Select(corner => Quaternion.Conjugate(rotation).Apply(corner - bounds.Center))
            .Max(seen => MathF.Max(MathF.Abs(seen.X) / slopes.X, MathF.Abs(seen.Y) / slopes.Y) - seen.Z);
    }

    // In rings, since haze is worked out at the vertices.
    private static Model Floor(float height)
    {
        var floor = new ModelBuilder();
        var rings = Enumerable.Range(0, 16).Select(ring => new Vector2(FloorRadius / MathF.Pow(1.6f, ring), height));
        floor.With(new Material(), Color.Hex(0x9A9484))
            .Lathe([new(FloorRadius, height - 1), .. rings, new(0, height)], sides: 24);
        return floor.Build();
    }
}
