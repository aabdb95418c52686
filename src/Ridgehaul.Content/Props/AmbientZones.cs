namespace Ridgehaul.Content;

/// <summary>Unseen zones for a map to place.</summary>
public static class AmbientZones
{
    public static SceneObject Music(int id, float radius, bool isOneTime = false) =>
        Zone($"Music zone {id}", radius).With(new BgMusicTrigger { triggerID = id, isOneTime = isOneTime });

    public static SceneObject Sleep(float radius) => Zone("Sleep spot", radius).With(new SleepManager());

    internal static SceneObject Zone(string name, float radius) =>
        new SceneObject(name).With(new SphereCollider { Radius = radius, IsTrigger = true });
}
