namespace Ridgehaul.Desktop;

/// <summary>A portrait's subject as posed: what it shows, and the view that frames it.</summary>
internal sealed record PortraitSitting(Portrait Portrait, List<MeshRenderer> Parts, View View, Bounds Bounds)
{
    public int Triangles => Parts.Sum(part => part.Model.TriangleCount);
}

/// <summary>Poses a portrait's subject: finds what it shows, and a view that it just fills.</summary>
internal static class PortraitStudio
{
    public static PortraitSitting Sit(Portrait portrait, SceneObject subject)
    {
        var parts = MeshRenderer.ShownUnder(subject).ToList();
        var (view, bounds) = Frame(portrait, parts);
        return new PortraitSitting(portrait, parts, view, bounds);
    }

    private const float FieldOfView = 22;
    private const float Margin = 1.06f;

    public static (View View, Bounds Bounds) Frame(Portrait portrait, List<MeshRenderer> parts)
    {
        var aspect = (float)portrait.Width / portrait.Height;
        var slopes = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) / Margin;
        var rotation = Rotation.Euler(portrait.PitchDegrees, portrait.YawDegrees + 180, 0);

        // Each side of the view is pushed in until it touches the subject; the eye is where the tighter pair meets.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var bounds = Bounds.Empty;
        foreach (var point in parts.SelectMany(WorldPoints).DefaultIfEmpty())
        {
            var seen = Quaternion.Conjugate(rotation).Apply(point);
            low = Vector2.Min(low, seen.AsVector2() + slopes * seen.Z);
            high = Vector2.Max(high, seen.AsVector2() - slopes * seen.Z);
            bounds = bounds.Including(point);
        }

        var depths = (low - high) / (2 * slopes);
        var eye = rotation.Apply(new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y)));
        var view = new View(new Pose(eye, rotation), FieldOfView, aspect, near: 0.1f + bounds.Radius / 4)
        {
            DrawDistance = View.HorizonMetres,
            Quality = QualityProfile.Of(QualityLevel.Medium),
            Lighting = Lighting.Studio with { ToKeyLight = rotation.Apply(new Vector3(0.5f, 0.7f, -0.55f).Normalized) },
            AlphaIsCoverage = true,
        };
        return (view, bounds);
    }

    /// <summary>
    /// A row of boxes, one of each kind of surface that a portrait draws with its own program, to show the driver every
    /// program and state that portraits use before one is needed.
    /// </summary>
    public static PortraitSitting Sample()
    {
        Material[] surfaces =
        [
            new(), new() { Smoothness = 0.5f }, new() { IsUnlit = true },
            new() { Blend = Blend.Transparent, Color = Color.White.WithAlpha(0.5f) }, new() { Blend = Blend.Additive },
        ];
        var model = new ModelBuilder();
        for (var i = 0; i < surfaces.Length; i++)
            model.With(surfaces[i]).Box(new Vector3(i, 0.5f, 0), Vector3.One);
        var portrait = new Portrait(model.Build(), width: 32, height: 20);
        return Sit(portrait, portrait.Subject());
    }

    private static IEnumerable<Vector3> WorldPoints(MeshRenderer renderer) =>
        renderer.Model.Parts.SelectMany(part => part.Mesh.Vertices).Select(vertex => renderer.Transform.ToWorld(vertex.Position));
}
