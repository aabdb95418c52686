namespace Ridgehaul.Engine;

/// <summary>
/// Any number of things that never move, such as a forest's trunks, without an object for each.
/// Fill it before it joins a scene, on any thread; joining and leaving then cost nothing.
/// </summary>
public sealed class Obstacles : Component
{
    internal SolidGrid Grid { get; } = new();

    /// <summary>Adds a shape that is given in world space.</summary>
    public void Add(Shape shape, int layer = 0, string? tag = null) => Grid.Add(new Solid(shape, layer, tag));
}
