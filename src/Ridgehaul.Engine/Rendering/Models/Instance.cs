namespace Ridgehaul.Engine;

/// <summary>One upright copy of a model, in world space. Its tint multiplies the model's colours.</summary>
public readonly record struct Instance(Vector3 Position, float YawDegrees, float Scale, Color Tint);
