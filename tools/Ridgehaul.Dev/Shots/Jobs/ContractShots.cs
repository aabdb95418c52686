/*
 * Builds the shots of a contract, from the board through hitching and hauling to the result. Each
 * shot starts a scripted haulier afresh, and its chained steps follow the contract's own order:
 * accept, hitch, haul. Shots on the road end at a set distance from the target and not after a set
 * time, so they do not depend on how fast the pilot drives.
 */
namespace Ridgehaul.Dev;

/// <summary>A contract from the board to its result.</summary>
internal sealed class ContractShots : IShotList
{
    private static Contract Light => Contracts.All[0];
    private static Contract Recovery => Contracts.All[2];
    private static Contract Heavy => Contracts.All[6];

    public IEnumerable<Shot> Shots =>
    [
        new("board", () => Haulier.AtBoard(Contracts.All[10]).OpenList().Game.Seconds(5)),
        new("board-crowded", () => Haulier.AtBoard(Contracts.All[10]).OpenList().CrowdBoard(extra: 4).Game
            .Press(Key.Tab, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right).Seconds(1)),
        new("board-lesson", () => Haulier.AtBoard(Light).Game.Seconds(5).Click("Contracts").Seconds(1)),
        new("trailer-waiting", () => Haulier.AtBoard(Heavy).Accept().Game.Seconds(2.5f)),
        new("hitching", Hitching),
        new("hauling", Hauling),
        new("breakdown", () => Approach(Haulier.AtBoard(Recovery).Accept().Hitch(), metres: 22)),
        new("parking", () => Approach(Haulier.AtBoard(Contracts.All[7]).Accept().Hitch(), metres: 11)),
        new("parked", () => Haulier.AtBoard(Heavy).Accept().Hitch().Haul().Game.Seconds(0.5f)),
        new("contract-result", () => Haulier.AtBoard(Light).Accept().Hitch().Haul().Game.Click("Park trailer").Seconds(7.5f)),
    ];

    /// <summary>
    /// Reverses by the pilot directly where the other shots call Hitch, so the picture comes one
    /// second after the pilot has backed onto the trailer.
    /// </summary>
    private static TestGame Hitching()
    {
        var haulier = Haulier.AtBoard(Contracts.All[4]).Accept();
        haulier.Pilot.ReverseOnto(Haulier.Trailer);
        return haulier.Game.Seconds(1);
    }

    private static TestGame Hauling() => Approach(Haulier.AtBoard(Contracts.All[22]).Accept().Hitch(), metres: 1100);

    /// <summary>
    /// The navigator must already have a target, as its value is read unchecked; callers accept the
    /// contract and hitch first.
    /// </summary>
    private static TestGame Approach(Haulier haulier, float metres)
    {
        var navigator = Scenes.Find<RoadNavigator>()!;
        var route = Atlas.World.Graph.Route(haulier.Game.Vehicle.Transform.Position, navigator.Target!.Value);
        // The route is planned once, from where the vehicle stands, but the distance left is read
        // again at each check. With 22 metres the drive ends just short of the target, with 1100
        // well before it.
        haulier.Pilot.Follow(route, until: () => navigator.RemainingMetres < metres);
        return haulier.Game;
    }
}
