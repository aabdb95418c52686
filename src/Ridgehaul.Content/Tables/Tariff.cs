namespace Ridgehaul.Content;

/// <summary>What hauling pays, whether a board or the roadside offers it. All of it comes in round figures.</summary>
internal static class Tariff
{
    private const float PayPerKilometre = 1500;
    private const float PayPerTon = 300;

    public static int Pay(float kilometres, float tons, float fee = 0) =>
        Rounded(kilometres * PayPerKilometre + tons * PayPerTon + fee, step: 50);

    public static int Experience(float points) => Rounded(points, step: 10);

    private static int Rounded(float amount, int step) => (int)MathF.Round(amount / step) * step;
}
