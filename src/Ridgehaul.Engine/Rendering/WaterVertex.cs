namespace Ridgehaul.Engine;

/// <param name="Position">A point of the surface.</param>
/// <param name="Depth">Metres down to the bed; negative under a bank.</param>
/// <param name="Flow">The current along world X and Z, in metres per second.</param>
public readonly record struct WaterVertex(Vector3 Position, float Depth, Vector2 Flow);
