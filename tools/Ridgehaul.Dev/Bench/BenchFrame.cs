namespace Ridgehaul.Dev;

/// <summary>What one frame cost, and what the player was looking at.</summary>
internal readonly record struct BenchFrame(
    double Milliseconds, int Triangles, int DrawCalls, long AllocatedBytes, string View, bool IsLoading);
