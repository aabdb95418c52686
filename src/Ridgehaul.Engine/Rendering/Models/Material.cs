namespace Ridgehaul.Engine;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface takes the light. All that share a material change with it.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, as a multiple of its colour.</summary>
    public float Emission { get; set; }

    /// <summary>From matt (0) to mirror-like (1).</summary>
    public float Smoothness { get; set; }

    /// <summary>How far the surface mirrors in its own colour, as bare metal does, from 0 to 1.</summary>
    public float Metallic { get; init; }

    /// <summary>How far dirt has climbed the surface, from 0 to 1.</summary>
    public float DirtLevel { get; set; }

    /// <summary>How much of the surface has rusted through, from 0 to 1.</summary>
    public float RustLevel { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Lies on the terrain and takes its grain, as a road does. Vertex alpha fades it into the ground.</summary>
    public bool IsGround { get; init; }

    public bool IsUnlit { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>How much the wind moves the surface; 1 suits a tree.</summary>
    public float Sway { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
