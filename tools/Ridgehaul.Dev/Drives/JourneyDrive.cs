namespace Ridgehaul.Dev;

/// <summary>
/// A whole game from an empty data folder, driven on the roads from the first question to a part fitted in the
/// highlands, by the keys or by the mouse alone. It prints each milestone as it is reached.
/// </summary>
internal sealed class JourneyDrive : IDrive
{
    public string Name => "journey";

    public string StartingState => "nothing, for the data folder is empty";

    public IEnumerable<DriveRow> Rows => [new("by keys", () => Play(isMouseAlone: false))];

    public IEnumerable<DriveRow> MouseRows => [new("by the mouse alone", () => Play(isMouseAlone: true))];

    private static string Play(bool isMouseAlone)
    {
        var journey = Newcomer.FromEmptyDataFolder(isMouseAlone);
        using var game = journey.Game;
        journey.Reached += milestone => Console.WriteLine($"    {milestone}");
        try
        {
            journey.Play();
        }
        finally
        {
            var pilot = journey.Pilot;
            Console.WriteLine($"    {journey.ContractsHauled} contracts, {journey.LoadsDelivered} loads, " +
                $"{pilot.PumpVisits} visits to pumps, {pilot.Recoveries} recoveries, {pilot.Setbacks} setbacks");
            if (!isMouseAlone)
                PrintClicks(game);
            foreach (var trouble in pilot.Troubles)
                Console.WriteLine($"    recovered after: {trouble}");
        }

        return $"{journey.Milestones[^1]}";
    }

    private static void PrintClicks(TestGame game)
    {
        Console.WriteLine($"    clicked for want of a key: {string.Join(", ", game.ClickedForWantOfAKey.DefaultIfEmpty("nothing"))}");
        Console.WriteLine($"    clicked in the world: {string.Join(", ", game.TappedInTheWorld.DefaultIfEmpty("nothing"))}");
    }
}
