namespace Ridgehaul.Harness;

/// <summary>The grounds on which vehicles are measured. A run begins at the origin and heads along +Z.</summary>
public static class ProvingGround
{
    public const float ObstacleStart = 6;
    public const float MudMetres = 30;
    public const float JumpStart = 30;

    public static TestGround Flat { get; } = new(Width: 1200, Length: 6000, CellSize: 100);

    public static TestGround Mud { get; } = new(Width: 60, Length: 120, CellSize: 1)
    {
        Surface = place => place.Y is >= ObstacleStart and <= ObstacleStart + MudMetres ? Surface.DeepMud : Surface.Dirt,
    };

    /// <summary>A ramp of about 17 degrees, a cliff behind it, and a bank to land against.</summary>
    public static TestGround Jump { get; } = new(Width: 60, Length: 760)
    {
        Height = place => (place.Y - JumpStart) switch
        {
            > 0 and <= 10 and var along => 0.03f * along * along,
            > 10 and <= 14 and var along => 3 + 0.3f * (along - 10),
            > 90 and var along => 0.15f * (along - 90),
            _ => 0,
        },
    };

    /// <summary>Rolling country with bumps, mud holes and fords.</summary>
    public static TestGround Country { get; } = new(Width: 700, Length: 700, CellSize: 4)
    {
        Height = place => 3.5f * Noise.Smooth(place.X / 70, place.Y / 70, seed: 3)
            + 0.2f * Noise.Smooth(place.X / 7, place.Y / 7, seed: 4),
        Surface = place => Noise.Smooth(place.X / 30, place.Y / 30, seed: 5) switch
        {
            > 0.55f => Surface.Mud,
            < -0.3f => Surface.Grass,
            _ => Surface.Dirt,
        },
        WaterLevel = -2.7f,
    };

    public static TestGround Slope(float degrees) => new(Width: 200, Length: 400, CellSize: 50)
    {
        Height = place => place.Y * MathF.Tan(degrees * Scalar.DegreesToRadians),
    };
}
