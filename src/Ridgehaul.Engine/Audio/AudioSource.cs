namespace Ridgehaul.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Sound takes no notice of the time scale.</summary>
public sealed class AudioSource : Component
{
    // Even a sound at the listener's side reaches the far ear.
    private const float WidestPan = 0.7f;

    private readonly Fader _fader = new();
    private float _secondsLeft;
    private bool _hasSounded;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public MixerGroup Group { get => _fader.Group; init => _fader.Group = value; }

    /// <summary>Repeats a clip that has an end. One that was made as a loop repeats anyway.</summary>
    public bool Repeats { get => _fader.Repeats; init => _fader.Repeats = value; }

    public bool PlayOnEnable { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>Playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Places the sound in the world. Without it, it is heard the same everywhere.</summary>
    public Earshot? Earshot { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        _secondsLeft = Repeats || Clip.IsLoop ? float.PositiveInfinity : Clip.Seconds;
        Sound(Clip, volume: 1, isOneShot: false);
    }

    public void Stop()
    {
        if (IsPlaying)
            Mixer.Current.Release(_fader);
        IsPlaying = false;
    }

    /// <summary>Starts or stops the clip, and leaves it alone where it already does as asked.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (!isPlaying)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    /// <summary>Plays a clip to its end, even past the end of this source or its scene.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (Owner.IsActive)
            Sound(clip, volume, isOneShot: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!_hasSounded)
            return;

        SetFader();
        _secondsLeft -= Time.RealDelta * _fader.Pitch;
        if (_secondsLeft <= 0)
            Stop();
    }

    private void Sound(AudioClip clip, float volume, bool isOneShot)
    {
        _hasSounded = true;
        SetFader();
        Mixer.Current.Start(clip, _fader, volume, isOneShot);
    }

    private void SetFader()
    {
        var gain = new Vector2(Volume);
        if (Earshot is { } earshot && Camera.Main is { } listener)
        {
            var offset = listener.Transform.Pose.ToLocal(Transform.Position);
            var distance = offset.Length();
            var pan = WidestPan * offset.X / MathF.Max(distance, earshot.Near);
            gain *= earshot.LoudnessAt(distance) * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        }

        _fader.Gain = new Vector2(Mixer.Sane(gain.X), Mixer.Sane(gain.Y));
        _fader.Pitch = Mixer.Sane(Pitch);
    }
}
