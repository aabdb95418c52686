namespace Ridgehaul.Engine;

/// <summary>The direction in which a flat outline is given depth.</summary>
public enum Axis
{
    /// <summary>The outline is a side view: (z, y).</summary>
    X,

    /// <summary>The outline is a plan: (x, z).</summary>
    Y,

    /// <summary>The outline is a front view: (x, y).</summary>
    Z,
}
