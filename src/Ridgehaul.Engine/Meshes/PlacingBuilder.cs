namespace Ridgehaul.Engine;

/// <summary>The nesting scopes that move, turn, bend and mirror whatever is built inside them.</summary>
public abstract class PlacingBuilder
{
    private protected PlacingBuilder(Placement placement) => Placement = placement;

    private protected Placement Placement { get; }

    public PlacementScope At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Scales, then turns by Euler angles in degrees, then moves.</summary>
    public PlacementScope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
            * Matrix4x4.CreateTranslation(position));

    public PlacementScope At(Pose pose) => Warped(pose.ToWorld);

    public PlacementScope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public PlacementScope Transformed(Matrix4x4 matrix) =>
        Placement.Push(point => Vector3.Transform(point, matrix), mirrors: matrix.GetDeterminant() < 0);

    /// <summary>Passes every point through <paramref name="warp"/>: a taper, a bend, the lumps of a boulder.</summary>
    public PlacementScope Warped(Func<Vector3, Vector3> warp, bool mirrors = false) => Placement.Push(warp, mirrors);

    /// <summary>Builds once as given and once mirrored from right to left.</summary>
    public void BothSides(Action build)
    {
        build();
        using (Scaled(-1, 1, 1))
            build();
    }

    /// <summary>Builds <paramref name="count"/> copies, evenly spaced around the Y axis.</summary>
    public void Around(int count, Action build)
    {
        for (var copy = 0; copy < count; copy++)
        {
            using (At(Vector3.Zero, yaw: 360f * copy / count))
                build();
        }
    }
}
