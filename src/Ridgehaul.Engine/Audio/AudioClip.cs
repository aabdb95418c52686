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
    /// <param name="recipes">One for a mono sound; the left and the right for stereo.</param>
    public AudioClip(string name, float seconds, params Action<Wave>[] recipes)
    {
        Name = name;
        Seconds = seconds;
        _channels = new(() => [.. recipes.Select(Synthesise)]);
    }

    public string Name { get; }
    public float Seconds { get; }
    public int SampleRate { get; init; } = FullRate;

    /// <summary>Whether the end runs into the start. A source repeats such a clip until it is stopped.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The highest sample, 0 to 1, which sets the clip's place in the mix.</summary>
    public float Peak { get; init; } = 0.8f;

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

    private short[] Synthesise(Action<Wave> recipe)
    {
        var wave = new Wave(Length, SampleRate, IsLoop, new Dice(Name.Aggregate(17, (seed, letter) => seed * 31 + letter)));
        recipe(wave);
        wave.Filter(Pass.High, LowestHertz);
        if (!IsLoop)
            wave.Shape(t => MathF.Min(1, (Seconds - t) / FadeOutSeconds));
        return Array.ConvertAll(wave.Normalise(Peak).Samples, sample => (short)(sample * short.MaxValue));
    }
}
