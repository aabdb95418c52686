namespace Ridgehaul.Game;

/// <summary>Fades its widget out of sight while another object is switched off, as a price goes with its button.</summary>
public sealed class ShownWith : Component
{
    public required SceneObject Other { get; init; }

    protected override void OnLateUpdate() => Owner.Require<Widget>().Opacity = Other.IsActiveSelf ? 1 : 0;
}
