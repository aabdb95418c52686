namespace Ridgehaul.Game;

/// <summary>The dirt and wet that anything on wheels picks up from the ground. Each level runs from 0 to 1.</summary>
public abstract class GroundDirt : Component
{
    // Levels per second.
    protected const float dirtIncreaseRate = 0.1f;
    protected const float wetnessIncreaseRateWater = 0.05f;
    protected const float wetnessDecreaseRate = 0.05f;
    protected const float decreaseRate = 0.2f;

    // Metres per second: below this, mud does not splash and water does not wash.
    private const float SplashingSpeed = 2;

    // Dirt that is thicker than this dries and falls off on ordinary ground.
    private const float CakedDirt = 0.55f;

    public required WheeledBody vc { get; init; }

    /// <summary>On the wheels and the underside.</summary>
    public float currentDirt { get; protected set => field = Scalar.Clamp01(value); }

    public float currentBodyDirt { get; protected set => field = Scalar.Clamp01(value); }
    public float currentWetness { get; protected set => field = Scalar.Clamp01(value); }

    protected bool IsSplashingThrough(string groundTag) =>
        vc.GroundDetection.CurGroundTag == groundTag && vc.Speed > SplashingSpeed;

    protected void Wash(float seconds)
    {
        currentDirt -= decreaseRate * seconds;
        currentBodyDirt -= decreaseRate * seconds;
        currentWetness += wetnessIncreaseRateWater * seconds;
    }

    /// <summary>On ordinary ground the wheels dry, and their dirt settles between a film of dust and a cake.</summary>
    protected void DryOff(float seconds, float dustFilm)
    {
        if (currentDirt <= dustFilm)
            currentDirt += dirtIncreaseRate * seconds;
        else if (currentDirt >= CakedDirt)
            currentDirt -= wetnessDecreaseRate * seconds;
        currentWetness -= wetnessDecreaseRate * seconds;
    }

    protected void ShowOnWheels(Material? material, float mostDirt)
    {
        material?.DirtLevel = MathF.Min(currentDirt, mostDirt);
        material?.Smoothness = currentWetness;
    }
}
