namespace Ridgehaul.Desktop;

/// <summary>
/// Where one copy of a mesh stands and how it is tinted: a row for each world axis, as placement.glsl reads it.
/// </summary>
internal readonly record struct MeshCopy(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint)
{
    /// <summary>The placement that <see cref="At"/> was given.</summary>
    public Matrix4x4 Placement => Matrix4x4.Transpose(new Matrix4x4(
        RowX.X, RowX.Y, RowX.Z, RowX.W, RowY.X, RowY.Y, RowY.Z, RowY.W, RowZ.X, RowZ.Y, RowZ.Z, RowZ.W, 0, 0, 0, 1));

    public static MeshCopy At(in Matrix4x4 placement)
    {
        var rows = Matrix4x4.Transpose(placement);
        return new MeshCopy(rows.X, rows.Y, rows.Z, Vector4.One);
    }

    public static MeshCopy Of(in Instance instance, float scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(instance.YawDegrees));
        return new MeshCopy(
            new Vector4(cos * scale, 0, sin * scale, instance.Position.X),
            new Vector4(0, scale, 0, instance.Position.Y),
            new Vector4(-sin * scale, 0, cos * scale, instance.Position.Z),
            instance.Tint.Channels);
    }
}
