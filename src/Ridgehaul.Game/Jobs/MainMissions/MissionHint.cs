namespace Ridgehaul.Game;

/// <summary>Keeps the status label's description on whatever the player has to do next.</summary>
public sealed class MissionHint : Component
{
    public required Label Label { get; init; }
    public required Func<string> NextMove { get; init; }

    protected override void OnUpdate() => Label.Text = NextMove();
}
