namespace Ridgehaul.Content;

/// <summary>Sets the boulders of a map: strewn over stony ground, along the creeks, and heaped into crags.</summary>
internal static class Boulders
{
    private const float Spacing = 14f;
    private const float CreekSpacing = 3.5f;
    private const int StonesRoundACrag = 6;

    public static IEnumerable<Plant> In(Land land, Area area)
    {
        var dice = new Dice(55);
        var placed = AlongCreeks(land, dice).Concat(land.Plan.Crags.SelectMany(crag => Heap(land, crag, dice)));
        return Plantation.Scatter(area, Spacing, seed: 51, (place, own) => Strewn(land, place, own))
            .Concat(placed.OfType<Plant>().Where(stone => area.Contains(stone.Instance.Position.XZ)));
    }

    private static Plant? Strewn(Land land, Vector2 place, Dice dice)
    {
        var ground = land.Sample(place);
        var slope = land.SlopeOf(ground);
        var stoniness = Scalar.SmoothStep(0.2f, 0.7f, place.Wobble(60, seed: 52));
        var isOnShore = MathF.Abs(ground.AboveWater) < 0.7f;
        var chance = isOnShore ? 0.45f : 0.02f + stoniness * (0.2f + 0.3f * land.Plan.ClimateAt(place).Alpine) + slope * 0.2f;
        var scale = 0.6f + MathF.Pow(dice.Next(), 3) * (1.4f + 4 * slope);
        return slope < 1.1f && ground.Marsh < 0.3f && dice.Chance(chance) ? Stone(land, place, scale, dice) : null;
    }

    private static IEnumerable<Plant?> AlongCreeks(Land land, Dice dice) =>
        from creek in land.Plan.Rivers.Where(river => !river.IsChasm)
        from step in Enumerable.Range(0, (int)(creek.Course.Length / CreekSpacing))
        let aside = (dice.Chance(0.5f) ? 1 : -1) * (creek.HalfWidth + dice.Range(-2.5f, 3))
        let place = creek.Course.PoseAt(step * CreekSpacing).ToWorld(Vector3.UnitX * aside).XZ
        select Stone(land, place, 0.45f + MathF.Pow(dice.Next(), 2) * 1.2f, dice);

    private static IEnumerable<Plant?> Heap(Land land, Crag crag, Dice dice)
    {
        var centre = new Vector2(crag.X, crag.Z);
        yield return Stone(land, centre, crag.Radius, dice);
        for (var i = 0; i < StonesRoundACrag; i++)
        {
            var outwards = Rotation.Yaw(dice.Range(0, 360)).Apply(Vector3.UnitZ).XZ * crag.Radius * dice.Range(0.9f, 1.9f);
            yield return Stone(land, centre + outwards, crag.Radius * dice.Range(0.2f, 0.6f), dice);
        }
    }

    private static Plant? Stone(Land land, Vector2 place, float scale, Dice dice)
    {
        var ground = land.Sample(place);
        return Forests.HasRoom(ground, 2 + scale * 1.3f) && ground.AboveWater > -1
            ? Forests.Standing(Growth.Boulder, ground, scale, land.SlopeOf(ground) * 1.6f, dice)
            : null;
    }
}
