namespace Ridgehaul.Desktop;

/// <summary>What the latest frame sent to the graphics card, over all its passes.</summary>
internal static class DrawTally
{
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    public static void Reset() => DrawCalls = Triangles = 0;

    public static void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
