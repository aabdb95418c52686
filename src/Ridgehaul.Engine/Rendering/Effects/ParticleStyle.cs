namespace Ridgehaul.Engine;

/// <summary>How one kind of particle is born, moves and looks. Sizes are in metres, speeds in metres per second.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public float Seconds { get; init; } = 1f;
    public float Speed { get; init; } = 1f;

    /// <summary>How far a particle may stray from the emitter's direction; 180 throws them all round.</summary>
    public float SpreadDegrees { get; init; } = 25f;

    /// <summary>The radius of the ball in which particles are born.</summary>
    public float BirthRadius { get; init; }

    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; } = 1f;

    /// <summary>The colour at birth. Every particle fades out towards the end of its life.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>When given, each particle takes one of these in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color>? Palette { get; init; }

    /// <summary>The share of its life over which a puff thickens.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses to the air in a second.</summary>
    public float Drag { get; init; }

    public float SpinDegreesPerSecond { get; init; } = 40f;

    /// <summary>The share by which life, speed and size differ from one particle to the next.</summary>
    public float Variation { get; init; } = 0.35f;

    /// <summary>Gives off light, like a spark, where others are lit by the sky.</summary>
    public bool Glows { get; init; }
}
