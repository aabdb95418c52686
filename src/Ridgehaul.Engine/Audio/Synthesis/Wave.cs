namespace Ridgehaul.Engine;

/// <summary>
/// One channel of sound in the making. A looping wave is a ring: whatever runs over its end, a note's tail or a
/// filter's memory, comes back in at its start, so the seam is like any other place in it.
/// </summary>
public sealed partial class Wave(int length, int sampleRate, bool isLoop, Dice dice)
{
    public float[] Samples { get; } = new float[length];
    public int SampleRate => sampleRate;
    public float Seconds => (float)length / sampleRate;
    public Dice Dice => dice;

    /// <summary>Mixes in a signal, given as a function of the seconds since <paramref name="at"/>.</summary>
    public Wave Add(float at, float seconds, Func<float, float> signal)
    {
        var start = (int)MathF.Round(at * sampleRate);
        var count = (int)MathF.Round(seconds * sampleRate);
        if (!isLoop)
            count = Math.Min(count, length - start);

        for (var i = 0; i < count; i++)
            Samples[(start + i) % length] += signal((float)i / sampleRate);
        return this;
    }

    /// <summary>Makes a sound apart, so that it can have effects of its own, and mixes it in at a given peak.</summary>
    public Wave Layer(float peak, Action<Wave> make)
    {
        var layer = new Wave(length, sampleRate, isLoop, dice);
        make(layer);
        layer.Normalise(peak);
        for (var i = 0; i < length; i++)
            Samples[i] += layer.Samples[i];
        return this;
    }

    /// <summary>Multiplies the wave by a loudness that changes with the seconds.</summary>
    public Wave Shape(Func<float, float> loudness)
    {
        for (var i = 0; i < length; i++)
            Samples[i] *= loudness((float)i / sampleRate);
        return this;
    }

    public Wave Filter(Pass pass, float hertz, float resonance = Engine.Filter.Flat) =>
        Process(new Filter(pass, hertz, resonance, sampleRate).Next);

    /// <summary>Overdrives the wave, which makes it rougher and denser. A drive of 1 is mild.</summary>
    public Wave Saturate(float drive) => Normalise(drive).Process(MathF.Tanh);

    /// <summary>Puts the sound in a space whose echoes take the given seconds to die.</summary>
    public Wave Reverberate(float amount, float seconds, float size = 1)
    {
        var reverb = new Reverb(seconds, size, sampleRate);
        return Process(sample => sample + amount * reverb.Next(sample));
    }

    public Wave Normalise(float peak)
    {
        var highest = 1e-9f;
        foreach (var sample in Samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        return Shape(_ => peak / highest);
    }

    /// <summary>Runs the wave through an effect. In a loop, the effect first hears the end, to remember it.</summary>
    public Wave Process(Func<float, float> effect)
    {
        const int LongestMemorySeconds = 5;
        for (var i = Math.Max(0, length - LongestMemorySeconds * sampleRate); isLoop && i < length; i++)
            effect(Samples[i]);
        for (var i = 0; i < length; i++)
            Samples[i] = effect(Samples[i]);
        return this;
    }
}
