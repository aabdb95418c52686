namespace Ridgehaul.Content;

/// <summary>All in a region that rewards driving about, or is just alive. None of it costs anything from afar.</summary>
internal static class LivingWorld
{
    private static readonly Func<Region, SceneObject>[] Kinds =
        [Discoveries.In, Finds.In, Lockups.In, Herds.In, Flocks.In, Wetlands.In];

    public static SceneObject In(Region region)
    {
        var living = new SceneObject("Living world");
        foreach (var kind in Kinds.AsParallel().AsOrdered().Select(build => build(region)))
            living.AddChild(kind);
        return living;
    }
}
