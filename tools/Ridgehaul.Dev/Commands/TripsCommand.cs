/*
 * Drives one game from the garage to the world and back many times, noting memory after each
 * return. The same game and window last through all trips, so whatever a trip fails to release
 * adds up. The run passes if neither the process nor its managed part has grown by more than a
 * tenth since the second trip.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ridgehaul.Dev;

internal sealed class TripsCommand : Command
{
    private const double BytesInMegabyte = 1 << 20;
    private const double MostGrowth = 0.1;

    // Drawing every frame would take an hour in software, and would load nothing that these do not.
    private const int FramesBetweenDraws = 30;

    public TripsCommand()
        : base("trips", "Goes between the garage and the world in a window, and fails if memory grows after the second trip.")
    {
        var trips = new Option<int>("--trips") { Description = "How many times.", DefaultValueFactory = _ => 20 };
        Add(trips);
        // The second trip is the baseline, so there must be two. Asking for 1 plays 2, which
        // compares that trip with itself and finds no growth.
        SetAction(parsed => Run(Math.Max(2, parsed.GetValue(trips))));
    }

    private static int Run(int trips)
    {
        using var window = new ToolWindow();
        using var game = TestGame.InGarage().DismissingInterstitials();
        var frames = 0;
        // Hooked up before the first trip, so scripted waits and clicks are drawn as well. The
        // count runs on from one trip to the next.
        game.FramePlayed += () =>
        {
            if (++frames % FramesBetweenDraws == 0)
                window.DrawAndShow();
        };

        var sizes = new List<(double Process, double Managed)>();
        for (var trip = 1; trip <= trips; trip++)
        {
            game.Click("Garage", "Vehicles", "Trucks", "Tusker").Seconds(1).Press(Key.Escape, Key.Escape, Key.Escape);
            game.Settle().Press(Key.Enter).Seconds(1).Press(Key.Enter).UntilInWorld().StartEngine().Hold(Key.W, 1);
            game.Press(Key.Escape).Seconds(1).Click("Pause page/Garage").Seconds(8);
            // Taken back in the garage each time, so the sizes compare like with like.
            sizes.Add(Megabytes());
            Console.WriteLine($"trip {trip}: {sizes[^1].Process:0} MB in the process, {sizes[^1].Managed:0} MB of it managed");
        }

        // Growth as a share of the second trip's size: 800 MB rising to 860 is 0.075 and passes,
        // while 900 is 0.125 and fails.
        var (process, managed) = (sizes[^1].Process / sizes[1].Process - 1, sizes[^1].Managed / sizes[1].Managed - 1);
        Console.WriteLine($"growth since the second trip: {process:P1} in the process, {managed:P1} managed");
        return Math.Max(process, managed) <= MostGrowth ? 0 : 1;
    }

    private static (double Process, double Managed) Megabytes()
    {
        // Without a full, blocking collection, garbage still waiting to be collected would look
        // like growth. It also lets the total below be read without forcing another.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Process.GetCurrentProcess().WorkingSet64 / BytesInMegabyte, GC.GetTotalMemory(false) / BytesInMegabyte);
    }
}
