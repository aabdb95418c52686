using System.CommandLine;

namespace Ridgehaul.Dev;

/// <summary>Writes every clip, and each engine being started, revved and stopped, as files to listen to.</summary>
internal sealed class SoundsCommand : Command
{
    private const float IdleSeconds = 2;
    private const float RevSeconds = 4;
    private const float CoastSeconds = 2.5f;

    public SoundsCommand()
        : base("sounds", "Writes every clip, and a sweep of each engine, as WAV files.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder).FullName));
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Sounds.All, clip =>
            WavFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.SampleRate, clip.Channels));
        foreach (var voice in EngineNotes.Voices)
            WavFile.Write(Path.Combine(folder, $"sweep-{voice.Name}.wav"), Mixer.SampleRate, [Sweep(voice)]);
        File.WriteAllLines(Path.Combine(folder, "clips.txt"), ClipTable());
        Console.WriteLine($"Wrote {Sounds.All.Count()} clips and {EngineNotes.Voices.Count} engine sweeps to {folder}");
    }

    /// <summary>Each clip's loudness beside its kind's, and its peak, loudest kind first.</summary>
    private static IEnumerable<string> ClipTable() =>
        Sounds.All.AsParallel().Select(clip => (clip, Level: Loudness.Of(clip))).ToList()
            .OrderByDescending(row => row.clip.Kind.Lufs).ThenBy(row => row.clip.Name)
            .Select(row => $"{row.clip.Name,-26} {row.clip.Kind.Name,-16} {row.clip.Kind.Lufs,6:0.0} LUFS {row.Level.Lufs,7:0.0} LUFS {Loudness.Decibels(row.Level.Peak),6:0.0} dBFS")
            .Prepend($"{"clip",-26} {"kind",-16} {"target",11} {"measured",12} {"peak",11}");

    // Played by the game's own engine sound through the game's own mixer, so it is what the player hears.
    private static short[] Sweep(EngineVoice voice)
    {
        var engine = new EngineSound { Voice = voice };
        using var game = TestGame.InScene(root => root.Add(engine));
        var recording = game.RecordSound();
        var (idle, top) = (voice.Bands[0].Rpm, voice.Bands[^1].Rpm * 1.1f);

        void Play(float seconds, float fromRpm, float toRpm, float load)
        {
            var frames = (int)(seconds * game.FramesPerSecond);
            for (var frame = 0; frame < frames; frame++)
            {
                (engine.Rpm, engine.Load) = (float.Lerp(fromRpm, toRpm, (float)frame / frames), load);
                game.Frames(1);
            }
        }

        engine.IsCranking = true;
        game.Seconds(1);
        (engine.IsCranking, engine.IsFiring) = (false, true);
        Play(IdleSeconds, idle, idle, load: 0);
        Play(RevSeconds, idle, top, load: 1);
        Play(CoastSeconds, top, idle, load: 0);
        engine.IsFiring = false;
        game.Seconds(voice.Stop.Seconds);
        return [.. recording.Select(frame => (short)(frame.X * short.MaxValue))];
    }
}
