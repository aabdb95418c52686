namespace Ridgehaul.Content;

/// <summary>How each vehicle of the fleet sounds.</summary>
public static class EngineNotes
{
    private static readonly float[] StraightFour = [1, 0.86f, 0.95f, 0.8f];
    private static readonly float[] FlatFour = [1, 0.95f, 0.5f, 0.56f];
    private static readonly float[] StraightFive = [1, 0.7f, 0.92f, 0.62f, 0.85f];
    private static readonly float[] StraightSix = [1, 0.86f, 0.96f, 0.82f, 0.93f, 0.88f];
    private static readonly float[] WornSix = [1, 0.7f, 0.95f, 0.4f, 0.9f, 0.75f];
    private static readonly float[] VeeSix = [1, 0.66f, 0.95f, 0.7f, 0.9f, 0.6f];
    private static readonly float[] VeeEight = [1, 0.55f, 0.95f, 1, 0.5f, 0.9f, 0.55f, 0.6f];
    private static readonly float[] VeeTwelve = [1, 0.7f, 0.9f, 0.6f, 1, 0.75f, 0.85f, 0.55f, 0.95f, 0.7f, 0.8f, 0.6f];

    private static readonly EngineNote[] Notes =
    [
        new("burro", StraightFour, IdleRpm: 850, TopRpm: 5600, PipeHertz: 135, Rasp: 0.3f),
        new("drover", VeeEight, IdleRpm: 700, TopRpm: 5200, PipeHertz: 98, Rasp: 0.35f),
        new("pika", VeeSix, IdleRpm: 850, TopRpm: 5800, PipeHertz: 155, Rasp: 0.5f),
        new("surveyor", StraightSix, IdleRpm: 750, TopRpm: 5200, PipeHertz: 115, Rasp: 0.12f),
        new("foreman", VeeEight, IdleRpm: 700, TopRpm: 4000, PipeHertz: 86, Rasp: 0.3f) { Clatter = 0.7f, HasTurbo = true },
        new("dunehare", FlatFour, IdleRpm: 1000, TopRpm: 7000, PipeHertz: 185, Rasp: 0.85f) { Clatter = 0.2f },
        new("dust-devil", VeeEight, IdleRpm: 950, TopRpm: 7000, PipeHertz: 128, Rasp: 1),
        new("old-timer", WornSix, IdleRpm: 600, TopRpm: 4400, PipeHertz: 108, Rasp: 0.4f) { Clatter = 0.35f },
        new("gravelhawk", StraightFive, IdleRpm: 1050, TopRpm: 7500, PipeHertz: 170, Rasp: 0.75f) { HasTurbo = true },
        new("packmule", StraightFour, IdleRpm: 700, TopRpm: 3000, PipeHertz: 96, Rasp: 0.3f) { Clatter = 1, HasTurbo = true },
        new("sawyer", StraightSix, IdleRpm: 650, TopRpm: 2600, PipeHertz: 82, Rasp: 0.4f) { Clatter = 0.85f, HasTurbo = true },
        new("longnose", VeeSix, IdleRpm: 600, TopRpm: 2400, PipeHertz: 72, Rasp: 0.8f) { Clatter = 0.6f, HasTurbo = true },
        new("tusker", VeeTwelve, IdleRpm: 550, TopRpm: 2400, PipeHertz: 62, Rasp: 0.55f) { Clatter = 0.7f, HasTurbo = true },
    ];

    /// <summary>By vehicle id.</summary>
    public static IReadOnlyList<EngineVoice> Voices { get; } = [.. Notes.Select(note => note.Record())];
}
