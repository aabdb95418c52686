namespace Ridgehaul.Vehicles;

public sealed partial class MobileVehicleInputProvider
{
    private bool _wasHitchClicked;

    public IReadOnlyList<Button> Ignition { get; init; } = [];
    public IReadOnlyList<Button> ShiftUp { get; init; } = [];
    public IReadOnlyList<Button> ShiftDown { get; init; } = [];
    public IReadOnlyList<Button> Lights { get; init; } = [];
    public IReadOnlyList<Button> LeftBlinker { get; init; } = [];
    public IReadOnlyList<Button> RightBlinker { get; init; } = [];
    public IReadOnlyList<Button> Camera { get; init; } = [];
    public IReadOnlyList<Button> TrailerAttachDetachButtons { get; init; } = [];

    /// <summary>The game's own request to hitch. It must clear this once the trailer is on.</summary>
    public bool isTrailerAttach { get; set; }

    public bool TrailerAttachDetach() => _wasHitchClicked || isTrailerAttach;

    public void TrailerAttachDetachPlayer(bool isOn) => isTrailerAttach = isOn;

    protected override void OnCreate()
    {
        Bind(Ignition, vehicle => vehicle.Engine.StartStop());
        Bind(ShiftUp, vehicle => vehicle.Gearbox.ShiftUp());
        Bind(ShiftDown, vehicle => vehicle.Gearbox.ShiftDown());
        Bind(Lights, vehicle => vehicle.Lights.ToggleHeadlights());
        Bind(LeftBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Left));
        Bind(RightBlinker, vehicle => vehicle.Lights.ToggleBlinker(Blinker.Right));
        Bind(Camera, vehicle => vehicle.Owner.GetInChildren<CameraChanger>()?.NextCamera());
        Bind(TrailerAttachDetachButtons, _ => _wasHitchClicked = true);
    }

    private static void Bind(IReadOnlyList<Button> buttons, Action<VehicleController> work)
    {
        foreach (var button in buttons)
        {
            button.Clicked += () =>
            {
                if (Vehicle is { } vehicle)
                    work(vehicle);
            };
        }
    }
}
