namespace Ridgehaul.Engine;

/// <summary>One clip being played. Its gain and pitch glide after the fader's, so that no change is heard as a click.</summary>
internal struct Voice(AudioClip clip, Fader fader, float volume, bool isOneShot)
{
    private const float GainGlide = 1 / (0.012f * Mixer.SampleRate);
    private const float PitchGlide = 1 / (0.025f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly int _length = clip.Length;
    private readonly bool _repeats = (clip.IsLoop || fader.Repeats) && !isOneShot;
    private double _position;
    private double _pitch;
    private Vector2 _gain;
    private bool _hasBegun;

    public readonly Fader Fader => fader;
    public readonly bool IsOneShot => isOneShot;
    public bool IsReleased { get; set; }

    /// <summary>Adds the voice's next stretch to the output, and says whether there is more to come.</summary>
    public bool MixInto(Span<Vector2> output, float groupVolume)
    {
        // A loop keeps time while it is being made, so that loops started together stay in step. Anything else waits.
        var isReady = clip.IsReady;
        if (!isReady && !(_repeats && clip.IsLoop))
            return !IsReleased;

        var target = IsReleased || !isReady ? Vector2.Zero : fader.Gain * (volume * groupVolume);
        var targetPitch = fader.Pitch;
        if (!_hasBegun)
        {
            // A one-shot starts from silence by itself, and a glide would blunt its attack.
            _gain = _repeats ? Vector2.Zero : target;
            _pitch = targetPitch;
            _hasBegun = true;
        }

        var isSilent = (_gain + target).Length() < Inaudible;
        var left = isSilent ? null : clip.Channels[0];
        var right = isSilent ? null : clip.Channels[^1];
        var stride = (double)clip.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            if (left is not null)
            {
                _gain += (target - _gain) * GainGlide;
                var sample = Read(left);
                frame += _gain * new Vector2(sample, right == left ? sample : Read(right!));
            }

            _pitch += (targetPitch - _pitch) * PitchGlide;
            _position += _pitch * stride;
            if (_position < _length)
                continue;
            if (!_repeats)
                return false;
            _position %= _length;
        }

        return !(IsReleased && isSilent);
    }

    // A cubic through four samples: a straight line between two leaves a fizz on low notes.
    private readonly float Read(short[] samples)
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        var (a, b, c, d) = (At(samples, index - 1), samples[index], At(samples, index + 1), At(samples, index + 2));
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private readonly int At(short[] samples, int index) =>
        (uint)index < _length ? samples[index] : _repeats ? samples[(index + _length) % _length] : 0;
}
