namespace Ridgehaul.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the window: of those running, the highest priority, then the latest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            var cameras = Runtime.Active<Camera>();
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target is null && (main is null || cameras[i].Priority >= main.Priority))
                    main = cameras[i];
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    /// <summary>The draw distance of objects and growth. Terrain, water and backdrops reach on to the horizon.</summary>
    public float Far { get; set; } = 550;

    public int Priority { get; init; }
    public bool PostProcessing { get; set; } = true;
    public bool AntiAliasing { get; set; }

    /// <summary>Where the camera draws in place of the window.</summary>
    public RenderTexture? Target { get; init; }

    private float PixelsPerUnitSlope => Input.WindowSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    public Ray RayThrough(Vector2 windowPoint)
    {
        var direction = new Vector3(windowPoint - Input.WindowSize / 2, PixelsPerUnitSlope);
        return new Ray(Transform.Position, Transform.Rotation.Apply(direction.Normalized));
    }

    /// <summary>Window pixels in X and Y, and in Z the depth, which is negative behind the camera.</summary>
    public Vector3 ToWindow(Vector3 worldPoint)
    {
        var local = Transform.Pose.ToLocal(worldPoint);
        var slope = new Vector2(local.X, local.Y) / MathF.Max(MathF.Abs(local.Z), 1e-3f);
        return new Vector3(Input.WindowSize / 2 + slope * PixelsPerUnitSlope, local.Z);
    }

    /// <summary>Where a point shows, in canvas units; absent if it is out of view.</summary>
    public Vector2? ToCanvas(Vector3 worldPoint)
    {
        var seen = ToWindow(worldPoint);
        var point = seen.AsVector2();
        return seen.Z > 0 && point == Vector2.Clamp(point, Vector2.Zero, Input.WindowSize) ? point / Screen.PixelsPerUnit : null;
    }
}
