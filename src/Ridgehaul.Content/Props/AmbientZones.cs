/*
 * Builds invisible sphere triggers and attaches the component that goes with each: a music trigger
 * or a sleep manager.
 */
namespace Ridgehaul.Content;

/// <summary>The unseen zones that start the music and offer sleep.</summary>
public static class AmbientZones
{
    /// <summary>
    /// The zones of one region hang under a common parent, which comes back without children if the
    /// region has none, as with Tutorial.
    /// </summary>
    public static SceneObject In(Region region)
    {
        var zones = new SceneObject("Ambient zones");
        foreach (var site in Sites.MusicZones.Where(site => site.Region == region))
            zones.AddChild(Music(site.Id, site.Radius).At(site.Position));
        return zones;
    }

    public static SceneObject Music(int id, float radius, bool isOneTime = false) =>
        Zone($"Music zone {id}", radius).With(new BgMusicTrigger { triggerID = id, isOneTime = isOneTime });

    public static SceneObject Sleep(float radius) => Zone("Sleep spot", radius).With(new SleepManager());

    internal static SceneObject Zone(string name, float radius) =>
        new SceneObject(name).With(new SphereCollider { Radius = radius, IsTrigger = true });
}
