namespace Ridgehaul.Desktop;

/// <summary>One picture to draw: from where, how wide, how far and how finely.</summary>
internal readonly struct View
{
    public const float HorizonMetres = 12_000;

    public View(Pose pose, float fieldOfView, float aspect, float near)
    {
        (Pose, Near) = (pose, near);
        Slopes = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var projection = new Matrix4x4
        {
            M11 = 1 / Slopes.X,
            M22 = 1 / Slopes.Y,
            M33 = (HorizonMetres + near) / (HorizonMetres - near),
            M34 = 1,
            M43 = -2 * HorizonMetres * near / (HorizonMetres - near),
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, pose.Forward, Up) * projection;
        Frustum = new Frustum(ViewProjection);
    }

    public Pose Pose { get; }
    public float Near { get; }

    /// <summary>Half the width and height of the picture, one metre ahead.</summary>
    public Vector2 Slopes { get; }

    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }
    public required float DrawDistance { get; init; }
    public required QualityProfile Quality { get; init; }
    public required Lighting Lighting { get; init; }

    /// <summary>The picture's alpha says where something was drawn, in place of what blooms.</summary>
    public bool AlphaIsCoverage { get; init; }

    public Vector3 Eye => Pose.Position;
    public Vector3 Up => Pose.Rotation.Apply(Vector3.UnitY);
    public bool IsOutdoors => Lighting.Background is null;

    /// <summary>Beyond this neither shadows nor lamps reach, and cheaper shaders take over.</summary>
    public float CloseMetres => MathF.Max(Quality.ShadowRadius * 2, 90);

    public static View Of(Camera camera, float aspect, QualityProfile quality, in Lighting lighting) =>
        new(camera.Transform.Pose, camera.FieldOfView, aspect, camera.Near)
        {
            DrawDistance = camera.Far,
            Quality = quality,
            Lighting = lighting,
            AlphaIsCoverage = camera.Target is not null,
        };
}
