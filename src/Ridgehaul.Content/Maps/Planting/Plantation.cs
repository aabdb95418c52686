namespace Ridgehaul.Content;

/// <summary>One plant or stone. Only solid ones stop a vehicle; those out in the scenery are never reached.</summary>
public readonly record struct Plant(GrowthKind Kind, Instance Instance, bool IsSolid = false);

/// <summary>Many plants, drawn kind by kind. Whatever is solid in it also holds a winch hook.</summary>
public sealed class Plantation(IEnumerable<Plant> plants)
{
    private const float TrunkMetres = 7f;

    // Shadows of anything lower cost more than they show.
    private const float ShadowHeight = 1.2f;

    public ILookup<GrowthKind, Plant> Plants { get; } =
        plants.ToLookup<Plant, GrowthKind>(plant => plant.Kind, ReferenceEqualityComparer.Instance);

    /// <summary>Offers a jittered grid of places to a chooser on every core; the outcome is always the same.</summary>
    internal static IEnumerable<Plant> Scatter(Area area, float spacing, int seed, Func<Vector2, Dice, Plant?> choose)
    {
        var (first, last) = (Vector2.Round(area.Min / spacing), Vector2.Round(area.Max / spacing));
        var rows = new List<Plant>[(int)(last.Y - first.Y)];
        Parallel.For(0, rows.Length, index =>
        {
            var row = (int)first.Y + index;
            rows[index] = [];
            for (var column = (int)first.X; column < last.X; column++)
            {
                var dice = new Dice((int)Noise.Hash(column, row, seed));
                var place = new Vector2(column + dice.Range(0.1f, 0.9f), row + dice.Range(0.1f, 0.9f)) * spacing;
                if (choose(place, dice) is { } plant)
                    rows[index].Add(plant);
            }
        });
        return rows.SelectMany(row => row);
    }

    /// <summary>A copy turned at random, and a little lighter or darker, warmer or cooler than its fellows.</summary>
    internal static Instance Varied(Vector3 foot, float scale, Dice dice)
    {
        var (shade, warmth) = (dice.Range(0.8f, 1), dice.Range(-0.09f, 0.09f));
        var tint = new Color(MathF.Min(1, shade + warmth), shade, MathF.Min(1, shade - warmth));
        return new Instance(foot, dice.Range(0, 360), scale, tint);
    }

    internal SceneObject Spawn(string name)
    {
        var root = new SceneObject(name);
        var obstacles = root.Add(new Obstacles());
        foreach (var group in Plants)
        {
            var kind = group.Key;
            root.Add(new InstancedRenderer(kind.Levels, group.Select(plant => plant.Instance))
            {
                CastsShadows = kind.Height > ShadowHeight,
            });
            foreach (var plant in group.Where(plant => plant.IsSolid))
                obstacles.Add(SolidOf(kind, plant.Instance), Layers.Growth, Tags.Anchor);
        }

        return root;
    }

    private static Shape SolidOf(GrowthKind kind, Instance copy)
    {
        var (radius, height) = (kind.SolidRadius * copy.Scale, MathF.Min(kind.Height * copy.Scale, TrunkMetres));
        if (kind.IsLying)
        {
            // Square, or a bumper would ride up over it.
            var size = new Vector3(1.6f * radius, 2 * radius, kind.Model.Bounds.Size.Z * copy.Scale);
            return Shape.Box(copy.Position + Vector3.UnitY * radius / 2, size, Rotation.Yaw(copy.YawDegrees));
        }

        return height > 3 * radius
            ? Shape.Capsule(copy.Position + Vector3.UnitY * (height / 2 - radius), radius, height + 2 * radius)
            : Shape.Sphere(copy.Position + Vector3.UnitY * (height - radius), radius);
    }
}
