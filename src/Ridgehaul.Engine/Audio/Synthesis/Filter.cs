namespace Ridgehaul.Engine;

/// <summary>Which part of the spectrum a <see cref="Filter"/> lets through.</summary>
public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public sealed class Filter
{
    /// <summary>The resonance at which the filter has no peak.</summary>
    public const float Flat = 0.707f;

    private readonly Pass _pass;
    private readonly int _sampleRate;
    private readonly float _damping;
    private float _gain;
    private float _bandState;
    private float _lowState;

    public Filter(Pass pass, float hertz, float resonance, int sampleRate)
    {
        _pass = pass;
        _sampleRate = sampleRate;
        _damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz) => _gain = MathF.Tan(MathF.PI * MathF.Min(hertz / _sampleRate, 0.48f));

    public float Next(float input)
    {
        var band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + _damping));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return _pass switch
        {
            Pass.Low => low,
            Pass.Band => band * _damping,
            _ => input - _damping * band - low,
        };
    }
}
