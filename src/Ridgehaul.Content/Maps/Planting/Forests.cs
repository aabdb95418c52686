namespace Ridgehaul.Content;

/// <summary>Plants what belongs to a map at every vegetation setting: trees, logs, boulders and the winch's anchors.</summary>
internal static class Forests
{
    private const float TreeSpacing = 8f;
    private const float LogSpacing = 30f;
    private const float LogClearance = 8f;
    private const float SteepestLog = 0.12f;
    private const float AnchorSpacing = 16f;
    private const float TreeClearance = 3.5f;
    private const float LoneTreeChance = 0.022f;
    private const float SteepestWood = 1f;
    private const float SteepClimb = 0.15f;

    public static Plantation Plant(Land land, HeightField field)
    {
        var ground = new Area(field.Origin, field.Origin + field.Size);
        var wooded = ground.Grown(Backdrop.WoodedMetres);

        // Asked for before the threads set out, or each might model one of its own.
        var log = Growth.FallenLog;
        var plants = Plantation.Scatter(wooded, TreeSpacing, seed: 50, (at, dice) => Tree(land, at, dice))
            .Concat(Plantation.Scatter(ground, LogSpacing, seed: 54, (at, dice) => Lying(log, land, at, dice)))
            .Concat(Boulders.In(land, ground))
            .Concat(Anchors(land).Where(anchor => ground.Contains(anchor.Instance.Position.XZ)));
        return new Plantation(plants.Select(plant => Seated(plant, field)));
    }

    private static Plant? Tree(Land land, Vector2 place, Dice dice)
    {
        var (ground, climate) = (land.Sample(place), land.Plan.ClimateAt(place));
        var density = Woodland.Density(ground, climate);
        var isInTheOpen = ground.PatchEdge > 0 && ground.Height < climate.SnowLine + 70;
        if (!dice.Chance(MathF.Max(density * 0.85f, isInTheOpen ? LoneTreeChance : 0)) || !HasRoom(ground, TreeClearance))
            return null;

        var slope = land.SlopeOf(ground);
        if (slope > SteepestWood || ground.Quarried > 0.2f || ground.AboveWater < (ground.Marsh > 0.5f ? -0.2f : 0.5f))
            return null;

        var (kind, scale) = (TreeKinds.At(ground, climate, dice), dice.Range(0.8f, 1.2f + 0.25f * density));
        return ClearsRoad(kind, scale, ground) && !IsInCrag(land, place) ? Standing(kind, ground, scale, slope, dice) : null;
    }

    private static Plant? Lying(GrowthKind log, Land land, Vector2 place, Dice dice)
    {
        var ground = land.Sample(place);
        var liesHere = dice.Chance(Woodland.Density(ground, land.Plan.ClimateAt(place)) * 0.6f)
            && HasRoom(ground, LogClearance) && ground.AboveWater > 0.5f && land.SlopeOf(ground) < SteepestLog;
        return liesHere ? new Plant(log, Plantation.Varied(ground.Position, dice.Range(1.5f, 2), dice)) : null;
    }

    /// <summary>Wherever a vehicle can stick, something sturdy stands close by, whatever the forest does.</summary>
    private static IEnumerable<Plant> Anchors(Land land)
    {
        const int aroundEachHole = 6;
        var dice = new Dice(53);
        var besideRoads =
            from road in land.Roads
            from step in Enumerable.Range(1, (int)(road.Course.Length / AnchorSpacing))
            let pose = road.Course.PoseAt(step * AnchorSpacing)
            let grade = MathF.Abs(pose.Position.Y - road.Course.PoseAt(step * AnchorSpacing - 10).Position.Y) / 10
            where grade > SteepClimb || road.Kind.Surface is Surface.Mud or Surface.Rock
            let aside = (step % 2 == 0 ? 1 : -1) * (road.Kind.HalfWidth + TreeClearance + dice.Range(0.5f, 5))
            select pose.ToWorld(new Vector3(aside, 0, dice.Range(-3, 3))).XZ;
        var roundHoles =
            from hole in land.Plan.Patches.Where(patch => patch.Kind == PatchKind.MudHole)
            from step in Enumerable.Range(0, aroundEachHole)
            let bearing = Rotation.Yaw(step * 360f / aroundEachHole + dice.Range(-20, 20))
            select hole.Centre + bearing.Apply(Vector3.UnitZ * (hole.Radius + dice.Range(3, 6))).XZ;

        var places = besideRoads.Concat(roundHoles).Where(place => !IsInCrag(land, place));
        foreach (var ground in places.Select(land.Sample).Where(ground => HasRoom(ground, TreeClearance)))
        {
            var kind = ground.Road?.Surface == Surface.Rock
                ? Growth.Boulder
                : TreeKinds.At(ground, land.Plan.ClimateAt(ground.Place), dice);
            var scale = dice.Range(0.9f, 1.3f);
            var slim = ground.Marsh > 0.4f ? Growth.DeadTree : Growth.Pine;
            yield return Standing(ClearsRoad(kind, scale, ground) ? kind : slim, ground, scale, land.SlopeOf(ground), dice);
        }
    }

    /// <summary>A crown over the road would swallow the chase camera.</summary>
    private static bool ClearsRoad(GrowthKind kind, float scale, in GroundSample ground) =>
        ground.RoadEdge > kind.Model.Bounds.Size.X / 2 * scale + 1;

    private static bool IsInCrag(Land land, Vector2 place) =>
        land.Plan.Crags.Any(crag => Vector2.Distance(place, new Vector2(crag.X, crag.Z)) < crag.Radius * 1.2f);

    public static bool HasRoom(in GroundSample ground, float metres) =>
        ground.RoadEdge > metres && ground.PadEdge > metres + 3
        && (ground.Patch is not { IsCrop: true } || ground.PatchEdge > metres);

    /// <summary>Sunk until its downhill side meets the ground.</summary>
    public static Plant Standing(GrowthKind kind, in GroundSample ground, float scale, float slope, Dice dice)
    {
        var foot = ground.Position - Vector3.UnitY * (0.15f + slope * (0.5f + kind.SolidRadius * scale * 0.3f));
        return new Plant(kind, Plantation.Varied(foot, scale, dice));
    }

    /// <summary>The drawn ground cuts the corners of the true one, and the coarse backdrop does so by metres.</summary>
    private static Plant Seated(Plant plant, HeightField field)
    {
        var foot = plant.Instance.Position;
        var isReachable = field.Covers(foot.XZ);
        foot.Y = isReachable ? MathF.Min(foot.Y, field.HeightAt(foot.XZ)) : foot.Y - 1.5f;
        return new Plant(plant.Kind, plant.Instance with { Position = foot }, isReachable);
    }
}
