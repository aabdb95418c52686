namespace Ridgehaul.Engine;

/// <summary>A straight piece of road between two nodes of a <see cref="RoadGraph"/>, open in both directions.</summary>
/// <param name="Effort">What a metre of it counts for when routes are compared: 1 on a good road.</param>
/// <param name="Crossing">The id of the bridge that carries it, if any.</param>
public readonly record struct RoadLink(int From, int To, float Effort = 1f, int? Crossing = null);
