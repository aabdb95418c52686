/*
 * Scatters the small plants that the settings can leave out. Candidate spots come from
 * Plantation.Scatter or from walks along the roads, and go to Shrub or Herb, which sample the
 * ground and return null where nothing may grow; wheat has its own check. Spots that pass are
 * given a kind and end in Rooted, which refuses steep ground and builds the plant. The checks draw
 * dice as they go, so adding or moving a draw changes what later draws decide.
 */
namespace Ridgehaul.Content;

/// <summary>The two sets of vegetation that the settings can leave out. Nothing in them stops a vehicle.</summary>
internal static class Undergrowth
{
    private const float ShrubSpacing = 7.5f;
    private const float WheatSpacing = 1.25f;
    private const float VergeStepMetres = 0.15f;
    private const float VergeMetres = 22f;
    private const float LevelVergeMetres = 4f;
    private const float ReedBedMetres = 0.5f;
    private const float MeadowSpacing = 2.2f;
    private const float SwardSpacing = 4.6f;
    private const float SteepestGrowth = 0.75f;

    /// <summary>Shrubs, reeds and stumps everywhere, and grass and flowers along the roads.</summary>
    public static Plantation High(Land land, Area area) =>
        new(Plantation.Scatter(area, ShrubSpacing, seed: 60, (place, dice) => Shrub(land, place, dice))
            .Concat(Verges(land, area))
            .Concat(land.Plan.Sites.Where(site => area.Contains(site.Centre)).SelectMany(site => Weeds(land, site)))
            .Concat(land.Plan.Patches.Where(patch => area.Contains(patch.Centre)).SelectMany(patch => Sown(land, patch))));

    /// <summary>Grass, ferns and flowers over all the rest.</summary>
    public static Plantation VeryHigh(Land land, Area area) =>
        new(Plantation.Scatter(area, SwardSpacing, seed: 61, (place, dice) => Herb(land, place, dice)));

    /// <summary>
    /// Roads are walked in parallel, so each has its own dice and list, and the land is sampled
    /// from several threads at once. Seeding by the road's length and keeping the roads in order
    /// makes the result repeatable.
    /// </summary>
    private static IEnumerable<Plant> Verges(Land land, Area area) => land.Roads.AsParallel().AsOrdered().SelectMany(road =>
    {
        var dice = new Dice((int)road.Course.Length);
        List<Plant> plants = [];
        for (var metres = 0f; metres < road.Course.Length; metres += VergeStepMetres)
        {
            // The product of two draws crowds the plants towards the road and thins them out with
            // distance.
            var aside = (dice.Chance(0.5f) ? 1 : -1) * (road.Kind.HalfWidth + 0.3f + VergeMetres * dice.Next() * dice.Next());
            var place = road.Course.PoseAt(metres).ToWorld(Vector3.UnitX * aside).XZ;
            if (area.Contains(place) && Herb(land, place, dice) is { } plant)
                plants.Add(plant);
        }

        return plants;
    });

    /// <summary>
    /// Scatter fills a square around the site, so the distance test cuts it down to the round pad.
    /// </summary>
    private static IEnumerable<Plant> Weeds(Land land, Site site) =>
        Plantation.Scatter(new Area(site.Centre, site.Centre).Grown(site.Radius), MeadowSpacing, seed: 66, (place, dice) =>
            Vector2.Distance(place, site.Centre) < site.Radius ? Herb(land, place, dice) : null);

    /// <summary>Standing wheat in the fields, and flowers all over the meadows.</summary>
    private static IEnumerable<Plant> Sown(Land land, Patch patch)
    {
        // The factor leaves room for the corners of a square patch at any angle: a radius of 50
        // searches about 71 m each way. EdgeDistance, which is negative inside, then does the
        // trimming.
        var around = new Area(patch.Centre, patch.Centre).Grown(patch.Radius * MathF.Sqrt(2));
        return patch.Kind switch
        {
            PatchKind.Wheat => Plantation.Scatter(around, WheatSpacing, seed: 64, (place, dice) =>
                patch.EdgeDistance(place) < -2 && land.Sample(place) is { Clearance: > 5 } ground
                    ? Rooted(land, Growth.DryTuft, ground, dice.Range(1.5f, 2), dice)
                    : null),
            PatchKind.Meadow => Plantation.Scatter(around, MeadowSpacing, seed: 65, (place, dice) =>
                patch.EdgeDistance(place) < dice.Range(-8, 8) ? Herb(land, place, dice) : null),
            _ => [],
        };
    }

    private static Plant? Shrub(Land land, Vector2 place, Dice dice)
    {
        var (ground, climate) = (land.Sample(place), land.Plan.ClimateAt(place));
        if (ground.Clearance < 2 || ground is { PatchEdge: < 0, Patch.IsCrop: true } || ground.AboveWater < -0.45f)
            return null;

        // Bushes crowd the edges of woods and roads, where the light gets in.
        var wood = Woodland.Density(ground, climate);
        // Wood * (1 - wood) is zero in the open and in full forest and peaks at a density of 0.5,
        // where the term gives 0.4. Clearance adds up to 0.3 at 3 m or less, and nothing from 14 m
        // on.
        var bushiness = 0.05f + 1.6f * wood * (1 - wood) + 0.3f * Scalar.SmoothStep(14, 3, ground.Clearance);
        var isBare = ground.Height > climate.SnowLine - 8 || ground.Quarried > 0.5f;
        // The order matters: wet ground takes reeds even when bare, bare ground gets pebbles or
        // nothing, and a stump is tried only once the bush draw has failed.
        var kind = ground.AboveWater < ReedBedMetres ? Growth.Reeds
            : isBare ? (dice.Chance(0.2f) ? Growth.Pebbles : null)
            : dice.Chance(bushiness + climate.Alpine * 0.1f) ? BushKind(climate, dice)
            : dice.Chance(wood * 0.07f) ? Growth.Stump
            : null;
        return kind is null ? null : Rooted(land, kind, ground, dice.Range(0.7f, 1.35f), dice);
    }

    private static GrowthKind BushKind(Climate climate, Dice dice) =>
        climate.Alpine > dice.Next() ? Growth.YoungFir : dice.Chance(climate.Autumn * 0.8f) ? Growth.AutumnBush : Growth.Bush;

    private static Plant? Herb(Land land, Vector2 place, Dice dice)
    {
        var (ground, climate) = (land.Sample(place), land.Plan.ClimateAt(place));
        // A negative patch edge means that the spot is inside a patch, which is why Patch is taken
        // to be set here. Meadows and groves let herbs in; other patches stay clear of them.
        var isWorked = ground.PatchEdge < 0 && ground.Patch!.Kind is not (PatchKind.Meadow or PatchKind.Grove);
        var setback = ground.AboveWater < ReedBedMetres ? 3 : 0.2f;
        if (ground.RoadEdge < setback || Yards.Wear(ground) > 0.3f || ground.AboveWater < -0.3f || isWorked)
            return null;
        if (ground.Height > climate.SnowLine - 10 || ground.Quarried > 0.5f)
            return dice.Chance(0.04f) ? Rooted(land, Growth.Pebbles, ground, dice.Range(0.6f, 1.2f), dice) : null;

        return Rooted(land, HerbKind(ground, climate, dice), ground, dice.Range(0.8f, 1.55f), dice);
    }

    private static GrowthKind HerbKind(in GroundSample ground, Climate climate, Dice dice)
    {
        // Drift varies over short distances and decides where flowers gather. Bloom changes far
        // more slowly, so neighbouring drifts mostly share one kind, and alpine ground pushes it
        // towards lupins.
        var drift = ground.Place.Wobble(19, seed: 62);
        var bloom = ground.Place.Wobble(85, seed: 63) + climate.Alpine * 0.6f;
        var patch = ground.PatchEdge < 0 ? ground.Patch?.Kind : null;
        if (ground.AboveWater < ReedBedMetres)
            return Growth.Reeds;
        if (dice.Chance((ground.RoadEdge < 1.2f ? 0.1f : 0) + 0.3f * Moorland.Scree(ground, climate)))
            return Growth.Pebbles;
        if (dice.Chance(Moorland.Heather(ground, climate)))
            return Growth.Heather;
        if (dice.Chance(Woodland.Density(ground, climate) * 0.4f) && ground.RoadEdge > 1.5f)
            return Growth.Fern;
        if (drift > (patch == PatchKind.Meadow ? -0.1f : 0.4f) && dice.Chance(0.6f - climate.Autumn * 0.45f))
            return bloom > 0.3f ? Growth.Lupins : bloom > -0.25f ? Growth.Daisies : Growth.Poppies;
        return dice.Chance(0.05f + climate.Autumn * 0.65f + climate.Alpine * 0.35f) ? Growth.DryTuft : Growth.GrassTuft;
    }

    /// <summary>
    /// Within 4 m of the road edge the slope isn't tested, so steep banks there still get plants.
    /// Sinking the plant 4 cm hides its foot on uneven ground.
    /// </summary>
    private static Plant? Rooted(Land land, GrowthKind kind, in GroundSample ground, float scale, Dice dice) =>
        ground.RoadEdge > LevelVergeMetres && land.SlopeOf(ground) > SteepestGrowth
            ? null
            : new Plant(kind, Plantation.Varied(ground.Position - Vector3.UnitY * 0.04f, scale, dice));
}
