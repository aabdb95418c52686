using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Ridgehaul.Dev;

/// <summary>
/// Shares numbered jobs among processes, since one process holds one game at a time. A lane is this tool again, with
/// arguments that make it <see cref="Serve"/>; it stays for many jobs, so the world is generated only once in each.
/// </summary>
internal static class Lanes
{
    /// <param name="done">Called for one result at a time.</param>
    public static void Share<T>(IEnumerable<int> jobs, int lanes, string[] arguments, Action<T> done)
    {
        var waiting = new ConcurrentQueue<int>(jobs);
        Parallel.For(0, lanes, _ =>
        {
            string[] command = [typeof(Lanes).Assembly.Location, .. arguments];
            using var lane = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, command)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            while (waiting.TryDequeue(out var job))
            {
                lane.StandardInput.WriteLine(job);
                var answer = lane.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"Job {job} ended its process.");
                lock (waiting)
                    done(JsonSerializer.Deserialize<T>(answer)!);
            }

            lane.StandardInput.Close();
            lane.WaitForExit();
        });
    }

    public static int Serve<T>(Func<int, T> work)
    {
        while (Console.ReadLine() is { } job)
            Console.WriteLine(JsonSerializer.Serialize(work(int.Parse(job))));
        return 0;
    }
}
