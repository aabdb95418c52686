namespace Ridgehaul.Game;

/// <summary>Shows a loose trailer's coupling, and the way to hitch it, while the player is near.</summary>
public sealed class TrailerHitch : PlayerZone
{
    public required SceneObject Hitch { get; init; }
    public required SceneObject InteractorButton { get; init; }

    /// <summary>The anchor class that suits it.</summary>
    public required int trailerSizeID { get; init; }

    public bool isAttached { get; private set; }

    public void OnAttach()
    {
        isAttached = true;
        Offer(false);
    }

    public void OnDeAttach()
    {
        isAttached = false;
        Hitch.SetActive(false);
    }

    protected override void OnPlayerEnter() => Offer(!isAttached);

    protected override void OnPlayerExit() => Offer(false);

    private void Offer(bool isOffered)
    {
        Hitch.SetActive(isOffered);
        InteractorButton.SetActive(isOffered);
    }
}
