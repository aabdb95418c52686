namespace Ridgehaul.Vehicles;

/// <summary>Notices that a vehicle or a trailer has come to lie on its side or roof, and sets it back on its wheels.</summary>
public sealed class FlipOverModule
{
    // The upward part of the body's own up, at a lean of about 55 degrees.
    private const float LeastUpright = 0.57f;
    private const float FastestSpeed = 2;
    private const float TimeoutSeconds = 1;
    private const float DropMetres = 0.25f;

    private readonly WheeledBody _vehicle;
    private float _secondsOver;

    internal FlipOverModule(WheeledBody vehicle) => _vehicle = vehicle;

    /// <summary>Rights itself without being asked.</summary>
    public bool IsAutomatic { get; set; }

    /// <summary>Too far over to stand on its wheels, if only for this moment.</summary>
    public bool IsLeaningOver => _vehicle.Body.Pose.Up.Y <= LeastUpright;

    /// <summary>A vehicle also counts as flipped while its trailer is, since it can go nowhere.</summary>
    public bool IsFlippedOver =>
        _secondsOver > TimeoutSeconds || _vehicle is VehicleController { Trailer.FlipOver.IsFlippedOver: true };

    /// <summary>Stands the body upright where it lies, at once, facing the way it did.</summary>
    public void FlipBack()
    {
        var body = _vehicle.Body;
        var slope = Ground.Sample(body.WorldCentreOfMass) is { } ground && ground.Height > body.Pose.Position.Y - 3
            ? Rotation.FromTo(Vector3.UnitY, Vector3.Normalize(ground.Normal + Vector3.UnitY))
            : Quaternion.Identity;
        var pose = new Pose(body.WorldCentreOfMass, slope * Rotation.Yaw(body.Pose.Yaw));
        var lift = _vehicle.Wheels
            .Select(wheel => pose.ToWorld(wheel.Mount with { Y = 0 }))
            .Max(foot => WheeledBody.FloorUnder(foot) - foot.Y);

        _secondsOver = 0;
        body.Teleport(pose.Raised((lift ?? 0) + DropMetres));
    }

    internal void Step()
    {
        if (!IsLeaningOver)
            _secondsOver = 0;
        else if (_vehicle.Speed < FastestSpeed)
            _secondsOver += Time.Step;

        if (IsAutomatic && IsFlippedOver)
            FlipBack();
    }
}
