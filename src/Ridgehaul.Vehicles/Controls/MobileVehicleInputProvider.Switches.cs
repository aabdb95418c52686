namespace Ridgehaul.Vehicles;

public sealed partial class MobileVehicleInputProvider
{
    private bool _wasHitchClicked;

    public IReadOnlyList<Button> ShiftUp { get; init; } = [];
    public IReadOnlyList<Button> ShiftDown { get; init; } = [];

    /// <summary>The game's own request to hitch. It must clear this once the trailer is on.</summary>
    public bool isTrailerAttach { get; set; }

    public bool TrailerAttachDetach() => _wasHitchClicked || isTrailerAttach;

    public void TrailerAttachDetachPlayer(bool isOn) => isTrailerAttach = isOn;

    /// <summary>The hitch switch: the hitch takes or lets go of a trailer at its next step.</summary>
    public void TrailerAttachDetachClicked() => _wasHitchClicked = true;

    protected override void OnCreate()
    {
        Bind(ShiftUp, vehicle => vehicle.Gearbox.ShiftUp());
        Bind(ShiftDown, vehicle => vehicle.Gearbox.ShiftDown());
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
