namespace Ridgehaul.Game;

/// <summary>Announces a place and counts it towards a quest, once ever.</summary>
public sealed class DiscoverPoint : PlayerZone
{
    private const int PointsPerQuest = 5;
    private const float MessageSeconds = 3;

    /// <summary>Tells the place apart from the others that count towards the same quest.</summary>
    public required int id { get; init; }

    public required IntKey Title { get; init; }
    public required string message { get; init; }
    public required Template Effect { get; init; }
    public bool isDiscovered { get; private set; }

    private FlagKey Discovered => Keys.PlaceDiscovered(Title, id);

    protected override void OnStart() => SetActive(Title.Value != PointsPerQuest && !Discovered.IsSet);

    protected override void OnPlayerEnter()
    {
        // A vehicle that starts on the point is reported even if the first frame has just hidden it.
        if (isDiscovered || !IsRunning)
            return;

        Discovered.Set();
        QuestManager.instance?.addActions(Title, 1);
        VehicleSoundEffects.Instance?.PlayDiscoverPointSound();
        Scenes.Spawn(Effect, new Pose(Transform.Position));
        ManagersReferenceProvider.Instance?.uiManager.ShowLargePopup(message, MessageSeconds);
        isDiscovered = true;
        SetActive(false);
    }
}
