namespace Ridgehaul.Game;

/// <summary>The music player. Every change is a fade in real time, so it goes on through pauses and cut-scenes.</summary>
public sealed class BackgroundMusic : Component
{
    public required AudioSource audioSource { get; init; }
    public required AudioClip backgroundMusic { get; init; }
    public required AudioClip cutsceneMusic { get; init; }

    /// <summary>The volume that a change of clip fades up from.</summary>
    public float musicVolumeMin { get; init; }

    /// <summary>Seconds before a fade begins to move.</summary>
    public float fadeInDelay { get; init; }

    public float currentMusicVolume { get; private set; }
    public float fadeDuration { get; private set; } = 2;
    public bool isFading { get; private set; }

    public void PlayBackgroundMusic(float volume, int delay) => Play(backgroundMusic, volume, delay);

    public void PlayCutsceneMusic(float volume, int delay) => Play(cutsceneMusic, volume, delay);

    /// <summary>Fades to a volume over <paramref name="delay"/> seconds. A running fade takes on both and carries on.</summary>
    public void SetMusicVolume(float volume, int delay)
    {
        currentMusicVolume = volume;
        fadeDuration = delay;
        audioSource.SetPlaying(true);
        if (!isFading)
            StartRoutine(Fade());
    }

    protected override void OnStart()
    {
        Mixer.Current.Prepare(backgroundMusic);
        Mixer.Current.Prepare(cutsceneMusic);
    }

    private void Play(AudioClip clip, float volume, int delay)
    {
        audioSource.Clip = clip;
        audioSource.Volume = musicVolumeMin;
        SetMusicVolume(volume, delay);
    }

    private IEnumerator<Wait> Fade()
    {
        isFading = true;
        var start = audioSource.Volume;
        yield return Wait.RealSeconds(fadeInDelay);
        for (var elapsed = 0f; elapsed < fadeDuration;)
        {
            elapsed += Time.RealDelta;
            audioSource.Volume = Scalar.Lerp(start, currentMusicVolume, elapsed / fadeDuration);
            yield return Wait.NextFrame;
        }

        isFading = false;
    }
}
