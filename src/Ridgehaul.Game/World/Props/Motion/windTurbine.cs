namespace Ridgehaul.Game;

/// <summary>Turns a rotor about the world's X axis, so every turbine faces the same wind.</summary>
public sealed class windTurbine : Component
{
    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed { get; init; }

    protected override void OnUpdate() =>
        Transform.Rotation = Quaternion.Normalize(Rotation.About(Vector3.UnitX, rotationSpeed * Time.Delta) * Transform.Rotation);
}
