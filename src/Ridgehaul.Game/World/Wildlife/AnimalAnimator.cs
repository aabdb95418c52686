namespace Ridgehaul.Game;

public enum AnimalMotion
{
    Idle,
    Moving,
    Run,
    Eat,
}

/// <summary>A leg's two joints, and how far through a stride it is ahead of the others, in a walk and in a run.</summary>
public readonly record struct AnimalLeg(Transform Hip, Transform Knee, float WalkPhase, float RunPhase);

/// <summary>Moves the joints of a four-legged animal through a blend of its motions.</summary>
public sealed class AnimalAnimator : Component
{
    // A neck sinks and rises at its own pace, however quickly the legs change their gait.
    private const float NeckRate = 3;
    private const float BobMetres = 0.012f;

    private readonly float[] _weights = [1, 0, 0, 0];
    private float _fadeSeconds = 1;
    private float _strides;
    private float _seconds;
    private float _grazing;

    public required NavigationAgent Agent { get; init; }
    public required Transform Body { get; init; }
    public required Transform Neck { get; init; }
    public required Transform Head { get; init; }
    public required Transform Tail { get; init; }
    public required IReadOnlyList<AnimalLeg> Legs { get; init; }

    /// <summary>The metres covered by one stride of a walk, and of a run.</summary>
    public required (float Walk, float Run) StrideMetres { get; init; }

    /// <summary>How high it bounds in a run, in metres.</summary>
    public required float Bound { get; init; }

    /// <summary>The pitches of neck and head that bring its muzzle to the grass.</summary>
    public required (float Neck, float Head) GrazingDegrees { get; init; }

    public AnimalMotion Motion { get; private set; }

    public void CrossFade(AnimalMotion motion, float seconds) => (Motion, _fadeSeconds) = (motion, seconds);

    // Its place puts it out of step with the rest of its herd.
    protected override void OnCreate() => _seconds = Transform.Position.X % 100;

    protected override void OnUpdate()
    {
        for (var i = 0; i < _weights.Length; i++)
            _weights[i] = Scalar.MoveTowards(_weights[i], i == (int)Motion ? 1 : 0, Time.Delta / _fadeSeconds);

        var (walk, run) = (_weights[(int)AnimalMotion.Moving], _weights[(int)AnimalMotion.Run]);
        var pace = MathF.Max(Agent.Pace, Agent.Speed / 2);
        _seconds += Time.Delta;
        _strides = (_strides + pace * Time.Delta / float.Lerp(StrideMetres.Walk, StrideMetres.Run, run)) % 1;
        _grazing = Scalar.Approach(_grazing, _weights[(int)AnimalMotion.Eat], NeckRate * (1 + 3 * run), Time.Delta);

        PoseBody(walk, run);
        PoseHead(walk, run);
        for (var i = 0; i < Legs.Count; i++)
            PoseLeg(Legs[i], walk, run);
    }

    private static float Wave(float turns) => float.SinPi(2 * turns);

    // In the poses, a factor before a wave is its reach in degrees, and a term within it is its lead in strides.
    private void PoseBody(float walk, float run)
    {
        var leap = run * Bound * (1 + Wave(_strides + 0.1f)) / 2;
        var bob = walk * BobMetres * Wave(2 * _strides);
        var pitch = run * 7 * Wave(_strides - 0.15f) + _grazing * 3;
        var sway = walk * 1.5f * Wave(_strides);
        var swish = 22 * Wave(_seconds * 0.9f) * Wave(_seconds * 0.13f);
        Body.LocalPosition = Vector3.UnitY * (leap + bob);
        Body.LocalRotation = Rotation.Euler(pitch, 0, sway);
        Tail.LocalRotation = Rotation.Euler(run * 70, 0, swish);
    }

    private void PoseHead(float walk, float run)
    {
        var gaze = Math.Clamp(1.6f * Wave(_seconds * 0.11f), -1, 1) * _weights[(int)AnimalMotion.Idle];
        var nod = walk * (8 + 3 * Wave(2 * _strides)) + run * (16 - 7 * Wave(_strides - 0.15f));
        var nibble = _grazing * 4 * Wave(_seconds * 1.7f);
        Neck.LocalRotation = Rotation.Euler(_grazing * GrazingDegrees.Neck + nod, gaze * 18, 0);
        Head.LocalRotation = Rotation.Euler(_grazing * GrazingDegrees.Head - nod * 0.7f + nibble, gaze * 16, 0);
    }

    // A leg sweeps back straight while it carries, and folds while it swings forward.
    private void PoseLeg(AnimalLeg leg, float walk, float run)
    {
        var (walking, running) = (_strides + leg.WalkPhase, _strides + leg.RunPhase);
        var fold = walk * 38 * MathF.Max(0, -Wave(walking + 0.3f)) + run * 85 * MathF.Max(0, -Wave(running + 0.3f));
        leg.Hip.LocalRotation =
            Rotation.About(Vector3.UnitX, walk * 19 * Wave(walking) + run * 44 * Wave(running) - fold * 0.25f);
        leg.Knee.LocalRotation = Rotation.About(Vector3.UnitX, fold);
    }
}
