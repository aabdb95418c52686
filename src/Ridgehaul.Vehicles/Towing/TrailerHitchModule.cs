namespace Ridgehaul.Vehicles;

/// <summary>A vehicle's hitch. It takes any trailer whose coupling is near, and draws it in gently.</summary>
public sealed partial class TrailerHitchModule(VehicleController vehicle) : Component
{
    /// <summary>Metres between hitch and coupling within which a trailer can be taken.</summary>
    public const float Reach = 2.5f;

    private const float QuickestDrawSeconds = 0.5f;
    private const float DrawSecondsPerMetre = 0.9f;

    private BallJoint? _joint;
    private Vector3 _drawnFrom;
    private float _drawn;

    public event Action<TrailerController>? Attached;

    /// <summary>Also raised just after a hitched trailer has been destroyed.</summary>
    public event Action<TrailerController>? Detached;

    public VehicleController Vehicle => vehicle;

    /// <summary>The ball, in the vehicle's space.</summary>
    public required Vector3 Point { get; set; }

    public bool showHitch { get; set; }

    /// <summary>The indicator for when no trailer is in range.</summary>
    public SceneObject? Hitch { get; set; }

    public SceneObject? HitchInRange { get; set; }

    public TrailerController? Trailer => vehicle.Trailer;

    /// <summary>The nearest loose trailer that could be hitched now.</summary>
    public TrailerController? TrailerInRange { get; private set; }

    /// <summary>Joined, but with the coupling still on its way to the ball.</summary>
    public bool IsDrawingIn => _joint is not null && _drawn < 1;

    /// <summary>Metres by which the joint has come apart.</summary>
    public float Gap => _joint?.Gap ?? 0;

    /// <summary>Joins a trailer, letting go of any other. One that is out of reach is put behind the vehicle first.</summary>
    public void Attach(TrailerController trailer)
    {
        Detach();
        Physics.SyncTransforms();
        if (DistanceTo(trailer) > Reach)
            Seat(trailer);

        (_drawnFrom, _drawn) = (vehicle.Body.Pose.ToLocal(trailer.Body.Pose.ToWorld(trailer.Coupling)), 0);
        _joint = new BallJoint(vehicle.Body, _drawnFrom, trailer.Body, trailer.Coupling);
        vehicle.Trailer = trailer;
        trailer.Body.Teleported += Reseat;
        trailer.HangOn(this);
        Attached?.Invoke(trailer);
    }

    public void Detach()
    {
        if (Trailer is not { } trailer)
            return;

        _joint!.Release();
        (_joint, vehicle.Trailer) = (null, null);
        trailer.Body.Teleported -= Reseat;
        SetTowingGrip(1);
        trailer.HangOn(null);
        Detached?.Invoke(trailer);
    }

    protected override void OnCreate() => vehicle.Body.Teleported += Reseat;

    protected override void OnPhysicsStep()
    {
        if (_joint is { IsHolding: false })
            Detach();

        TrailerInRange = Trailer is null ? NearestInReach() : null;
        if (vehicle.Input.TrailerAttachDetach)
            AttachOrDetach();
        vehicle.Input.TrailerAttachDetach = false;

        if (Trailer is { } trailer)
            Tow(trailer);
        if (showHitch)
            ShowRange();
    }

    private void AttachOrDetach()
    {
        if (TrailerInRange is { } trailer)
            Attach(trailer);
        else
            Detach();
    }

    private void ShowRange()
    {
        var (old, due) = TrailerInRange is null ? (HitchInRange, Hitch) : (Hitch, HitchInRange);
        if (old is not { IsActiveSelf: true })
            return;

        old.SetActive(false);
        due?.SetActive(true);
    }

    private TrailerController? NearestInReach()
    {
        var trailers = Runtime.Active<TrailerController>();
        (TrailerController? nearest, var least) = (null, Reach);
        for (var i = 0; i < trailers.Count; i++)
        {
            if (trailers[i] is { IsAttached: false, Body.IsKinematic: false } trailer && DistanceTo(trailer) <= least)
                (nearest, least) = (trailer, DistanceTo(trailer));
        }

        return nearest;
    }

    private float DistanceTo(TrailerController trailer) =>
        Vector3.Distance(vehicle.Body.Pose.ToWorld(Point), trailer.Body.Pose.ToWorld(trailer.Coupling));
}
