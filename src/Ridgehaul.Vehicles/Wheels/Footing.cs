namespace Ridgehaul.Vehicles;

/// <summary>How one kind of ground treats a tyre.</summary>
/// <param name="Grip">The most that a stock tyre can push, as a share of its load.</param>
/// <param name="Rolling">What it takes to keep rolling, as a share of the load.</param>
/// <param name="Roughness">The depth of its small bumps, in metres.</param>
public sealed record Footing(Surface Surface, float Grip, float Rolling, float Roughness)
{
    private static readonly Footing[] BySurface =
    [
        new(Surface.Grass, Grip: 0.78f, Rolling: 0.03f, Roughness: 0.04f),
        new(Surface.Dirt, Grip: 0.86f, Rolling: 0.018f, Roughness: 0.022f),
        new(Surface.Gravel, Grip: 0.84f, Rolling: 0.016f, Roughness: 0.012f),
        new(Surface.Rock, Grip: 0.95f, Rolling: 0.014f, Roughness: 0.055f),
        new(Surface.Sand, Grip: 0.7f, Rolling: 0.06f, Roughness: 0.02f) { Sink = 0.04f, Stickiness = 0.004f },
        new(Surface.Snow, Grip: 0.6f, Rolling: 0.045f, Roughness: 0.02f) { Sink = 0.06f, Stickiness = 0.003f },
        new(Surface.Mud, Grip: 0.6f, Rolling: 0.09f, Roughness: 0.06f) { Sink = 0.06f, Stickiness = 0.022f },
        new(Surface.DeepMud, Grip: 0.5f, Rolling: 0.23f, Roughness: 0.1f) { Sink = 0.14f, Stickiness = 0.07f },
    ];

    /// <summary>Decks, boulders and whatever else is not terrain.</summary>
    public static Footing Hard { get; } = new(Surface.Rock, Grip: 0.95f, Rolling: 0.012f, Roughness: 0);

    /// <summary>Metres that a rolling wheel sinks in. A spinning one digs deeper.</summary>
    public float Sink { get; private init; }

    /// <summary>Further drag for each metre per second, as a share of the load.</summary>
    public float Stickiness { get; private init; }

    public string Tag => Surface switch
    {
        Surface.Mud or Surface.DeepMud => GroundTags.MudGround,
        Surface.Dirt => GroundTags.DirtGround,
        _ => GroundTags.Ordinary,
    };

    public bool IsSoft => Sink > 0;

    public static Footing Of(Surface surface) => BySurface[(int)surface];
}
