/*
 * Gives the scene its way into the contract board and passes the calls on to ContractBoard, which
 * keeps the area, the cards and the lit border. CargoMissionStarter sets the area when the player
 * enters or leaves, and opening the list depends on it.
 */
namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
    public const int NoArea = -1;

    public required CargoMissionScriptable gameDataCargo { get; init; }
    public required IReadOnlyList<string> AreaNamesStart { get; init; }
    public required IReadOnlyList<string> AreaNamesDestination { get; init; }

    public required SceneObject MissionInteractorButton { get; init; }
    public required SceneObject MissionSelectorPanel { get; init; }
    public required SceneObject MissionContainer { get; init; }
    public required Template MissionCard { get; init; }
    public required Button PlayButton { get; init; }
    public SceneObject? TutorialPanel { get; init; }

    public ContractBoard Board { get; }

    /// <summary>The contract chosen at the board, or running.</summary>
    public ContractRecord Chosen { get; } = new();

    /// <summary>The board at which the player stands.</summary>
    public int currentArea => Board.Area;

    public void setCurrentAreaID(int id) => Board.Area = id;

    public void LoadCurrentAreaMissions()
    {
        // Opening may choose a contract at once and so overwrite Chosen, which a running contract
        // still reads.
        if (!isMissionStarted && !Run.IsClearing && currentArea != NoArea)
            Board.Open();
    }

    public void SelectMission(gameDataCargo contract, SceneObject cardBorder) => Board.Choose(contract, cardBorder);

    /// <summary>
    /// Destroys the cards but leaves the panel showing. LeaveList does the reverse, and the next
    /// Open clears the old cards.
    /// </summary>
    public void CloseAreaMissions() => Board.Clear();

    /// <summary>Closes the list with no contract taken.</summary>
    public void LeaveList() => Board.Leave();
}
