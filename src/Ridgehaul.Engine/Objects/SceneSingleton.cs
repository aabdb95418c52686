namespace Ridgehaul.Engine;

/// <summary>A manager of which a scene has one. A second copy destroys itself at creation.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? s_instance;

    /// <summary>The running scene's copy, or null where the scene has none.</summary>
    public static T? Instance => s_instance is { IsAlive: true } ? s_instance : null;

    private protected sealed override bool Admit()
    {
        if (Instance is null)
            s_instance = (T)this;
        else
            Destroy();
        return s_instance == this;
    }

    private protected sealed override void Dismiss()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
