namespace Ridgehaul.Content;

/// <summary>A haul that a board offers. Its distance and pay follow from the roads and the load.</summary>
/// <param name="From">The yard in which the trailer waits.</param>
public sealed record Contract(int Id, string Title, Site Board, Site From, Site To, TrailerDefinition Trailer)
{
    private const float BaseExperience = 100;
    private const float ExperiencePerKilometre = 150;
    private const float ExperiencePerTon = 15;

    // A steady 30 km/h.
    private const float MinutesPerKilometre = 2;

    // For the trouble of stopping to load.
    private const float RecoveryFee = 600;

    public float Kilometres { get; } = Atlas.World.Graph.RouteLength(From.Position, To.Position) / 1000;

    /// <summary>What a recover contract fetches on its way.</summary>
    public Load? Wreck => TrailerTemplate.WholeLoads(Trailer) is [var wreck] ? wreck : null;

    public int Tons => (int)MathF.Round(Trailer.Tons + (Wreck?.Kilograms ?? 0) / 1000);

    public int Minutes => (int)MathF.Ceiling(Kilometres * MinutesPerKilometre);

    public int Pay => Tariff.Pay(Kilometres, Tons, fee: Wreck is null ? 0 : RecoveryFee);

    public int Experience => Tariff.Experience(BaseExperience + Kilometres * ExperiencePerKilometre + Tons * ExperiencePerTon);
}
