using static Ridgehaul.Engine.Envelope;

namespace Ridgehaul.Content;

/// <summary>The build of an engine as the ear tells it. Its loops are made stroke by stroke from this.</summary>
/// <param name="firing">How loud each cylinder is, in firing order. The uneven ones make the burble.</param>
/// <param name="pipeHertz">What the exhaust rings at: low for a long, wide pipe.</param>
/// <param name="rasp">0 for a quiet silencer, 1 for open pipes.</param>
public sealed class EngineNote(IReadOnlyList<float> firing, float pipeHertz, float rasp)
{
    private const int BandCount = 4;
    private const int Rate = AudioClip.LowRate;
    private const float LoopSeconds = 1.6f;

    // A four-stroke engine fires every cylinder once in two turns.
    private const float CycleSecondsAtOneRpm = 120;

    private VehicleDefinition? _vehicle;

    public IReadOnlyList<float> Firing => firing;
    public float PipeHertz => pipeHertz;
    public float Rasp => rasp;

    /// <summary>The knock of a diesel, or the tappets of an old engine: 0 to 1.</summary>
    public float Clatter { get; init; } = 0.08f;

    public bool HasTurbo { get; init; }

    /// <summary>
    /// Where the block and the body ring. It gives each engine a colour of its own, and a big one, low as it is, its
    /// weight on speakers that have no bass.
    /// </summary>
    public required float BodyHertz { get; init; }

    /// <summary>Set once, by the vehicle's definition: the engine turns between its drive sheet's idle and top.</summary>
    internal VehicleDefinition Vehicle
    {
        get => _vehicle ?? throw new InvalidOperationException("This engine is not given to a vehicle.");
        set => _vehicle = _vehicle is null ? value : throw new InvalidOperationException($"{value.Name}'s engine has a vehicle.");
    }

    private string Name => Vehicle.Name.ToLowerInvariant().Replace(' ', '-');
    private float IdleRpm => Vehicle.Drive.IdleRpm;
    private float TopRpm => Vehicle.Drive.TopRpm;

    internal EngineVoice Record() => new(
        Name,
        [.. Enumerable.Range(0, BandCount).Select(RecordBand)],
        new AudioClip($"{Name}-starter", 1, Levels.Engine, Crank) { SampleRate = Rate, IsLoop = true },
        new AudioClip($"{Name}-stop", 1.1f, Levels.Engine, RunDown) { SampleRate = Rate },
        HasTurbo ? Sounds.Turbo : null);

    private EngineBand RecordBand(int band)
    {
        // A whole number of samples to the cycle, and of cycles to the loop, keeps the bands in step for ever.
        var revs = band / (BandCount - 1f);
        var roughRpm = IdleRpm * MathF.Pow(TopRpm / IdleRpm, revs) * (1 - 0.1f * revs);
        var cycle = MathF.Round(CycleSecondsAtOneRpm / roughRpm * Rate) / Rate;
        var cycles = (int)(LoopSeconds / cycle);

        AudioClip Loop(string state, float load) =>
            new($"{Name}-{state}-{band}", cycles * cycle, Levels.Engine, wave => Run(wave, cycles, revs, load))
            {
                SampleRate = Rate,
                IsLoop = true,
            };

        return new EngineBand(CycleSecondsAtOneRpm / cycle, Loop("coasting", 0), Loop("pulling", 1));
    }

    private void Run(Wave wave, int cycles, float revs, float load)
    {
        var strokes = cycles * Firing.Count;
        var gap = wave.Seconds / strokes;
        var roughness = 0.2f - 0.1f * load;
        void EachStroke(Action<float, float> sound)
        {
            for (var stroke = 0; stroke < strokes; stroke++)
            {
                // A weak cylinder's pulse has the longer way to go, and so comes late.
                var strength = Firing[stroke % Firing.Count];
                sound((stroke + 0.3f * (1 - strength)) * gap, strength * (1 + wave.Dice.Range(-roughness, roughness)));
            }
        }

        var pipe = PipeHertz * (1 + 0.35f * revs);
        var puff = new Envelope(gap * 0.1f, 0, gap * 1.6f);
        wave.Layer(1, exhaust => EachStroke((at, gain) => Fire(exhaust, at, gain, pipe, gap)))
            .Filter(Pass.High, pipe * 0.9f)
            .Normalise(1)
            .Layer(0.15f + Rasp * (0.25f + 0.5f * load), rasp => EachStroke((at, gain) => rasp
                .Hiss(at, pipe * 7, gain, puff, 1.2f)))
            .Saturate(1.1f + load * (0.7f + 1.6f * Rasp))
            .Filter(Pass.Low, (650 + 1100 * Rasp) * (1 + revs) * (1 + 0.9f * load))
            .Normalise(1)
            .Resonate(BodyHertz)
            .Brighten(load)
            .Normalise(1)
            .Layer(Clatter * (0.5f + 0.2f * load - 0.2f * revs), knock => EachStroke((at, gain) => knock
                .Hiss(at, 1250, gain, Struck(0.03f), 4).Hiss(at, 2900, gain * 0.7f, Struck(0.016f), 2)))
            .Rush(0.03f + 0.07f * revs, 400, 2800);
    }

    /// <summary>One cylinder's pulse: a shove of air, and the pipe ringing after it.</summary>
    private static void Fire(Wave wave, float at, float gain, float pipe, float gap)
    {
        var shove = new Envelope(gap * 0.15f, 0, gap * 2.2f);
        wave.Add(at, shove.Seconds, t => gain * (shove.At(t) - 0.25f * Math.Clamp(1 - MathF.Abs(t / gap - 1), 0, 1)))
            .Ring(at, pipe, gain * 0.7f, 0.012f + 2.2f * gap, 1, 1.9f, 3.1f, 3.8f, 4.7f, 6.3f);
    }

    private void Crank(Wave wave)
    {
        // The starter labours up to each compression and races after it.
        var compressions = (int)MathF.Round(IdleRpm / 150 + Firing.Count / 2f);
        var whine = MathF.Round(IdleRpm / 5 + PipeHertz);
        float Labour(float t) => MathF.Sin(MathF.Tau * compressions * t);
        wave.Voice(0, 0.22f, new Envelope(0, 1, 0), t => whine * (1 + 0.16f * Labour(t)), 0.7f, 1, 0.6f, 0.7f, 0.4f, 0.3f, 0.2f)
            .Rush(0.4f, 900, 3500)
            .Throb(compressions, 0.6f)
            .Repeat(0.6f / compressions, 1f / compressions, compressions, at => wave.Thump(at, PipeHertz * 0.8f, 0.7f, 0.14f));
    }

    private void RunDown(Wave wave)
    {
        const float LastStrokeAt = 0.7f;
        var gap = CycleSecondsAtOneRpm / IdleRpm / Firing.Count;
        for (var at = 0f; at < LastStrokeAt; at += gap + 0.22f * at * at + 0.04f * at)
            Fire(wave, at, 1 - at, PipeHertz, gap);
        wave.Filter(Pass.Low, 900).Thump(LastStrokeAt + 0.08f, PipeHertz * 0.6f, 0.35f).Tick(0, 1300, 0.3f);
    }
}
