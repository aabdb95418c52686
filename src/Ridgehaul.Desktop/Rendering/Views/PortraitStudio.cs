namespace Ridgehaul.Desktop;

/// <summary>Poses a portrait's subject: finds what it shows, and a view that it just fills.</summary>
internal static class PortraitStudio
{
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

    private static IEnumerable<Vector3> WorldPoints(MeshRenderer renderer) =>
        renderer.Model.Parts.SelectMany(part => part.Mesh.Vertices).Select(vertex => renderer.Transform.ToWorld(vertex.Position));
}
