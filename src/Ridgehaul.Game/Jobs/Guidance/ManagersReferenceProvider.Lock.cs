namespace Ridgehaul.Game;

public sealed partial class ManagersReferenceProvider
{
    /// <summary>What a place of work shows in place of its offer while another job holds the player.</summary>
    public required SceneObject MissionNotAvailablePanel { get; init; }
}
