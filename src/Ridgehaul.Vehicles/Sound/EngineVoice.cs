namespace Ridgehaul.Vehicles;

/// <summary>What one engine sounds like.</summary>
/// <param name="Bands">Its note at a few speeds, slowest first. Between them, the two nearest are blended.</param>
/// <param name="Starter">A loop of the starter turning it over.</param>
/// <param name="Stop">Its last few turns.</param>
/// <param name="Turbo">A looping whistle, where it has a turbocharger.</param>
public sealed record EngineVoice(
    string Name, IReadOnlyList<EngineBand> Bands, AudioClip Starter, AudioClip Stop, AudioClip? Turbo)
{
    public IEnumerable<AudioClip> Clips =>
        Bands.SelectMany(band => new[] { band.Coasting, band.Pulling }).Concat([Starter, Stop, Turbo]).OfType<AudioClip>();
}

/// <summary>Loops of an engine at one speed, with the throttle shut and wide open. Both begin on the same stroke.</summary>
public sealed record EngineBand(float Rpm, AudioClip Coasting, AudioClip Pulling);
