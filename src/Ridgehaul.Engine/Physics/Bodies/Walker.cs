namespace Ridgehaul.Engine;

/// <summary>Moves its object, whose origin is at the feet, on foot: over low steps, along walls and off ledges.</summary>
public sealed class Walker : Component
{
    private const float Radius = 0.3f;
    private const float StepHeight = 0.45f;
    private const float ChestHeight = 1.4f;
    private const float LongestStride = Radius / 2;

    // The upward part of the normal of the steepest slope that can be climbed, about 50 degrees.
    private const float SteepestFooting = 0.64f;

    private readonly List<Solid> _nearby = [];
    private float _fallSpeed;

    private QueryFilter Surroundings => QueryFilter.Everything with { Ignoring = Owner.Get<RigidBody>() };

    /// <summary>Walks for one frame, at metres per second over the ground. Call it when standing, too, to fall.</summary>
    public void Walk(Vector3 velocity)
    {
        var way = velocity with { Y = 0 } * Time.Delta;
        var strides = 1 + (int)(way.Length() / LongestStride);
        var feet = Transform.Position;
        for (var i = 0; i < strides; i++)
            feet = Stride(feet, way / strides);

        Transform.Position = Fall(feet);
    }

    protected override void OnEnable() => _fallSpeed = 0;

    private Vector3 Stride(Vector3 feet, Vector3 stride)
    {
        var next = KeepClear(KeepClear(feet + stride, StepHeight + Radius), ChestHeight);
        if (Ground.Sample(next) is not { } ground)
            return Ground.Covers(feet) ? feet : next;

        var isTooSteep = ground.Height > feet.Y && ground.Normal.Y < SteepestFooting && Vector3.Dot(ground.Normal, stride) < 0;
        return isTooSteep ? feet : next with { Y = MathF.Max(next.Y, ground.Height) };
    }

    private Vector3 KeepClear(Vector3 feet, float height)
    {
        Physics.Overlap(feet + Vector3.UnitY * height, Radius, Surroundings, _nearby);
        foreach (var solid in _nearby)
        {
            var distance = solid.Shape.DistanceTo(feet + Vector3.UnitY * height, out var outwards);
            feet += (outwards with { Y = 0 }).Normalized * MathF.Max(0, Radius - distance);
        }

        return feet;
    }

    private Vector3 Fall(Vector3 feet)
    {
        var fromKnee = new Ray(feet + Vector3.UnitY * StepHeight, -Vector3.UnitY);
        var drop = _fallSpeed * Time.Delta;
        if (Physics.Raycast(fromKnee, 2 * StepHeight + drop, out var floor, Surroundings))
        {
            _fallSpeed = 0;
            return floor.Point;
        }

        _fallSpeed = Ground.Covers(feet) ? _fallSpeed + Physics.Gravity * Time.Delta : 0;
        return feet - Vector3.UnitY * drop;
    }
}
