namespace Ridgehaul.Content;

/// <summary>What breaks up the open turf of the highlands. Each share runs from 0 to 1.</summary>
internal static class Moorland
{
    public static float Heather(in GroundSample ground, Climate climate) =>
        climate.Alpine > 0 ? climate.Alpine * Scalar.SmoothStep(0.15f, 0.45f, Drifts(ground)) : 0;

    public static float Scree(in GroundSample ground, Climate climate) =>
        climate.Alpine > 0 ? climate.Alpine * Scalar.SmoothStep(-0.28f, -0.48f, Drifts(ground)) : 0;

    private static float Drifts(in GroundSample ground) => ground.Place.Wobble(21, seed: 25, octaves: 2);
}
