namespace Ridgehaul.Game;

/// <summary>Sweeps the wipers for one cycle whenever the dirt on the windscreen calls for them.</summary>
public sealed class WiperComponent : Component
{
    // Together just long enough to clear a blind windscreen.
    private const int Sweeps = 3;
    private const float SweepSeconds = 0.9f;

    private const float SmearPerSweep = 0.2f;

    private Routine? _cycle;

    public required GroundDetectionManager GroundDetectionManager { get; init; }

    /// <summary>Poses the blades, from 0 at rest to 1 at the far end of their arcs.</summary>
    public required Action<float> PoseBlades { get; init; }

    public required AudioSource Sound { get; init; }

    public void StopWipers() => GroundDetectionManager.SetWipers(false);

    public void SetWipedWindshield(float alpha) => GroundDetectionManager.SetWipedWindshield(alpha);

    protected override void OnUpdate()
    {
        if (GroundDetectionManager.isWiperOn && _cycle is not { IsRunning: true })
            _cycle = StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        for (var sweep = 1; sweep <= Sweeps; sweep++)
        {
            Sound.Play();
            Tween.Between(Owner, 0, MathF.Tau, SweepSeconds, phase => PoseBlades((1 - MathF.Cos(phase)) / 2), Ease.Linear);
            yield return Wait.GameSeconds(SweepSeconds);
            SetWipedWindshield(sweep * SmearPerSweep);
        }

        Sound.Stop();
        StopWipers();
    }
}
