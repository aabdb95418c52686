namespace Ridgehaul.Game;

/// <summary>Hooks on to the anchor that the player taps or chooses by key, and hauls the vehicle towards it. It runs while open.</summary>
public sealed class Winch : Component
{
    /// <summary>Metres from the winch to the farthest anchor that the hook can be thrown to.</summary>
    public const float maxAttachDistance = 28;

    /// <summary>Metres of rope on the drum. Beyond them the hook lets go.</summary>
    public const float MaxDistance = 32;

    // Metres per second, from which the drum can't keep up.
    private const float liftSpeed = 4;

    // Metres. With the hook this near, the rope is all in.
    private const float ShortestRope = 1.5f;

    // A thrown rope is this much longer than the way it covers, and the drum takes that up at this many metres a second.
    private const float ThrownSlack = 1.012f;
    private const float SpoolSpeed = 6;

    // Window pixels. A press that travels farther was meant for the camera.
    private const float LongestTap = 8;

    private float? _pressTravel;

    public required VehicleController vc { get; init; }

    /// <summary>Newtons.</summary>
    public required int winchForce { get; init; }

    public required Rope ropePhysics { get; init; }
    public required AnchorMarkers Markers { get; init; }

    /// <summary>On show at the anchor while the rope is attached.</summary>
    public required SceneObject Hook { get; init; }

    public required AudioSource sfx { get; init; }

    public bool isPulling { get; set; }
    public Vector3? anchor { get; private set; }

    public void DeatachWinch()
    {
        if (anchor is null)
            return;

        Log.Info("break");
        ropePhysics.Detach();
        anchor = null;
        Hook.SetActive(false);
        Markers.SetActive(true);
        vc.Brakes.HoldsAtRest = true;
        sfx.Stop();
        VehicleSoundEffects.Instance?.PlayWinchAttachSound();
    }

    /// <summary>Throws the rope to the hook chosen by key.</summary>
    public void HookOnChosen()
    {
        if (anchor is null && Markers.Chosen is { } chosen)
            Attach(chosen);
    }

    protected override void OnCreate() => vc.Body.Teleported += DeatachWinch;

    protected override void OnUpdate()
    {
        if (anchor is { } place)
            Hook.Transform.Pose = new Pose(place, Rotation.Look(place - Transform.Position));
        else if (WasTapped() && Markers.Pick(Input.PointerPosition) is { } picked)
            Attach(picked);
    }

    protected override void OnPhysicsStep()
    {
        if (anchor is not { } place)
            return;

        // The hook is carried about with the vehicle that it belongs to.
        Hook.Transform.Position = place;
        var (towards, span) = ((place - Transform.Position).Normalized, ropePhysics.Span);
        if (isPulling && vc.Speed < liftSpeed && span > ShortestRope)
            vc.Body.AddForce(towards * winchForce);

        Spool(towards, span);
        vc.Brakes.HoldsAtRest = !isPulling;
        sfx.SetPlaying(isPulling);
        if (span > MaxDistance)
            DeatachWinch();
    }

    private bool WasTapped()
    {
        _pressTravel = Pointer.WorldPressed ? 0 : _pressTravel + Pointer.WorldDrag.Length();
        if (Pointer.WorldHeld)
            return false;

        var isTap = _pressTravel <= LongestTap;
        _pressTravel = null;
        return isTap;
    }

    private void Attach(Vector3 place)
    {
        var lastDistance = Vector3.Distance(Transform.Position, place);
        if (lastDistance > maxAttachDistance)
        {
            VehicleSoundEffects.Instance?.PlayErrorSound();
            return;
        }

        anchor = Hook.Transform.Position = place;
        Hook.SetActive(true);
        Markers.SetActive(false);
        ropePhysics.Attach(Hook.Transform, lastDistance * ThrownSlack);
        VehicleSoundEffects.Instance?.PlayWinchAttachSound();
        Markers.currentCamera?.Owner.Get<CameraCol>()?.TriggerShake();
    }

    // The drum keeps what it has won, so the vehicle can hang on the rope. Only driving away pulls rope off it again.
    private void Spool(Vector3 towards, float span)
    {
        var length = ropePhysics.Length;
        if (isPulling)
            ropePhysics.Length = MathF.Min(length, MathF.Max(span, length - SpoolSpeed * Time.Step));
        else if (vc.Throttle * vc.Gearbox.Gear * Vector3.Dot(vc.Body.Pose.Forward, towards) < 0)
            ropePhysics.Length = MathF.Max(length, span * ThrownSlack);
    }
}
