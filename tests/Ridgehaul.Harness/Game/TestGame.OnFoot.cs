namespace Ridgehaul.Harness;

public sealed partial class TestGame
{
    private const float FacingDegrees = 3;

    private Transform Pedestrian => Spawner.FPP_Player.Transform;

    /// <summary>Turns on the spot and walks straight there, by the keys.</summary>
    public TestGame WalkTo(Vector3 place) =>
        Face(place).KeyDown(Key.W)
            .Until(() => Vector3.Dot((place - Pedestrian.Position) with { Y = 0 }, Pedestrian.Forward) < 0, seconds: 10)
            .KeyUp(Key.W).Frames(1);

    public TestGame Face(Vector3 place)
    {
        var key = Bearing() < 0 ? Key.A : Key.D;
        return KeyDown(key).Until(() => MathF.Abs(Bearing()) < FacingDegrees).KeyUp(key).Frames(1);

        float Bearing() => Scalar.DeltaAngle(Pedestrian.Forward.Heading, (place - Pedestrian.Position).Heading);
    }

    /// <summary>Turns to the nearest icon with this caption, and clicks it, or presses Enter where that works it.</summary>
    public TestGame Tap(string caption)
    {
        var marker = Runtime.Active<TapMarker>().Where(marker => marker.Caption == caption)
            .MinBy(marker => Vector3.Distance(marker.Place, Pedestrian.Position))
            ?? throw new InvalidOperationException($"Nothing offers \"{caption}\".");
        var place = marker.Place;
        Face(place);
        if (PrefersKeys && PlayerInteractor.FacedInReach(Camera.Main!) == marker)
            return Press(Key.Enter);

        NoteTapInTheWorld($"the {caption} marker");
        var onCanvas = Camera.Main!.ToCanvas(place) ?? throw new InvalidOperationException($"\"{caption}\" is out of view.");
        return ClickAt(onCanvas);
    }

    /// <summary>From the cab in a station's lane, round the vehicle's nose to the first pump, and takes its nozzle.</summary>
    public TestGame FetchNozzle(Site station)
    {
        var lane = station.Spot(Spots.FuelLane);
        Press(Key.F);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.4f, 6.5f), (1.9f, 6.5f), (1.9f, 0.6f)])
            WalkTo(lane.ToWorld(new Vector3(x, 0, z)));
        return Tap("Take nozzle");
    }
}
