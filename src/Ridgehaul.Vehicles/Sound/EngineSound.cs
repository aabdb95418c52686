namespace Ridgehaul.Vehicles;

/// <summary>Plays an engine's voice. Whoever owns the engine sets the four inputs each frame.</summary>
public sealed class EngineSound : Component
{
    private const float IdleVolume = 0.4f;
    private const float FullVolume = 0.54f;
    private const float CoastingShare = 0.45f;
    private const float StarterVolume = 0.3f;
    private const float TurboVolume = 0.11f;

    // Rates, per second: an exhaust answers the throttle almost at once, and a turbo takes a while to spin up.
    private const float LoadRate = 9;
    private const float SpoolRate = 1.6f;
    private const float CatchRate = 14;

    private (AudioSource Coasting, AudioSource Pulling)[] _bands = [];
    private AudioSource _starter = null!;
    private AudioSource _turbo = null!;
    private bool _wasFiring;
    private float _presence;
    private float _load;
    private float _boost;

    public required EngineVoice Voice { get; init; }

    public float Rpm { get; set; }

    /// <summary>0 with the throttle shut, 1 pulling as hard as it can.</summary>
    public float Load { get; set; }

    public bool IsCranking { get; set; }
    public bool IsFiring { get; set; }

    protected override void OnCreate()
    {
        _bands = [.. Voice.Bands.Select(band => (Owner.AddSpeaker(band.Coasting), Owner.AddSpeaker(band.Pulling)))];
        _turbo = Owner.AddSpeaker(Voice.Turbo);
        _starter = Owner.AddSpeaker(Voice.Starter);
        _starter.Volume = StarterVolume;
        foreach (var clip in Voice.Clips)
            Mixer.Current.Prepare(clip);
    }

    protected override void OnUpdate()
    {
        _starter.SetPlaying(IsCranking);
        if (_wasFiring && !IsFiring)
            _starter.PlayOneShot(Voice.Stop, IdleVolume * CoastingShare / StarterVolume);
        _wasFiring = IsFiring;

        var revs = Scalar.InverseLerp(Voice.Bands[0].Rpm, Voice.Bands[^1].Rpm, Rpm);
        _presence = Scalar.Approach(_presence, IsFiring ? 1 : 0, CatchRate, Time.RealDelta);
        _load = Scalar.Approach(_load, Scalar.Clamp01(Load), LoadRate, Time.RealDelta);
        _boost = Scalar.Approach(_boost, _load * revs, SpoolRate, Time.RealDelta);

        var volume = _presence * Scalar.Lerp(IdleVolume, FullVolume, revs);
        for (var band = 0; band < _bands.Length; band++)
        {
            var share = volume * Share(band);
            var pitch = Rpm / Voice.Bands[band].Rpm;
            Drive(_bands[band].Coasting, share * (1 - _load) * CoastingShare, pitch);
            Drive(_bands[band].Pulling, share * _load, pitch);
        }

        Drive(_turbo, _presence * _boost * TurboVolume, pitch: 0.5f + _boost);
    }

    // All loops run even while silent. That keeps their strokes in step, so that a blend of two never sounds hollow.
    private void Drive(AudioSource source, float volume, float pitch)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        source.SetPlaying(_presence > 0.001f);
    }

    /// <summary>1 at a band's own speed, falling to 0 at its neighbours'.</summary>
    private float Share(int band)
    {
        var own = Voice.Bands[band].Rpm;
        var neighbour = Rpm < own ? band - 1 : band + 1;
        return neighbour < 0 || neighbour == _bands.Length ? 1 : Scalar.SmoothStep(Voice.Bands[neighbour].Rpm, own, Rpm);
    }
}
