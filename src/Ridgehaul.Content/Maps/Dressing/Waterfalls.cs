/*
 * Finds the steep steps in a river's course and yields particle effects for them: spray at the top
 * of each, and a single mist at the foot of the last. A river without a steep step yields nothing.
 */
namespace Ridgehaul.Content;

/// <summary>White water and mist wherever a river drops over a cliff.</summary>
internal static class Waterfalls
{
    private const float LeastDropPerMetre = 0.8f;

    private static readonly Vector3 ClearOfTheRock = new(0, 2.5f, 0);

    private static readonly ParticleStyle Spray = new()
    {
        Seconds = 1.5f,
        Speed = 6,
        SpreadDegrees = 10,
        BirthRadius = 3.6f,
        StartSize = 2.2f,
        EndSize = 4,
        Color = Color.Hex(0xF2FAFF, 0.7f),
        Gravity = 3,
    };

    /// <summary>
    /// Birth radius and start size carry over from Spray, so changing them there changes the mist
    /// too.
    /// </summary>
    private static readonly ParticleStyle Mist = Spray with
    {
        Seconds = 3.5f,
        Speed = 2,
        SpreadDegrees = 80,
        EndSize = 10,
        Color = Color.Hex(0xF2FAFF, 0.4f),
        Gravity = 0,
    };

    public static IEnumerable<SceneObject> On(River river)
    {
        // The limit grows with the spacing of the points: at 4 metres apart, a step must drop more
        // than 3.2.
        var (points, leastDrop) = (river.Course.Points, LeastDropPerMetre * river.Course.Spacing);
        var falls = points.Zip(points.Skip(1)).Where(step => step.First.Y - step.Second.Y > leastDrop).ToList();
        foreach (var (top, foot) in falls)
        {
            // The lift flattens the aim: a step of 4 metres out and 4 down sends the spray only
            // 1.5 down, and gravity bends it from there.
            var spray = new ParticleEmitter(Spray) { Rate = 22, Direction = (foot - top + ClearOfTheRock).Normalized };
            yield return new SceneObject("Spray").At(top + ClearOfTheRock).With(spray);
        }

        if (falls.Count > 0)
            yield return new SceneObject("Mist").At(falls[^1].Second).With(new ParticleEmitter(Mist) { Rate = 7 });
    }
}
