namespace Ridgehaul.Content;

/// <summary>A heap of great boulders, set by hand to frame a view or to bar a way round.</summary>
/// <param name="Radius">About that of its largest stone, in metres.</param>
public readonly record struct Crag(float X, float Z, float Radius);
