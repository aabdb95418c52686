namespace Ridgehaul.Content;

/// <summary>Where the forests stand.</summary>
internal static class Woodland
{
    private const float ForestMetres = 135f;

    /// <summary>From open ground (0) to closed forest (1).</summary>
    public static float Density(in GroundSample ground, Climate climate)
    {
        var growth = ground.Place.Wobble(ForestMetres, seed: 30, octaves: 3);
        var forest = Scalar.SmoothStep(-0.16f, 0.06f, growth + climate.Alpine * 0.06f);
        var belowTreeLine = Scalar.SmoothStep(55, -25, ground.Height - climate.SnowLine);
        var tended = ground.Patch?.Kind switch
        {
            null or PatchKind.MudHole => forest,
            PatchKind.Grove => MathF.Max(forest, Scalar.SmoothStep(8, -4, ground.PatchEdge)),
            _ => forest * Scalar.SmoothStep(2, 16, ground.PatchEdge),
        };
        return tended * belowTreeLine * (1 - 0.85f * ground.Marsh);
    }

    /// <summary>The ground's colour with the crowns of its trees over it, for where the trees themselves are not drawn.</summary>
    public static Color FromAfar(in GroundSample ground, GroundCover cover, Climate climate, float thickness = 1) =>
        cover.Surface == Surface.Grass
            ? Color.Lerp(cover.Color, GroundPalette.Canopy.In(climate), Density(ground, climate) * thickness)
            : cover.Color;
}
