namespace Ridgehaul.Engine;

/// <summary>
/// Rotations in degrees, applied roll, pitch, yaw. Positive yaw turns right and positive pitch looks down.
/// In a product the right-hand rotation is applied first.
/// </summary>
public static class Rotation
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, degrees * Scalar.DegreesToRadians);

    /// <summary>Faces along a direction without roll. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(MathF.Atan2(-direction.Y, direction.XZ.Length()) * Scalar.RadiansToDegrees, direction.Heading, 0);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized, to.Normalized);
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

        return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized, 180);
    }

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(basis.M31, basis.M33);
        var pitch = MathF.Atan2(-basis.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: give it all to yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
            : (MathF.Atan2(-basis.M13, basis.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
