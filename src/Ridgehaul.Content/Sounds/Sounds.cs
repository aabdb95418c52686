using System.Reflection;

namespace Ridgehaul.Content;

/// <summary>The game's sounds, each as the recipe that makes it. Times are seconds, pitches hertz.</summary>
public static partial class Sounds
{
    /// <summary>All clips, with the music and the engines.</summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!)
            .Concat(WoodBreaks)
            .Concat(EngineNotes.Voices.SelectMany(voice => voice.Clips))
            .Distinct();

    private static AudioClip Shot(string name, float seconds, SoundKind kind, Action<Wave> recipe) => new(name, seconds, kind, recipe);

    private static AudioClip Loop(string name, float seconds, SoundKind kind, Action<Wave> recipe) =>
        new(name, seconds, kind, recipe) { IsLoop = true };
}
