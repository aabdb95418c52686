namespace Ridgehaul.Engine;

/// <summary>
/// A rope from its object to a target. It sags by its slack and lies on the ground where it reaches it.
/// Given a body, it also keeps that from getting farther away than its length.
/// </summary>
public sealed class Rope : Component
{
    private const int Segments = 32;

    // Per kilogram held: a little give, and enough damping that nothing bounces on the end.
    private const float Stiffness = 60;
    private const float Damping = 12;
    private const float BreakingPullInWeights = 4;

    // The sag springs after its due, so that the rope snaps straight and quivers.
    private const float SagStiffness = 160;
    private const float SagDamping = 11;

    // Metres. Without this margin, what a drum lags behind in one step would show as a sag.
    private const float UnseenSlack = 0.05f;

    private float _sagSpeed;

    public required LineRenderer Line { get; init; }

    /// <summary>What carries this end.</summary>
    public RigidBody? Body { get; init; }

    /// <summary>How far above the terrain it comes to lie, in metres.</summary>
    public float Clearance { get; init; } = 0.1f;

    public Transform? Target { get; private set; }

    /// <summary>The metres that are paid out.</summary>
    public float Length { get; set; }

    /// <summary>Metres by which the middle would hang below the straight line, were there no ground.</summary>
    public float Sag { get; private set; }

    /// <summary>Metres from end to end, as the crow flies.</summary>
    public float Span => Target is null ? 0 : Vector3.Distance(NearEnd, Target.Position);

    // A body's transform lags behind it, to be drawn between steps.
    private Vector3 NearEnd => Body?.Pose.ToWorld(Body.Transform.ToLocal(Transform.Position)) ?? Transform.Position;

    public void Attach(Transform target, float length) => (Target, Length, Sag, _sagSpeed) = (target, length, 0, 0);

    public void Detach()
    {
        Target = null;
        Line.Points.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (Target is null)
            return;

        var span = Span;
        var parabolaDepth = MathF.Sqrt(3f / 8 * span * MathF.Max(0, Length - span - UnseenSlack));
        _sagSpeed += ((parabolaDepth - Sag) * SagStiffness - _sagSpeed * SagDamping) * Time.Step;
        Sag += _sagSpeed * Time.Step;
        if (Body is not null && span > Length)
            Hold(Body, stretch: span - Length);
    }

    protected override void OnLateUpdate()
    {
        if (Target is null)
            return;

        var (from, to) = (Transform.Position, Target.Position);
        Line.Points.Clear();
        Line.Points.Add(from);
        for (var i = 1; i < Segments; i++)
        {
            var share = (float)i / Segments;
            var point = Vector3.Lerp(from, to, share) - Vector3.UnitY * (4 * Sag * share * (1 - share));
            Line.Points.Add(point with { Y = MathF.Max(point.Y, Ground.Sample(point)?.Height + Clearance ?? point.Y) });
        }

        Line.Points.Add(to);
    }

    private void Hold(RigidBody body, float stretch)
    {
        var start = NearEnd;
        var along = (Target!.Position - start).Normalized;
        var pull = Stiffness * stretch - Damping * Vector3.Dot(body.VelocityAt(start), along);
        body.AddForce(along * body.Mass * Math.Clamp(pull, 0, BreakingPullInWeights * Physics.Gravity), start);
    }
}
