namespace Ridgehaul.Harness;

/// <summary>Where a rig stands on the map: its rear axle, its heading and its trailer's, in radians.</summary>
internal readonly record struct Stance(Vector2 Pivot, float Heading, float TrailerHeading)
{
    public Vector2 Forward => Direction(Heading);
    public Vector2 TrailerForward => Direction(TrailerHeading);

    private static Vector2 Direction(float heading) => new(MathF.Sin(heading), MathF.Cos(heading));
}

/// <summary>How the vehicle and its trailer move at walking pace, and the room that they take.</summary>
internal sealed class Rig
{
    private const float TightestSwing = 58 * Scalar.DegreesToRadians;

    // Short of full lock, which leaves the driver something to correct with.
    private const float PlannedLockDegrees = 29;

    private readonly TrailerController? _trailer;
    private readonly float _pivotZ;
    private readonly float _overhang;
    private readonly Bounds _vehicleBox;
    private readonly Bounds _trailerBox;

    public Rig(VehicleController vehicle)
    {
        (_trailer, _pivotZ) = (vehicle.Trailer, vehicle.Steering.PivotZ);
        _overhang = _pivotZ - vehicle.Owner.Require<TrailerHitchModule>().Point.Z;
        _vehicleBox = BoxOf(vehicle);
        _trailerBox = _trailer is null ? default : BoxOf(_trailer);
        TightestCurvature = MathF.Tan(PlannedLockDegrees * Scalar.DegreesToRadians) / vehicle.Steering.Wheelbase;
        Start = new Stance(
            vehicle.Transform.ToWorld(Vector3.UnitZ * _pivotZ).XZ,
            HeadingOf(vehicle),
            HeadingOf(_trailer ?? (WheeledBody)vehicle));
    }

    public Stance Start { get; }
    public float TightestCurvature { get; }
    public bool IsTowing => _trailer is not null;

    /// <summary>Negative metres reverse.</summary>
    public Stance Move(Stance start, float metres, float curvature)
    {
        var halfway = start with { Heading = start.Heading + metres * curvature / 2 };
        var heading = start.Heading + metres * curvature;
        if (_trailer is null)
            return new Stance(start.Pivot + halfway.Forward * metres, heading, heading);

        var swing = halfway.Heading - start.TrailerHeading;
        var turn = metres * (MathF.Sin(swing) - _overhang * curvature * MathF.Cos(swing))
            / (_trailer.Coupling.Z - _trailer.AxleZ);
        return new Stance(start.Pivot + halfway.Forward * metres, heading, start.TrailerHeading + turn);
    }

    public static bool Jackknifes(Stance from, Stance to) => Swing(to) > TightestSwing && Swing(to) > Swing(from);

    /// <summary>The middle of the trailer, or of the vehicle where there is none.</summary>
    public Vector2 Rearmost(Stance stance) => _trailer is null
        ? stance.Pivot - stance.Forward * _pivotZ
        : stance.Pivot - stance.Forward * _overhang - stance.TrailerForward * _trailer.Coupling.Z;

    /// <summary>The least room, in metres, between the rig and anything in its way.</summary>
    public float Clearance(Stance stance, Surroundings surroundings)
    {
        var room = Clearance(_vehicleBox, stance.Pivot - stance.Forward * _pivotZ, stance.Forward, surroundings);
        return IsTowing ? MathF.Min(room, Clearance(_trailerBox, Rearmost(stance), stance.TrailerForward, surroundings)) : room;
    }

    // A body is taken as a row of discs as wide as it is.
    private static float Clearance(Bounds box, Vector2 origin, Vector2 forward, Surroundings surroundings)
    {
        var (radius, room) = (box.Size.X / 2, float.MaxValue);
        var discs = (int)(box.Size.Z / radius) + 1;
        for (var i = 0; i < discs; i++)
        {
            var z = float.Lerp(box.Min.Z + radius * 0.8f, box.Max.Z - radius * 0.8f, i / (discs - 1f));
            room = MathF.Min(room, surroundings.RoomAt(origin + forward * z) - radius);
        }

        return room;
    }

    private static float Swing(Stance stance) =>
        MathF.Abs(MathF.IEEERemainder(stance.Heading - stance.TrailerHeading, MathF.Tau));

    private static float HeadingOf(WheeledBody body) => body.Transform.Forward.Heading * Scalar.DegreesToRadians;

    private static Bounds BoxOf(WheeledBody body) => body.Owner.Components.OfType<BoxCollider>().Where(box => !box.IsTrigger)
        .Aggregate(Bounds.Empty, (all, box) => all.Including(Bounds.Around(box.Center, box.Size)));
}
