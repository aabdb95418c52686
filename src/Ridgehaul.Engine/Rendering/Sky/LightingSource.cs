namespace Ridgehaul.Engine;

/// <summary>Gives a scene its light and air. A scene without one is lit as <see cref="Lighting.Studio"/>.</summary>
public abstract class LightingSource : Component
{
    public abstract Lighting Lighting { get; }
}
