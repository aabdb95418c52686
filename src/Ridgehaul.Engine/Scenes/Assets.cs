namespace Ridgehaul.Engine;

/// <summary>Names something too large to build within a frame. Its builder may run on a worker thread.</summary>
public sealed record AssetLabel(string Name, Template Build);

/// <summary>Loads by label.</summary>
public static class Assets
{
    /// <summary>
    /// Builds an asset off the frame. In a later frame the callback gets the inert object, or null if the build failed.
    /// The load ends with its scene.
    /// </summary>
    public static AssetLoad Load(AssetLabel label, Action<SceneObject?> completed) =>
        Scenes.Root.AddChild(label.Name).Add(new AssetLoad(label, completed));
}
