/*
 * Handles the close work at walking pace: hitching, parking and getting onto a road. Manoeuvre
 * asks a Planner for a way to a goal, and Carry drives its legs forwards or in reverse through
 * Pursue. When a leg fails, BackOff makes room and a new plan is made from wherever the vehicle
 * then stands. Join uses the same planner to bring Follow onto its track.
 */
namespace Ridgehaul.Harness;

public sealed partial class Autopilot
{
    private const float YardSpeed = 3;
    private const float ReversingSpeed = 1.8f;

    /// <summary>Backs up to a trailer until its coupling is in the hitch's reach, and stops.</summary>
    public void ReverseOnto(TrailerController trailer)
    {
        var hitch = Vehicle.Owner.Require<TrailerHitchModule>();
        var heading = trailer.Transform.Forward.Heading;
        var coupling = new Pose(trailer.Transform.ToWorld(trailer.Coupling), heading);
        // Places the rear axle so that the hitch ends 0.8 m ahead of the coupling. With the axle
        // at -1.5 and the hitch at -2.5, the axle goes 1.8 m ahead.
        var stand = coupling.ToWorld(Vector3.UnitZ * (Vehicle.Steering.PivotZ - hitch.Point.Z + 0.8f));
        if (!IsWithin(stand, 45))
            DriveTo(stand, until: () => IsWithin(stand, 35));
        var goal = new Goal(stand.XZ, Metres: 0.7f, heading, Degrees: 20);
        Manoeuvre(goal, () => false, isDone: () => hitch.TrailerInRange == trailer);
    }

    /// <summary>Reverses onto a trailer and presses the hitch key.</summary>
    public void Hitch(TrailerController trailer)
    {
        ReverseOnto(trailer);
        game.Press(Key.T).Until(() => trailer.IsAttached, seconds: 3).Seconds(1.5f);
    }

    /// <summary>Brings the trailer, or else the vehicle, to rest on a spot and along its axis, either way round.</summary>
    public void ParkOn(Pose spot, float metres = 1.5f)
    {
        FillUpIfLow();
        Persevering(() =>
        {
            if (!IsWithin(spot.Position, 60))
                Follow(Atlas.World.Graph.Route(Pivot, spot.Position, Navigator.IsClosed), () => IsWithin(spot.Position, 55));

            // The plan aims closer than the test below demands, 0.9 m against 1.5, which leaves
            // room for error in driving it.
            var goal = new Goal(spot.Position.XZ, metres * 0.6f, spot.Yaw, Degrees: 12) { IsForRearmost = true, IsEitherWay = true };
            var rearmost = ((WheeledBody?)Vehicle.Trailer ?? Vehicle).Transform;
            Manoeuvre(goal, () => false, isDone: () => Vector2.Distance(rearmost.Position.XZ, spot.Position.XZ) < metres);
        });
    }

    private void Manoeuvre(Goal goal, Func<bool> until, Func<bool>? isDone = null)
    {
        // By default the place alone decides, with 1.5 m to spare: a goal of 3 m is met within 4.5
        // m, whatever the heading.
        isDone ??= () => IsWithin(goal.Place.AtHeight(0), goal.Metres + 1.5f);
        game.StartEngine();
        for (var attempt = 0; !until() && !isDone(); attempt++)
        {
            Stop();
            // Eight plans may be driven, attempts 0 to 7. Success is tested first, so the eighth
            // can still count.
            if (attempt == MostAttempts || new Planner(Vehicle).Plan([goal]) is not { } plan)
                throw Defeat($"find a way to {goal.Place:0}");
            if (!Carry(plan, until))
                BackOff();
        }

        Stop();
    }

    /// <summary>Gets onto the track, facing its way, and tells how far along it that is.</summary>
    private float Join(Track track, float progress, Func<bool> until, bool isStuck)
    {
        progress = track.Advance(progress, Pivot.XZ);
        var askew = MathF.Abs(Scalar.DeltaAngle(Vehicle.Transform.Forward.Heading, track.HeadingAt(progress + 4)));
        if (!isStuck && askew < 35 && IsWithin(track.At(progress), 4))
            return progress;

        Stop();
        if (isStuck)
            BackOff();

        // A stuck vehicle joins beyond its own length, to pass what held it. Sixteen entries 4 m
        // apart reach 60 m further, or to the track's end, and Beyond tells the planner how much
        // road each leaves.
        var first = progress + (isStuck ? RigLength + 4 : 0);
        var entries = Enumerable.Range(0, 16).Select(i => MathF.Min(first + 4 * i, track.Length)).ToList();
        var goals = entries.Select(at =>
            new Goal(track.At(at).XZ, Metres: 2, track.HeadingAt(at), Degrees: 25) { Beyond = entries[^1] - at });
        var plan = new Planner(Vehicle).Plan([.. goals]) ?? throw Defeat($"join the road at {track.At(first):0}");
        return Carry(plan, until) ? entries[plan.GoalIndex] : progress;
    }

    private bool Carry(Plan plan, Func<bool> until)
    {
        foreach (var (track, isReverse) in plan.Legs)
        {
            var (progress, top) = (0f, isReverse ? -ReversingSpeed : YardSpeed);
            // Slows over the last 4 m: going forwards, 3 m/s falls to 1.5 with 2 m left, and no
            // lower than 1.05.
            if (!Pursue(track, ref progress, at => top * Math.Clamp((track.Length - at) / 4, 0.35f, 1), until))
                return false;
        }

        return true;
    }

    // Straight back the way it came, whichever that was.
    private void BackOff()
    {
        // The gear tells which way it last went. Two and a half seconds at this speed cover 4.5 m
        // at most.
        var speed = Vehicle.Gearbox.Gear < 0 ? ReversingSpeed : -ReversingSpeed;
        for (var frame = 0; frame < 2.5f * game.FramesPerSecond; frame++)
        {
            _limbs.Steer(0);
            _limbs.Pace(speed);
            PlayFrame();
        }

        Stop();
    }
}
