namespace Ridgehaul.Game;

/// <summary>A load that waits by the road, and offers its job to a player who has no other.</summary>
public sealed class RandomCargoLoader : PlayerZone
{
    public required int taskId { get; init; }
    public required string title { get; init; }
    public required string description { get; init; }

    /// <summary>The capacity that a bed needs in order to take it.</summary>
    public required int cargoSize { get; init; }

    /// <summary>Which of a hold's whole loads shows it.</summary>
    public required int cargoId { get; init; }

    public required Vector3 dropPosition { get; init; }
    public required int moneyReward { get; init; }
    public required int xpReward { get; init; }
    public required Later<RandomCargoLoaderManager> manager { get; init; }
    public required SceneObject cargo { get; init; }
    public required SceneObject InteractorButton { get; init; }

    /// <summary>Shown only while stopping here would bring an offer.</summary>
    public required SceneObject Marker { get; init; }

    public bool isEntered { get; private set; }

    internal static bool IsPlayerFree => !Keys.CurrentMissionActive.IsSet && !Keys.CargoMissionStarted.IsSet;

    public void CargoPickedUp()
    {
        cargo.SetActive(false);
        Withdraw();
    }

    protected override void OnPlayerEnter()
    {
        if (isEntered || !IsPlayerFree)
            return;

        manager.Value.InitializeTask(this);
        InteractorButton.SetActive(true);
        isEntered = true;
    }

    protected override void OnPlayerExit() => Withdraw();

    protected override void OnDisable() => Withdraw();

    protected override void OnUpdate()
    {
        Marker.SetActive(IsPlayerFree);
        if (!Marker.IsActiveSelf)
            Withdraw();
    }

    // Every pickup shares the one button, so only the pickup that showed it may hide it.
    private void Withdraw()
    {
        if (isEntered)
            InteractorButton.SetActive(false);
        isEntered = false;
    }
}
