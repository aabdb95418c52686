namespace Ridgehaul.Content;

/// <summary>The two gates of a course along a road, hidden, and the places to which the first of them is moved.</summary>
internal sealed class CourseGates
{
    /// <param name="metres">How far along the road each checkpoint stands, and last the finish.</param>
    /// <param name="trigger">Makes the component that minds a gate.</param>
    public CourseGates(Road road, Land land, IReadOnlyList<float> metres, Func<GateFittings, Component> trigger)
    {
        Places = [.. metres.Select(road.Course.PoseAt).Select(pose => pose with { Position = land.OnGround(pose.Position.XZ) })];
        Checkpoint = Gate(new Beacon("Checkpoint", Icons.Of(IconKind.FlagVariant), Theme.Amber), isFinish: false, trigger);
        Finish = Gate(new Beacon("Finish", Icons.Challenge, Theme.Money), isFinish: true, trigger).At(Places[^1]);
        Root.AddChild(Checkpoint);
        Root.AddChild(Finish);
        Root.Add(new MeshRenderer(() => RaceFittings.Stakes(road, land, fromMetres: 24, toMetres: metres[^1])));
    }

    public SceneObject Root { get; } = new SceneObject("Course").Hidden();
    public IReadOnlyList<Pose> Places { get; }
    public SceneObject Checkpoint { get; }
    public SceneObject Finish { get; }

    // Wider than the poles and taller than any jump, so that a gate which looks passed is passed.
    private static Vector3 TriggerSize => new(2 * RaceFittings.GateHalfWidth + 3, 24, 1);

    private static SceneObject Gate(Beacon beacon, bool isFinish, Func<GateFittings, Component> trigger)
    {
        var gate = (isFinish ? RaceFittings.Finish : RaceFittings.Checkpoint).Spawn(beacon.Name).Hidden();
        gate.AddChild((beacon with { Radius = 0, IsGoal = true }).Build()).At(Vector3.UnitY * 5);
        var (left, right) = (Flag(-1), Flag(1));
        return gate.With(new BoxCollider { Size = TriggerSize, IsTrigger = true })
            .With(trigger(new GateFittings(isFinish, left, right, Bursts.Confetti)));

        Transform Flag(int side) => gate.AddChild("Flag").At(Vector3.UnitX * side * RaceFittings.GateHalfWidth).Transform;
    }
}
