/*
 * Puts the stored choices of steering, pedals, gears and opacity into effect on the driving HUD.
 * SettingsManager calls it at each refresh with the values it has just painted on its buttons, so
 * the methods set absolute positions and states rather than offsets. Steering, pedals and gears
 * are independent, and the first two are also reported to the input provider.
 */
namespace Ridgehaul.Game;

/// <summary>The parts of the driving HUD that the settings choose between and arrange.</summary>
public sealed class OnScreenControls
{
    public required MobileVehicleInputProvider mobileVehicleInputProvider { get; init; }
    public required SceneObject Steering { get; init; }
    public required SceneObject Buttons { get; init; }
    public required SceneObject Tilt { get; init; }
    public required SceneObject GearButtons { get; init; }
    public required Widget BlinkersParent { get; init; }
    public required Widget lBlinker { get; init; }
    public required Widget rBlinker { get; init; }
    public required IReadOnlyList<Image> ControlsUIs { get; init; }

    // Each holds the button pedal and then the progressive one.
    public required IReadOnlyList<SceneObject> ThrottlePedal { get; init; }
    public required IReadOnlyList<SceneObject> BrakePedal { get; init; }

    public void ShowSteering(int id)
    {
        // An id outside 0 to 2 leaves the layout, the blinkers and the input provider as they
        // were.
        if (id == 0)
            ControlSteering();
        else if (id == 1)
            ControlButtons();
        else if (id == 2)
            ControlTilt();
    }

    public void ShowPedals(int id)
    {
        // Any id but 0 shows the progressive pedal at index 1, while the provider receives the id
        // itself.
        ThrottlePedal.ShowOnly(id == 0 ? 0 : 1);
        BrakePedal.ShowOnly(id == 0 ? 0 : 1);
        mobileVehicleInputProvider.setThrottleAndBrakeType(id);
    }

    public void ShowGears(int id)
    {
        // 0 hides the gear buttons and 1 shows them; another id changes nothing.
        if (id is 0 or 1)
            GearButtons.SetActive(id == 1);
    }

    public void SetControlOpacity(float opacity)
    {
        foreach (var control in ControlsUIs)
            control.Alpha = opacity;
    }

    private void ControlSteering()
    {
        BlinkersParent.AnchoredPosition = new Vector2(340, 410);
        Arrange(0, leftBlinker: new(225, 0), rightBlinker: new(-225, 0));
    }

    private void ControlButtons()
    {
        BlinkersParent.AnchoredPosition = new Vector2(340, 475);
        Arrange(1, leftBlinker: new(125, -115), rightBlinker: new(-110, -115));
    }

    private void ControlTilt() => Arrange(2, leftBlinker: new(125, -250), rightBlinker: new(-110, -250));

    /// <summary>
    /// The layout number is both the index into the list below and the number given to the
    /// provider, so the order of that list must match the ids in ShowSteering.
    /// </summary>
    private void Arrange(int layout, Vector2 leftBlinker, Vector2 rightBlinker)
    {
        Variants.ShowOnly([Steering, Buttons, Tilt], layout);
        (lBlinker.AnchoredPosition, rBlinker.AnchoredPosition) = (leftBlinker, rightBlinker);
        mobileVehicleInputProvider.SetUserControls(layout);
    }
}
