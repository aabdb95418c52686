namespace Ridgehaul.Dev;

/// <summary>What one frame cost, and what the player was looking at.</summary>
/// <param name="Milliseconds">From the last frame's end to this one's, as the player saw it.</param>
/// <param name="WorkMilliseconds">The same without the time the loop waited to keep its pace: what the frame cost.</param>
internal readonly record struct BenchFrame(
    double Milliseconds, double WorkMilliseconds, int Triangles, int DrawCalls, long AllocatedBytes, string View, bool IsLoading);
