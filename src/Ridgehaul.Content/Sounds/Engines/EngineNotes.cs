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
        new(Fleet.All[0], StraightFour, PipeHertz: 135, Rasp: 0.3f) { BodyHertz = 700 },
        new(Fleet.All[1], VeeEight, PipeHertz: 98, Rasp: 0.35f) { BodyHertz = 560 },
        new(Fleet.All[2], VeeSix, PipeHertz: 155, Rasp: 0.5f) { BodyHertz = 1250 },
        new(Fleet.All[3], StraightSix, PipeHertz: 115, Rasp: 0.12f) { BodyHertz = 780 },
        new(Fleet.All[4], VeeEight, PipeHertz: 86, Rasp: 0.3f) { BodyHertz = 520, Clatter = 0.7f, HasTurbo = true },
        new(Fleet.All[5], FlatFour, PipeHertz: 185, Rasp: 0.85f) { BodyHertz = 1700, Clatter = 0.2f },
        new(Fleet.All[6], VeeEight, PipeHertz: 128, Rasp: 1) { BodyHertz = 440 },
        new(Fleet.All[7], WornSix, PipeHertz: 108, Rasp: 0.4f) { BodyHertz = 330, Clatter = 0.75f },
        new(Fleet.All[8], StraightFive, PipeHertz: 170, Rasp: 0.75f) { BodyHertz = 850, HasTurbo = true },
        new(Fleet.All[9], StraightFour, PipeHertz: 96, Rasp: 0.3f) { BodyHertz = 400, Clatter = 1, HasTurbo = true },
        new(Fleet.All[10], StraightSix, PipeHertz: 82, Rasp: 0.4f) { BodyHertz = 280, Clatter = 0.85f, HasTurbo = true },
        new(Fleet.All[11], VeeSix, PipeHertz: 72, Rasp: 0.8f) { BodyHertz = 620, Clatter = 0.6f, HasTurbo = true },
        new(Fleet.All[12], VeeTwelve, PipeHertz: 62, Rasp: 0.55f) { BodyHertz = 240, Clatter = 0.7f, HasTurbo = true },
    ];

    /// <summary>By vehicle id.</summary>
    public static IReadOnlyList<EngineVoice> Voices { get; } = [.. Notes.Select(note => note.Record())];
}
