/*
 * Renders the game's sounds to WAV files and writes text tables of their loudness. Run writes the
 * clips, then a sweep of each engine voice, the clip table, and the same drive at two sets of
 * volumes. Sweep records an engine in a running game, while WriteDrive takes its sound from a
 * DriveMix. Both get samples as floats and turn them into 16-bit numbers just before writing.
 */
using System.CommandLine;

namespace Ridgehaul.Dev;

/// <summary>Writes every clip, each engine being started, revved and stopped, and a drive, as files to listen to.</summary>
internal sealed class SoundsCommand : Command
{
    /// <summary>
    /// The three stretches of a sweep with the engine firing. A second of cranking comes before
    /// them and the voice's stop sound after.
    /// </summary>
    private const float IdleSeconds = 2;
    private const float RevSeconds = 4;
    private const float CoastSeconds = 2.5f;

    public SoundsCommand()
        : base("sounds", "Writes every clip, a sweep of each engine and a short drive as WAV files, with their loudness.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder).FullName));
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        // Each clip has a file of its own, so they can be written at once. That relies on clip
        // names being distinct.
        Parallel.ForEach(Sounds.All, clip =>
            WavFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.SampleRate, clip.Channels));
        foreach (var voice in EngineNotes.Voices)
            WavFile.Write(Path.Combine(folder, $"sweep-{voice.Name}.wav"), Mixer.SampleRate, [Sweep(voice)]);
        File.WriteAllLines(Path.Combine(folder, "clips.txt"), ClipTable());
        WriteDrive(Path.Combine(folder, "drive"), new DriveMix());
        WriteDrive(Path.Combine(folder, "drive-loudest"), new DriveMix { Volumes = (0.6f, 0.8f, 1) });
        Console.WriteLine($"Wrote {Sounds.All.Count()} clips, {EngineNotes.Voices.Count} engine sweeps and two drives to {folder}");
    }

    /// <summary>The drive as a WAV file, and beside it its loudness every half second, with what was happening.</summary>
    private static void WriteDrive(string path, DriveMix mix)
    {
        // Has to come first: the sound, events and limiter count read below are the outcome of
        // playing.
        mix.Play();
        // Splits the stereo frames into one array for each channel, the form that both the file
        // and the loudness measures take.
        float[][] channels = [[.. mix.Sound.Select(frame => frame.X)], [.. mix.Sound.Select(frame => frame.Y)]];
        // Scales -1 to 1 up to the 16-bit range, dropping the fraction: 0.5 becomes 16383.
        WavFile.Write($"{path}.wav", Mixer.SampleRate, [.. channels.Select(c => Array.ConvertAll(c, x => (short)(x * short.MaxValue)))]);

        var momentary = Loudness.Momentary(channels, Mixer.SampleRate);
        var lines = new List<string>
        {
            $"volumes (music, effects, vehicle) {mix.Volumes}",
            $"integrated {Loudness.Integrated(channels, Mixer.SampleRate):0.0} LUFS, loudest 0.4 s {momentary.Max():0.0} LUFS, " +
            $"peak {Loudness.Decibels(Loudness.Peak(channels)):0.0} dBFS, limiter active on {mix.LimitedFrames} frames",
            "",
            $"{"s",5} {"LUFS",6}",
        };
        // Blocks are 0.1 s apart, so five make a line's half second. Block 5 lists events from 0.5
        // s up to but not including 1.0 s, so none shows on two lines. The loudness is that of the
        // line's first block, not a mean of the five.
        for (var block = 0; block < momentary.Count; block += 5)
        {
            var (from, to) = (block * 0.1f, (block + 5) * 0.1f);
            var what = string.Join(", ", mix.Events.Where(e => e.Seconds >= from && e.Seconds < to).Select(e => e.What));
            // The bar has one mark for each LUFS above -50: -20 draws 30 marks, and -50 or less
            // draws none.
            lines.Add($"{from,5:0.0} {momentary[block],6:0.0} {new string('#', (int)Math.Max(0, momentary[block] + 50))} {what}");
        }

        File.WriteAllLines($"{path}.txt", lines);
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
        // Recording starts before the cranking, so the start is heard too. It fills as frames are
        // played and is read only at the end.
        var recording = game.RecordSound();
        // Takes the bands to run from low to high. The sweep goes a tenth past the last one: 6000
        // rpm there means a top of 6600.
        var (idle, top) = (voice.Bands[0].Rpm, voice.Bands[^1].Rpm * 1.1f);

        // Sets the engine before each frame. The speed begins at fromRpm and ends one step short
        // of toRpm, where the next stretch picks it up. The cast keeps the division from rounding
        // down to zero.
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
        // Plays on for as long as the stop sound lasts, so that its end is not cut off.
        game.Seconds(voice.Stop.Seconds);
        // Keeps only the X side of each frame, as the sweep is written with one channel.
        return [.. recording.Select(frame => (short)(frame.X * short.MaxValue))];
    }
}
