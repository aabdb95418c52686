/*
 * Assembles short particle effects as scene objects for the caller to place. Each public method
 * adapts the shared styles using "with" expressions, Shot wraps a style in a hidden emitter that
 * bursts when enabled, and Together hangs the shots under one parent whose Volley receives the
 * time between them. The emitters are set to destroy themselves when done.
 */
using static Ridgehaul.Content.NaturalShapes;
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>Effects that go off where they are put, and clear themselves away.</summary>
internal static class Bursts
{
    /// <summary>
    /// Must stay above Scraps, which reads it: static fields are initialised in the order of the
    /// text, so lower down it would still be null there.
    /// </summary>
    public static readonly Color[] PartyColors =
        [.. new uint[] { 0xFF4F8B, 0xFFC933, 0x2ED3C6, 0xFF7F2A, 0x9A6BFF, 0x7BDC4B }.Select(rgb => Color.Hex(rgb))];

    private static readonly ParticleStyle Chips = new()
    {
        Shape = ParticleShape.Chip,
        Seconds = 1.3f,
        Speed = 7,
        SpreadDegrees = 75,
        BirthRadius = 0.6f,
        StartSize = 0.16f,
        EndSize = 0.12f,
        Gravity = Physics.Gravity,
        Drag = 0.7f,
        SpinDegreesPerSecond = 600,
        Variation = 0.55f,
    };

    private static readonly ParticleStyle Dust =
        new() { Speed = 2.5f, SpreadDegrees = 90, BirthRadius = 0.6f, StartSize = 0.8f, EndSize = 2.4f, Drag = 2 };

    /// <summary>
    /// Keeps what it doesn't name from Chips, such as the spin and the end size, so a change there
    /// shows here too.
    /// </summary>
    private static readonly ParticleStyle Scraps =
        Chips with { Palette = PartyColors, Seconds = 2.4f, Speed = 12, Gravity = 5, Drag = 2.2f, StartSize = 0.28f };

    /// <summary>
    /// Rocket and Fountain copy this when they are initialised, so it has to come before them.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Drop,
        Seconds = 1.5f,
        Speed = 9,
        SpreadDegrees = 180,
        StartSize = 0.55f,
        EndSize = 0.16f,
        Gravity = 2.5f,
        Drag = 2.2f,
        Variation = 0.2f,
        Glows = true,
    };

    private static readonly ParticleStyle Rocket = Sparks with { Seconds = 1.9f, StartSize = 0.7f, EndSize = 0.3f };

    private static readonly ParticleStyle Fountain = Sparks with
    {
        Palette = [Theme.Amber, Lamplight],
        Speed = 8,
        SpreadDegrees = 16,
        StartSize = 0.17f,
        EndSize = 0.07f,
        Gravity = 8,
        Drag = 0.3f,
        Variation = 0.5f,
    };

    public static SceneObject Splinters(Color color) => Together(secondsApart: 0,
        Shot(Chips with { Color = color }, 26, height: 0.7f),
        Shot(Dust with { Color = Cream.WithAlpha(0.35f) }, 5, height: 0.5f));

    public static SceneObject Confetti() => Together(secondsApart: 0,
        Shot(Scraps, 150, height: 1.8f),
        Shot(Sparks with { Color = Lamplight, Seconds = 0.6f, StartSize = 0.3f }, 30, height: 2));

    public static SceneObject BlueSparks() =>
        Together(secondsApart: 0,
            Shot(Sparks with { Palette = [Theme.Blueprint, White], Speed = 7, StartSize = 0.26f }, 60, height: 1.8f));

    /// <summary>Golden fountains chase round a circle, and rockets burst beyond it, where the camera is looking.</summary>
    public static SceneObject Fireworks(float radius)
    {
        // With round / 9 as the angle in turns, 27 rounds take the fountains three times round the
        // circle.
        const int rounds = 27;
        const float fanTurns = 0.4f;
        // Works in turns and centres the fan on the camera's heading: at 90 degrees, 0.25 - 0.2 =
        // 0.05, so the rockets span 0.05 to 0.45. Without a camera the heading counts as 0. It is
        // read once, when the effect is built.
        var fanStart = (Camera.Main?.Transform.Forward.Heading ?? 0) / 360 - fanTurns / 2;
        // Each round adds a fountain, then a rocket. The remainder is taken before scaling by
        // fanTurns, so rockets scatter but stay within the fan; their heights cycle through 6, 7
        // and 8.
        return Together(secondsApart: 0.06f, [.. Enumerable.Range(0, rounds).SelectMany(round => new[]
        {
            Shot(Fountain, 50).At(Radial(round / 9f, radius, 0)),
            Shot(Rocket with { Palette = [PartyColors[round % PartyColors.Length], Lamplight] }, 70)
                .At(Radial(fanStart + round * GoldenTurn % 1 * fanTurns, radius * 1.5f, 6 + round % 3)),
        })]);
    }

    /// <summary>
    /// Hidden from the start, because enabling the emitter is what sets off its burst.
    /// </summary>
    private static SceneObject Shot(ParticleStyle style, int particles, float height = 0) => new SceneObject("Shot")
        .At(Vector3.UnitY * height)
        .With(new ParticleEmitter(style, particles) { BurstOnEnable = particles, DestroyWhenDone = true })
        .Hidden();

    private static SceneObject Together(float secondsApart, params SceneObject[] shots)
    {
        var burst = new SceneObject("Burst").With(new Volley(secondsApart));
        foreach (var shot in shots)
            burst.AddChild(shot);
        return burst;
    }
}
