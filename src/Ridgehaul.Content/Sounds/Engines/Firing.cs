/*
 * Lists cylinder strengths for EngineNote, which takes the number of strokes in a cycle from a
 * list's length. Each strength scales its pulse and delays a weak one, so editing a value changes
 * the rhythm as well as the loudness.
 */
namespace Ridgehaul.Content;

/// <summary>How loud each cylinder of a kind of engine fires, in firing order, for <see cref="EngineNote"/>.</summary>
internal static class Firing
{
    public static IReadOnlyList<float> StraightFour { get; } = [1, 0.86f, 0.95f, 0.8f];
    /// <summary>
    /// A strength of 0.5 comes 0.3 * (1 - 0.5) = 0.15 of a stroke's gap late.
    /// </summary>
    public static IReadOnlyList<float> FlatFour { get; } = [1, 0.95f, 0.5f, 0.56f];
    public static IReadOnlyList<float> StraightFive { get; } = [1, 0.7f, 0.92f, 0.62f, 0.85f];
    public static IReadOnlyList<float> StraightSix { get; } = [1, 0.86f, 0.96f, 0.82f, 0.93f, 0.88f];
    public static IReadOnlyList<float> WornSix { get; } = [1, 0.7f, 0.95f, 0.4f, 0.9f, 0.75f];
    public static IReadOnlyList<float> VeeSix { get; } = [1, 0.66f, 0.95f, 0.7f, 0.9f, 0.6f];
    public static IReadOnlyList<float> VeeEight { get; } = [1, 0.55f, 0.95f, 1, 0.5f, 0.9f, 0.55f, 0.6f];
    public static IReadOnlyList<float> VeeTwelve { get; } =
        [1, 0.7f, 0.9f, 0.6f, 1, 0.75f, 0.85f, 0.55f, 0.95f, 0.7f, 0.8f, 0.6f];
}
