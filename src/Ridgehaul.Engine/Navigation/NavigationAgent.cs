namespace Ridgehaul.Engine;

/// <summary>Walks its object, whose origin is at the feet, over a <see cref="WalkableGrid"/>.</summary>
public sealed class NavigationAgent : Component
{
    private const float DegreesPerSecondAtRest = 70;
    private const float DegreesPerMetre = 45;

    // Per second: how quickly it takes up a new speed.
    private const float Eagerness = 5;

    private const float ElbowRoom = 1.8f;
    private const float DodgingSpeed = 12;

    private readonly Stack<Vector2> _corners = [];
    private readonly List<Solid> _nearby = [];
    private Vector3 _destination;

    public required WalkableGrid Grid { get; init; }

    /// <summary>Metres per second that it makes when under way.</summary>
    public float Speed { get; set; }

    /// <summary>Metres per second that it makes just now: less at a start and in a turn.</summary>
    public float Pace { get; private set; }

    public bool HasPath => _corners.Count > 0;

    public void SetDestination(Vector3 destination)
    {
        _destination = destination;
        Grid.FindPath(Transform.Position.XZ, destination.XZ, _corners);
    }

    public void ResetPath() => _corners.Clear();

    protected override void OnEnable()
    {
        ResetPath();
        if (Grid.Nearest(Transform.Position.XZ, within: 12 * WalkableGrid.CellMetres) is { } footing)
            StandAt(footing);
    }

    protected override void OnUpdate()
    {
        DodgeBodies();
        if (!_corners.TryPeek(out var corner))
        {
            Pace = 0;
            return;
        }

        var place = Transform.Position.XZ;
        var way = (corner - place).AtHeight(0);
        var turn = Scalar.DeltaAngle(Transform.Forward.Heading, way.Heading);
        var sharpest = (DegreesPerSecondAtRest + DegreesPerMetre * Speed) * Time.Delta;
        Transform.Rotation = Quaternion.Normalize(Rotation.Yaw(Math.Clamp(turn, -sharpest, sharpest)) * Transform.Rotation);

        // It keeps to the path and slows to face along it, since a wide turn might lead off walkable ground.
        Pace = Scalar.Approach(Pace, Speed * Scalar.InverseLerp(100, 10, MathF.Abs(turn)), Eagerness, Time.Delta);
        var stride = Pace * Time.Delta;
        StandAt(stride < way.Length() ? place + way.Normalized.XZ * stride : _corners.Pop());
    }

    // Sideways to a body's course, since there is no outrunning it.
    private void DodgeBodies()
    {
        var place = Transform.Position;
        Physics.Overlap(place + Vector3.UnitY, ElbowRoom, QueryFilter.Everything, _nearby);
        if (_nearby.Find(static solid => solid.Body is not null)?.Body is not { } body)
            return;

        var aside = body.Pose.Right * float.CopySign(1, body.Pose.ToLocal(place).X);
        var refuge = (place + aside * DodgingSpeed * Time.Delta).XZ;
        if (!Grid.IsWalkable(refuge))
            return;

        StandAt(refuge);
        if (HasPath)
            SetDestination(_destination);
    }

    private void StandAt(Vector2 place) =>
        Transform.Position = place.AtHeight(Terrain.Under(place)?.Field.HeightAt(place) ?? Transform.Position.Y);
}
