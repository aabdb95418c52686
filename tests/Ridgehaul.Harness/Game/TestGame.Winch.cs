namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    // Metres. With less rope than this out, there is nothing more to gain from an anchor.
    private const float ShortestHaul = 4;
    private const float LongestHaulSeconds = 25;
    private const int MostHauls = 6;

    public Winch Winch => Spawner.vs!.winch;

    /// <summary>
    /// Opens the winch afresh and clicks the marker with the longest, straightest haul towards a place, or with
    /// <see cref="PrefersKeys"/> lights it by the hook key and presses Enter.
    /// </summary>
    public TestGame HookOn(Vector3 towards)
    {
        if (Winch.IsRunning)
            Press(Key.V);
        Press(Key.V);

        var from = Winch.Transform.Position;
        var way = (towards - from).Normalized;
        var markers = Winch.Markers.Shown
            .Where(marker => Vector3.Distance(from, marker.Place) < Winch.maxAttachDistance)
            .Where(marker => Screen.HitTest(marker.OnCanvas) is null)
            .OrderByDescending(marker => Vector3.Dot(marker.Place - from, way) - Vector3.Cross(marker.Place - from, way).Length())
            .ToList();
        if (markers.Count == 0)
            throw new InvalidOperationException($"No anchor is marked within reach of {from}.");

        return PrefersKeys ? ChooseHookByKey(markers[0].Place) : ClickAt(markers[0].OnCanvas);
    }

    // The hook key steps through the hooks in reach, nearest first, and Enter hooks on to the one that is lit.
    private TestGame ChooseHookByKey(Vector3 hook)
    {
        var markers = Winch.Markers;
        for (var press = 0; press <= markers.Shown.Count && markers.Chosen != hook; press++)
            Press(Key.H);
        if (markers.Chosen != hook)
            throw new InvalidOperationException($"The hook key never lights the hook at {hook:0}.");
        return Press(Key.Enter);
    }

    /// <summary>Hauls from anchor to anchor towards a place until the condition holds, and closes the winch.</summary>
    public TestGame WinchTowards(Vector3 place, Func<bool> until)
    {
        for (var haul = 0; haul < MostHauls && !until(); haul++)
        {
            var end = Time.RealSeconds + LongestHaulSeconds;
            HookOn(place).KeyDown(Key.P)
                .Until(() => until() || Winch.ropePhysics.Span < ShortestHaul || Time.RealSeconds > end, LongestHaulSeconds + 1)
                .KeyUp(Key.P).Seconds(0.5f);
        }

        if (!until())
            throw new InvalidOperationException($"Winching got no farther than {Vehicle.Body.Pose}.");
        return Winch.IsRunning ? Press(Key.V) : this;
    }
}
