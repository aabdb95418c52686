namespace Ridgehaul.Content;

/// <summary>What an engine's note goes through on its way out: the body that rings, and the bark that load brings.</summary>
internal static class EngineTone
{
    private const float BodyGain = 5;
    private const float BodyResonance = 4;

    // Full throttle lifts what is above this by up to 11 dB.
    private const float BarkHertz = 700;
    private const float BarkGain = 2.6f;

    /// <summary>Adds a ring at a pitch, as a hollow body gives back what shakes it.</summary>
    public static Wave Resonate(this Wave wave, float hertz)
    {
        var body = new Filter(Pass.Band, hertz, BodyResonance, wave.SampleRate);
        return wave.Process(sample => sample + BodyGain * body.Next(sample));
    }

    /// <summary>Hardens the note as the throttle opens, 0 to 1.</summary>
    public static Wave Brighten(this Wave wave, float load)
    {
        var bark = new Filter(Pass.High, BarkHertz, Filter.Flat, wave.SampleRate);
        return wave.Process(sample => sample + BarkGain * load * bark.Next(sample));
    }
}
