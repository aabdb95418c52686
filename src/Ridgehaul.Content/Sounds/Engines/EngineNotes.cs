namespace Ridgehaul.Content;

/// <summary>How each vehicle of the fleet sounds.</summary>
public static class EngineNotes
{
    /// <summary>By vehicle id.</summary>
    public static IReadOnlyList<EngineVoice> Voices { get; } = [.. Fleet.All.Select(vehicle => vehicle.Note.Record())];
}
