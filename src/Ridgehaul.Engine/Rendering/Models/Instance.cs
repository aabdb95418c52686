namespace Ridgehaul.Engine;

/// <summary>One upright copy of a model, in world space. Its tint multiplies the model's colours.</summary>
public readonly record struct Instance(Vector3 Position, float YawDegrees, float Scale, uint PackedTint)
{
    public Instance(Vector3 position, float yawDegrees, float scale, Color tint)
        : this(position, yawDegrees, scale, tint.Packed)
    {
    }

    public Color Tint => Color.Unpack(PackedTint);
}
