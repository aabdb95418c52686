namespace Ridgehaul.Game;

/// <summary>Leans an animal with the slope under it.</summary>
public sealed class AnimalRotator : Component
{
    // The ray starts at the knees, since one that starts in the ground finds none.
    private const float KneeHeight = 0.5f;
    private const float ReachMetres = 2;

    public float rotateSpeed { get; init; } = 5;

    protected override void OnUpdate()
    {
        var down = new Ray(Transform.Position + Vector3.UnitY * KneeHeight, -Vector3.UnitY);
        if (!Physics.Raycast(down, ReachMetres, out var ground, QueryFilter.Landscape))
            return;

        var leaning = Rotation.FromTo(Transform.Up, ground.Normal) * Transform.Rotation;
        var share = Scalar.Clamp01(Time.Delta * rotateSpeed);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, leaning, share));
    }
}
