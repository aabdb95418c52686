namespace Ridgehaul.Game;

/// <summary>Keeps the HUD's instruments in step with the vehicle.</summary>
public sealed class DashGUIController : Component
{
    private const float NeedleRate = 14;

    // The share of its track by which the steering bubble leaves the middle at full lock.
    private const float BubbleTravel = 0.44f;

    public VehicleController? Vehicle { get; set; }

    public required Label Speed { get; init; }
    public required Label Gear { get; init; }
    public required Image Revs { get; init; }
    public required SceneObject EngineOffHint { get; init; }

    /// <summary>Slides along its parent with the steering.</summary>
    public required Widget SteeringBubble { get; init; }

    protected override void OnLateUpdate()
    {
        if (Vehicle is not { IsAlive: true, Engine: var engine } vehicle)
            return;

        Speed.SetNumber((int)MathF.Round(vehicle.Speed * Scalar.KmhPerMetrePerSecond));
        ShowGear(vehicle.Gearbox);
        Revs.Fill = Scalar.Approach(Revs.Fill, engine.Rpm / engine.Setup.TopRpm, NeedleRate, Time.Delta);
        EngineOffHint.SetActive(!engine.IsRunning && !engine.IsCranking && !vehicle.Fuel.IsEmpty && !vehicle.Damage.IsWrecked);
        SteeringBubble.AnchorMin = SteeringBubble.AnchorMax = new Vector2(0.5f + vehicle.Input.Steering * BubbleTravel, 0.5f);
    }

    private void ShowGear(Gearbox gearbox)
    {
        if (gearbox.Gear > 0)
            Gear.SetNumber(gearbox.Gear, gearbox.IsAutomatic ? "D" : "");
        else
            Gear.Text = gearbox.Gear < 0 ? "R" : "N";
    }
}
