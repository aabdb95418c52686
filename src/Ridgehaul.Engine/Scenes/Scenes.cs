namespace Ridgehaul.Engine;

/// <summary>A scene's name, and the code that fills its root. Its index is its place in the game's list.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>The running scene, and the way to another. A change takes place at the end of the frame.</summary>
public static class Scenes
{
    public static SceneObject Root => Stage.Root;

    public static string CurrentName => Root.Name;

    private static Stage Stage => Runtime.Current.Stage;

    public static void Load(string name) => Stage.Begin(Stage.Named(name)).AllowActivation = true;

    public static void Load(int index) => LoadHeldBack(index).AllowActivation = true;

    /// <summary>Builds a scene behind the running one; it opens when the load allows it.</summary>
    public static SceneLoad LoadHeldBack(int index) => Stage.Begin(Stage.Definitions[index]);

    /// <summary>Brings an object to life at the top of the running scene.</summary>
    public static SceneObject Spawn(SceneObject instance) => Root.AddChild(instance);

    public static SceneObject Spawn(Template template, Pose pose) => Spawn(template().At(pose));

    /// <summary>Lets an object outlive its scene.</summary>
    public static void KeepAlive(SceneObject survivor) => survivor.MoveUnder(Stage.Survivors);

    /// <summary>The first running component of a kind.</summary>
    public static T? Find<T>() where T : Component => Runtime.Active<T>() is [var first, ..] ? first : null;
}
