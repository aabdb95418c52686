namespace Ridgehaul.Content;

/// <summary>What colours the ground and picks the trees at a place.</summary>
/// <param name="Autumn">From high summer (0) to red and gold (1).</param>
/// <param name="Alpine">From lowland (0) to firs and thin, cool grass (1).</param>
/// <param name="SnowLine">The height above which snow lies.</param>
public readonly record struct Climate(float Autumn, float Alpine, float SnowLine);
