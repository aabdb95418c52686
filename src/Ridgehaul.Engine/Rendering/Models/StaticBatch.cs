namespace Ridgehaul.Engine;

/// <summary>Turns scenery that never moves into few draws.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Merges the models on show below an object into one mesh for each material, and switches their own renderers off.
    /// Everything else about those objects, such as their colliders, stays as it is.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        if (!Matrix4x4.Invert(root.Transform.Matrix, out var worldToRoot))
            return;

        var renderers = root.Children.SelectMany(MeshRenderer.ShownUnder);
        foreach (var alike in renderers.GroupBy(renderer => (renderer.CastsShadows, renderer.MaxDistance, renderer.IsBackdrop)))
        {
            var merged = new ModelBuilder();
            foreach (var renderer in alike)
            {
                using var placed = merged.Transformed(renderer.Transform.Matrix * worldToRoot);
                foreach (var (part, material) in renderer.Model.Parts.Zip(renderer.Materials))
                    merged.With(material).Append(part.Mesh);
                renderer.Enabled = false;
            }

            var (castsShadows, maxDistance, isBackdrop) = alike.Key;
            root.Add(new MeshRenderer(merged.Build())
            {
                CastsShadows = castsShadows,
                MaxDistance = maxDistance,
                IsBackdrop = isBackdrop,
            });
        }
    }
}
