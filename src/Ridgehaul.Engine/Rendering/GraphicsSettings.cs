namespace Ridgehaul.Engine;

/// <summary>How the run is drawn. Anti-aliasing, post-processing and draw distance belong to each camera.</summary>
public sealed class GraphicsSettings
{
    /// <summary>Raised before each camera draws; a handler may change these settings for that camera.</summary>
    public event Action<Camera>? CameraBeginning;

    public event Action<Camera>? CameraEnded;

    public static GraphicsSettings Current => Runtime.Current.Graphics;

    public QualityLevel Quality { get; set; } = QualityLevel.Medium;

    /// <summary>Frames a second; zero lifts the limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The size at which the world is drawn, as a share of the window. The canvas is always drawn in full.</summary>
    public float RenderScale { get; set; } = 1f;

    public bool Bloom { get; set; } = true;
    public bool AmbientOcclusion { get; set; }

    /// <summary>How many times the ground's textures are halved before use.</summary>
    public int TextureMipLimit { get; set; }

    public bool Fog { get; set; } = true;

    /// <summary>The renderer is still readying its shaders, a few a frame, and a loading screen is best kept up meanwhile.</summary>
    public bool IsWarmingUp { get; set; }

    public void BeginCamera(Camera camera) => CameraBeginning?.Invoke(camera);

    public void EndCamera(Camera camera) => CameraEnded?.Invoke(camera);
}
