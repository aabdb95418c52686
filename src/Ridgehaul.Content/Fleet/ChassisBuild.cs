namespace Ridgehaul.Content;

/// <summary>One of the three ways to build a vehicle. The scales are against the stock build.</summary>
public sealed record ChassisBuild(
    int Id, string Name, int Price, int LevelRequired, float MassScale, float RadiusScale, float WidthScale, float TravelScale)
{
    public static readonly ChassisBuild Stock = new(0, "Stock", 0, 0, 1, 1, 1, 1);
    public static readonly ChassisBuild HeavyDuty = new(1, "Heavy Duty", 12_000, 3, 1.12f, 1.18f, 1.35f, 1.15f);
    public static readonly ChassisBuild HighRider = new(2, "High Rider", 25_000, 6, 1.2f, 1.55f, 1.8f, 1.5f);

    public static IReadOnlyList<ChassisBuild> All { get; } = [Stock, HeavyDuty, HighRider];
}
