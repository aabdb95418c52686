namespace Ridgehaul.Engine;

/// <summary>
/// A sound, held as the recipe that makes it. It costs nothing until it is first wanted, and is then made once, on a
/// worker thread, the same on every run.
/// </summary>
public sealed class AudioClip
{
    public const int FullRate = 32000;

    /// <summary>For long or dark sounds, where the top octave is not worth its memory.</summary>
    public const int LowRate = 22050;

    private const float LowestHertz = 22;
    private const float FadeOutSeconds = 0.03f;

    private readonly Lazy<short[][]> _channels;
    private int _isRequested;

    /// <param name="name">Also seeds the recipe's dice.</param>
    /// <param name="seconds">The length, which is known before the sound is made.</param>
    /// <param name="kind">Sets how loud it is made.</param>
    /// <param name="recipes">One for a mono sound; the left and the right for stereo.</param>
    public AudioClip(string name, float seconds, SoundKind kind, params Action<Wave>[] recipes)
    {
        Name = name;
        Seconds = seconds;
        Kind = kind;
        _channels = new(() => Synthesise(recipes));
    }

    public string Name { get; }
    public float Seconds { get; }
    public SoundKind Kind { get; }
    public int SampleRate { get; init; } = FullRate;

    /// <summary>Whether the end runs into the start. A source repeats such a clip until it is stopped.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Each channel draws its own dice, so that a noise comes from all round and not from between the ears.</summary>
    public bool IsDiffuse { get; init; }

    /// <summary>The length in samples.</summary>
    public int Length => (int)MathF.Round(Seconds * SampleRate);

    public bool IsReady => _channels.IsValueCreated;

    /// <summary>The samples of each channel. Waits for them, so a frame asks only once <see cref="IsReady"/> holds.</summary>
    public IReadOnlyList<short[]> Channels => _channels.Value;

    public override string ToString() => Name;

    internal void Request()
    {
        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
            _ = Task.Run(() => _channels.Value);
    }

    private short[][] Synthesise(Action<Wave>[] recipes)
    {
        var seed = Name.Aggregate(17, (sum, letter) => sum * 31 + letter);
        var waves = recipes.Select((recipe, channel) =>
        {
            var wave = new Wave(Length, SampleRate, IsLoop, new Dice(IsDiffuse ? seed + channel : seed));
            recipe(wave);
            wave.Filter(Pass.High, LowestHertz);
            if (!IsLoop)
                wave.Shape(t => MathF.Min(1, (Seconds - t) / FadeOutSeconds));
            return wave;
        }).ToArray();

        // A mono clip is heard in both ears, and measured so. The quietest stretches that the measure leaves out depend on
        // the level, so it is measured again once the clip is near it. Peaks over the kind's are limited, the more
        // briefly the shorter the clip, since a click is nearly all peak.
        float[][] heard = waves.Length == 1 ? [waves[0].Samples, waves[0].Samples] : [.. waves.Select(wave => wave.Samples)];
        for (var pass = 0; pass < 5; pass++)
        {
            var gain = Loudness.Gain(Kind.Lufs - Loudness.Integrated(heard, SampleRate, IsLoop));
            var peak = gain * waves.Max(wave => wave.Highest());
            foreach (var wave in waves)
            {
                wave.Shape(_ => gain);
                if (peak > Kind.Peak)
                    wave.Limit(Kind.Peak, releaseSeconds: MathF.Min(0.15f, Seconds / 20));
            }
        }

        var safety = MathF.Min(1, Kind.Peak / MathF.Max(waves.Max(wave => wave.Highest()), 1e-9f));
        return [.. waves.Select(wave => Array.ConvertAll(wave.Samples, sample => (short)(sample * safety * short.MaxValue)))];
    }
}
