namespace Ridgehaul.Game;

public enum CameraPathCurveType
{
    EaseInAndOut,
    Linear,
    Custom,
}

public enum CameraPathAfterLoop
{
    Continue,
    Stop,
}

/// <summary>A point of a camera path. Its curves pace the segment that starts here; its handles are relative to it.</summary>
public sealed record CameraPathPoint(Vector3 position, Quaternion rotation)
{
    public Vector3 handleprev { get; init; } = -Vector3.UnitZ;
    public Vector3 handlenext { get; init; } = Vector3.UnitZ;
    public CameraPathCurveType curveTypeRotation { get; init; } = CameraPathCurveType.EaseInAndOut;
    public CameraPathCurveType curveTypePosition { get; init; } = CameraPathCurveType.Linear;

    /// <summary>Like <see cref="positionCurve"/>, it counts only where its type is custom.</summary>
    public Func<float, float>? rotationCurve { get; init; }

    public Func<float, float>? positionCurve { get; init; }

    internal float ShareTurned(float time) => Evaluate(curveTypeRotation, rotationCurve, time);

    internal float ShareTravelled(float time) => Scalar.Clamp01(Evaluate(curveTypePosition, positionCurve, time));

    private static float Evaluate(CameraPathCurveType type, Func<float, float>? custom, float time) => type switch
    {
        CameraPathCurveType.EaseInAndOut => Scalar.SmoothStep(0, 1, time),
        CameraPathCurveType.Custom when custom is not null => custom(Scalar.Clamp01(time)),
        _ => Scalar.Clamp01(time),
    };
}
