namespace Ridgehaul.Desktop;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowPixels">The width of the shadow map.</param>
/// <param name="ShadowRadius">Metres that the shadow map covers each way from its middle.</param>
/// <param name="DetailReach">Multiplies the distances at which models give way to coarser ones.</param>
/// <param name="TerrainReach">How many of its own widths away a patch of terrain gives way to a coarser one.</param>
/// <param name="Lamps">How many lamps shine at once.</param>
internal sealed record QualityProfile(int ShadowPixels, float ShadowRadius, float DetailReach, float TerrainReach, int Lamps)
{
    private static readonly QualityProfile[] Levels =
    [
        new(ShadowPixels: 512, ShadowRadius: 22, DetailReach: 0.6f, TerrainReach: 4, Lamps: 3),
        new(ShadowPixels: 1280, ShadowRadius: 44, DetailReach: 1, TerrainReach: 6, Lamps: 4),
        new(ShadowPixels: 3072, ShadowRadius: 100, DetailReach: 1.7f, TerrainReach: 10, Lamps: FrameUniforms.MostLamps),
    ];

    /// <summary>For the small pictures in mirrors, which go without shadows.</summary>
    public static QualityProfile Glimpse { get; } = new(0, 0, DetailReach: 0.3f, TerrainReach: 3.2f, Lamps: 2);

    public static QualityProfile Of(QualityLevel level) => Levels[Math.Clamp((int)level, 0, Levels.Length - 1)];
}
