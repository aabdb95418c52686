namespace Ridgehaul.Content;

/// <summary>Outlines that several props are extruded from.</summary>
internal static class Profiles
{
    /// <summary>Completes an outline that starts on its line of symmetry, x = 0.</summary>
    public static Vector2[] Mirrored(Vector2[] half) => [.. half, .. half[1..].Reverse().Select(at => at with { X = -at.X })];

    /// <summary>A mudguard over one wheel or a row of them, as a side view through the outermost hubs.</summary>
    public static Vector2[] Mudguard(Vector2 frontHub, Vector2 rearHub, float radius)
    {
        return [.. Arch(radius + 0.15f), .. Arch(radius + 0.11f).Reverse()];

        Vector2[] Arch(float reach) => [.. Outline.Arc(frontHub, reach, 10, 80, 3), .. Outline.Arc(rearHub, reach, 100, 170, 3)];
    }
}
