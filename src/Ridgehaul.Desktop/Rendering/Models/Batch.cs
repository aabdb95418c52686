namespace Ridgehaul.Desktop;

/// <summary>The copies of one mesh in one material that a pass has found to draw, either close by or far off.</summary>
internal sealed class Batch(GpuMesh mesh, Material material, bool isDistant)
{
    public GpuMesh Mesh { get; } = mesh;
    public Material Material { get; } = material;

    /// <summary>All its copies lie beyond shadows and lamps.</summary>
    public bool IsDistant { get; } = isDistant;

    public List<MeshCopy> Copies { get; } = [];

    /// <summary>What the pass that found them can see.</summary>
    public Frustum Sight { get; set; }

    /// <summary>The ground that hides what lies behind it in that pass, if any.</summary>
    public Horizon? Ground { get; set; }

    /// <summary>Metres from the camera to the nearest copy.</summary>
    public float Nearest { get; set; }

    /// <summary>A copy is turned inside out by a negative scale.</summary>
    public bool HasMirrored { get; set; }
}
