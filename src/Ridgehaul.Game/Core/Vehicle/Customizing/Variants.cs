namespace Ridgehaul.Game;

/// <summary>Choosing among the variants of a part.</summary>
public static class Variants
{
    public const string NotAvailable = "NOT AVAILABLE";

    /// <summary>Applying this id leaves a part as it is.</summary>
    public const int Unchanged = -1;

    /// <summary>The next, previous or same id by the sign of <paramref name="step"/>, wrapping round at both ends.</summary>
    public static int Step(int id, int step, int count) => count == 0 ? 0 : (id + Math.Sign(step) + count) % count;

    public static void ShowOnly(this IEnumerable<SceneObject> variants, int id)
    {
        if (id == Unchanged)
            return;

        foreach (var (index, variant) in variants.Index())
            variant.SetActive(index == id);
    }

    public static string NameOf(this IReadOnlyList<SceneObject> variants, int id) =>
        variants.ElementAtOrDefault(id)?.Name ?? NotAvailable;
}
