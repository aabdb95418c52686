namespace Ridgehaul.Vehicles;

/// <summary>Lights the lenses of a vehicle or a trailer. Each material must be this one vehicle's own.</summary>
public sealed class VehicleLamps : Component
{
    private const float HeadGlow = 2.5f;
    private const float TailGlow = 1.5f;
    private const float SignalGlow = 4;
    private const float TailHaloStrength = 0.6f;

    public required WheeledBody Vehicle { get; init; }
    public Material? Head { get; init; }

    /// <summary>Also the tail lamps, at a lower glow.</summary>
    public Material? Brake { get; init; }

    public Halo? BrakeHalo { get; init; }
    public Material? Reverse { get; init; }
    public Material? LeftIndicator { get; init; }
    public Material? RightIndicator { get; init; }

    /// <summary>Shown while the headlamps are on: whatever casts their light.</summary>
    public IReadOnlyList<SceneObject> Beams { get; init; } = [];

    protected override void OnUpdate()
    {
        var lamps = Vehicle.Lamps;
        var blinker = lamps.LitBlinker;
        Head?.Emission = lamps.IsLit ? HeadGlow : 0;
        Brake?.Emission = lamps.IsBraking ? SignalGlow : lamps.IsLit ? TailGlow : 0;
        BrakeHalo?.Color = BrakeHalo.Color.WithAlpha(lamps.IsBraking ? 1 : lamps.IsLit ? TailHaloStrength : 0);
        Reverse?.Emission = lamps.IsReversing ? SignalGlow : 0;
        LeftIndicator?.Emission = blinker == Blinker.Left ? SignalGlow : 0;
        RightIndicator?.Emission = blinker == Blinker.Right ? SignalGlow : 0;
        for (var i = 0; i < Beams.Count; i++)
            Beams[i].SetActive(lamps.IsLit);
    }
}
