namespace Ridgehaul.Game;

/// <summary>A loading place. It offers its material while the player's vehicle, or the trailer behind it, stands there.</summary>
public sealed class CargoLoader : Component
{
    private readonly List<Collider> _visitors = [];
    private bool _isOccupied;

    /// <summary>The cargo type that it offers.</summary>
    public required int currentCargoPlaceID { get; init; }

    // The story's bridge mission holds the lock itself, and is what the materials are for.
    private static bool IsBarred =>
        Keys.CurrentMissionActive.IsSet && (StoryStep)Keys.CurrentMainMissionID.Value != StoryStep.RepairBridge;

    protected override void OnTriggerEnter(Collider other) => _visitors.Add(other);

    protected override void OnTriggerExit(Collider other) => _visitors.Remove(other);

    protected override void OnUpdate() => Offer(_visitors.Exists(static visitor =>
        visitor.HasTag(Tags.Player) || visitor.Owner.GetInParents<TrailerController>() is { IsAttached: true }));

    protected override void OnDisable() => Offer(false);

    private void Offer(bool isOccupied)
    {
        if (isOccupied == _isOccupied || ManagersReferenceProvider.Instance is not { } hub)
            return;

        _isOccupied = isOccupied;
        var isOpen = isOccupied && !IsBarred;
        hub.CargoNotAvailablePanel.SetActive(isOccupied && !isOpen);
        hub.cargoLoaderManager.setCurrentCargoPlace(isOpen ? currentCargoPlaceID : CargoLoaderManager.Nowhere);
        hub.cargoLoaderManager.ShowCargoLoader(isOpen);
    }
}
