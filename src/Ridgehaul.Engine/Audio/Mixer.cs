using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>
/// Sums everything that is playing into stereo. The host pulls from it on a thread of its own, so a slow frame never
/// leaves a gap. Until the host connects, nothing is mixed and no clip is made.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    // Beyond this many at once, another one-shot would not be heard.
    private const int MostVoices = 96;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private readonly float[] _volumes = [.. Enum.GetValues<MixerGroup>().Select(_ => 1f)];
    private readonly Limiter _limiter = new();
    private float _level = 1;

    /// <summary>Raised for every clip that starts, whether or not anyone can hear it.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The mixer of the present run.</summary>
    public static Mixer Current => Runtime.Current.Mixer;

    /// <summary>Set by a host that will call <see cref="Mix"/>, before the first scene starts.</summary>
    public bool IsConnected { get; set; }

    /// <summary>How many frames the limiter at the end of the mix has had to turn down.</summary>
    public long LimitedFrames => _limiter.ActiveFrames;

    /// <summary>Every voice waits where it is, in silence.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>A group's volume; 1 leaves its sources as they are.</summary>
    public float this[MixerGroup group]
    {
        get => _volumes[(int)group];
        set => _volumes[(int)group] = Sane(value);
    }

    /// <summary>Has a long clip made ahead of time, so that it starts on cue.</summary>
    public void Prepare(AudioClip clip)
    {
        if (IsConnected)
            clip.Request();
    }

    /// <summary>Fills the buffer with the next frames: left in X, right in Y, within -1 to 1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        var level = IsPaused ? 0 : 1;
        if (level == 0 && _level == 0)
            return;

        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                ref var voice = ref CollectionsMarshal.AsSpan(_voices)[i];
                if (!voice.MixInto(output, this[voice.Fader.Group]))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Process(output);
        FadeTo(level, output);
    }

    /// <summary>One wild volume or pitch, from a damaged save or a physics blow-up, must not poison the whole mix.</summary>
    internal static float Sane(float factor) => float.IsNaN(factor) ? 0 : Math.Clamp(factor, 0, 16);

    internal void Start(AudioClip clip, Fader fader, float volume, bool isOneShot)
    {
        Played?.Invoke(clip);
        if (!IsConnected)
            return;

        clip.Request();
        lock (_gate)
        {
            if (!isOneShot || _voices.Count < MostVoices)
                _voices.Add(new Voice(clip, fader, Sane(volume), isOneShot));
        }
    }

    /// <summary>Fades out a source's clip. Its one-shots ring on.</summary>
    internal void Release(Fader fader)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsReleased |= voice.Fader == fader && !voice.IsOneShot;
        }
    }

    // Pausing and resuming take one buffer each, so that neither clicks.
    private void FadeTo(float level, Span<Vector2> output)
    {
        for (var i = 0; i < output.Length && level != _level; i++)
            output[i] *= float.Lerp(_level, level, (float)i / output.Length);
        _level = level;
    }
}
