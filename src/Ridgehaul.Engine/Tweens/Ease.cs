namespace Ridgehaul.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
    InExpo,
    OutExpo,
    InCirc,
}

public static class Eases
{
    // Gives the customary overshoot of a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is when the given share of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - Ease.InExpo.At(1 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        _ => t,
    };
}
