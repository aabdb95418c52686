namespace Ridgehaul.Game;

/// <summary>Puts its object, whenever that is shown, at the tip of the exhaust that is fitted.</summary>
public sealed class ExhaustFollower : Component
{
    public required IReadOnlyList<SceneObject> Tips { get; init; }

    protected override void OnEnable()
    {
        if (Tips.FirstOrDefault(tip => tip.IsActive) is { } fitted)
            Transform.Pose = fitted.Transform.Pose;
    }
}
