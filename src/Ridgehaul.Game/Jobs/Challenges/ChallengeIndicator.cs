namespace Ridgehaul.Game;

/// <summary>Shows a challenge's marker to a player who is near it and free to take it.</summary>
public sealed class ChallengeIndicator : PlayerZone
{
    public required SceneObject indicator { get; init; }

    protected override void OnPlayerEnter() => indicator.SetActive(!Keys.CurrentMissionActive.IsSet);

    protected override void OnPlayerExit() => indicator.SetActive(false);

    protected override void OnDisable() => indicator.SetActive(false);
}
