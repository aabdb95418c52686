/*
 * Picks the kind of tree for one spot by testing it against cold, wet and season in turn; the
 * first rule that fits wins. Slow noise over the ground, jittered by dice, sorts the milder kinds
 * into stands.
 */
namespace Ridgehaul.Content;

/// <summary>Which tree grows where. Kinds gather in stands, with a few strays, as they do in a real wood.</summary>
internal static class TreeKinds
{
    private const float StandMetres = 75f;

    public static GrowthKind At(in GroundSample ground, Climate climate, Dice dice)
    {
        var stand = ground.Place.Wobble(StandMetres, seed: 54) + dice.Range(-0.45f, 0.45f);
        var belowSnow = climate.SnowLine - ground.Height;
        if (belowSnow < dice.Range(-8, 12))
            return Growth.SnowyFir;
        if (ground.Marsh > 0.4f)
            return dice.Chance(0.5f) ? Growth.DeadTree : Growth.Willow;
        // Golden birch needs more than 60 m below the snow line, so it keeps out of the highest
        // belt even in a matching stand.
        if (dice.Chance(climate.Alpine) || belowSnow < dice.Range(70, 125))
            return stand > 0.85f && belowSnow > 60 ? Growth.GoldenBirch : stand > 0.35f ? Growth.Pine : Growth.Fir;
        if (ground.AboveWater < 2 && dice.Chance(0.5f))
            return Growth.Willow;
        if (dice.Chance(climate.Autumn))
            return stand < -0.65f ? Growth.Fir : stand < 0.1f ? Growth.Maple : stand < 0.75f ? Growth.GoldenBirch : Growth.Oak;
        return stand < -0.35f ? Growth.Fir : stand < -0.1f ? Growth.Pine : stand < 0.4f ? Growth.Oak : Growth.Birch;
    }
}
