namespace Ridgehaul.Engine;

/// <summary>How light runs over the edges between the faces of one shape.</summary>
public enum Shading
{
    /// <summary>Every face shows as a facet.</summary>
    Flat,

    /// <summary>Gentle bends are rounded off and corners stay sharp.</summary>
    Creased,

    /// <summary>Every edge is rounded off.</summary>
    Smooth,
}
