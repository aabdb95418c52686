/*
 * Keeps the windscreen's dirt and the wiper flag, and shows dirt as the alpha of three films.
 * OnUpdate calls WipeAndShowGlass last in each frame, once the ground has changed the levels.
 * WiperComponent watches the flag, reports its smears here and clears the flag after its sweeps.
 */
namespace Ridgehaul.Game;

// The glass materials are films of dirt: their alpha is how thick it lies.
public sealed partial class GroundDetectionManager
{
    private const float MostWipedDirt = 0.6f;

    public required Material Glass { get; init; }
    public required Material Windshield { get; init; }

    /// <summary>What the wipers leave behind around their arcs.</summary>
    public required Material WindshieldWiped { get; init; }

    public float currentWindshieldDirt { get; private set => field = Scalar.Clamp01(value); }
    public float currentWindshieldWipedDirt { get; private set => field = Scalar.Clamp01(value); }
    public bool isWiperOn { get; private set; }

    public void SetWipers(bool isOn) => isWiperOn = isOn;

    public void SetWipedWindshield(float alpha)
    {
        // From 0.6 on the smear holds, so a new cycle starting at 0.2 cannot thin it.
        if (currentWindshieldWipedDirt < MostWipedDirt)
            currentWindshieldWipedDirt = alpha;
    }

    private void WipeAndShowGlass(float seconds)
    {
        if (currentWindshieldDirt >= 1)
            SetWipers(true);
        // Takes off 0.4 a second, so 1.08 over three sweeps of 0.9 seconds: enough for a full
        // level.
        if (isWiperOn)
            currentWindshieldDirt -= 2 * decreaseRate * seconds;

        Glass.Color = Glass.Color.WithAlpha(currentBodyDirt);
        Windshield.Color = Windshield.Color.WithAlpha(currentWindshieldDirt);
        WindshieldWiped.Color = WindshieldWiped.Color.WithAlpha(currentWindshieldWipedDirt);
    }
}
