namespace Ridgehaul.Game;

/// <summary>Announces a place and counts it towards a quest. The quest's count is all that it remembers.</summary>
public sealed class DiscoverPoint : PlayerZone
{
    private const int PointsPerQuest = 5;
    private const float MessageSeconds = 3;

    public required IntKey Title { get; init; }
    public required string message { get; init; }
    public required Template Effect { get; init; }
    public bool isDiscovered { get; private set; }

    protected override void OnStart() => SetActive(Title.Value != PointsPerQuest);

    protected override void OnPlayerEnter()
    {
        // A vehicle that starts on the point is reported even if the first frame has just hidden it.
        if (isDiscovered || !IsRunning)
            return;

        QuestManager.instance?.addActions(Title, 1);
        VehicleSoundEffects.Instance?.PlayDiscoverPointSound();
        Scenes.Spawn(Effect, new Pose(Transform.Position));
        ManagersReferenceProvider.Instance?.uiManager.ShowLargePopup(message, MessageSeconds);
        isDiscovered = true;
        SetActive(false);
    }
}
