namespace Ridgehaul.Engine;

/// <summary>Turns scenery that never moves into few draws.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Merges the models on show below an object into one mesh for each material, and switches their own renderers off.
    /// Everything else about those objects, such as their colliders, stays as it is.
    /// </summary>
    public static void Combine(SceneObject root) => Merge(root)?.Apply();

    /// <summary>
    /// Merges what <see cref="Combine"/> would, leaving the scene as it is until the result is applied. Any thread that
    /// builds the scene may do it, so that the frame that shows it need not.
    /// </summary>
    public static Merged? Merge(SceneObject root)
    {
        if (!Matrix4x4.Invert(root.Transform.Matrix, out var worldToRoot))
            return null;

        var renderers = root.Children.SelectMany(MeshRenderer.ShownUnder).ToList();
        var merged = renderers.GroupBy(renderer => (renderer.CastsShadows, renderer.MaxDistance, renderer.IsBackdrop)).Select(alike =>
        {
            var builder = new ModelBuilder();
            foreach (var renderer in alike)
            {
                using var placed = builder.Transformed(renderer.Transform.Matrix * worldToRoot);
                foreach (var (part, material) in renderer.Model.Parts.Zip(renderer.Materials))
                    builder.With(material).Append(part.Mesh);
            }

            var (castsShadows, maxDistance, isBackdrop) = alike.Key;
            return new MeshRenderer(builder.Build())
            {
                CastsShadows = castsShadows,
                MaxDistance = maxDistance,
                IsBackdrop = isBackdrop,
            };
        });
        return new Merged(root, renderers, [.. merged]);
    }

    /// <summary>Models merged, and the renderers that they take the place of.</summary>
    public sealed class Merged(SceneObject root, IReadOnlyList<MeshRenderer> replaced, IReadOnlyList<MeshRenderer> merged)
    {
        /// <summary>Switches the merged renderers off and adds their merged meshes in their place.</summary>
        public void Apply()
        {
            foreach (var renderer in replaced)
                renderer.Enabled = false;
            foreach (var renderer in merged)
                root.Add(renderer);
        }
    }
}
