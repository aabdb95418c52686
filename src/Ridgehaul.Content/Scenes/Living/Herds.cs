namespace Ridgehaul.Content;

/// <summary>Cattle on the meadows and deer beside the roads. A herd sleeps until the player comes near.</summary>
internal static class Herds
{
    private const float NearMetres = 170;
    private const float DeerSpacing = 330;
    private const float DeerSetback = 9;
    private const float DeerRangeMetres = 26;
    private const float GatheredMetres = 8;
    private const float BodyRadius = 1.1f;

    // The upward part of the normal of the steepest ground that an animal takes, about 28 degrees.
    private const float SteepestFooting = 0.88f;

    private static readonly List<Solid> Nearby = [];

    public static SceneObject In(Region region)
    {
        var herds = new SceneObject("Herds").With(new Vicinity { Metres = NearMetres });
        foreach (var (index, meadow) in Patches.Meadows.Index().Where(each => Atlas.RegionAt(each.Item.Centre) == region))
        {
            var breed = region == Region.Highlands || index % 3 == 2 ? Cattle.Red : Cattle.Pied;
            herds.AddChild(Herd(NearestRoad(meadow), meadow.Radius * 0.7f, [.. Enumerable.Repeat(breed, 8)]));
        }

        foreach (var (road, metres, dice) in Wayside.Stops(region, DeerSpacing, seed: 83))
        {
            var side = dice.Side();
            if ((DeerPlace(road, metres, side) ?? DeerPlace(road, metres, -side)) is { } place)
                herds.AddChild(Herd(place, DeerRangeMetres, [Deer.Stag, Deer.Doe, Deer.Doe, Deer.Doe, Deer.Doe]));
        }

        return herds;
    }

    /// <summary>Dry, gentle turf with nothing on it: so no road, no yard and no fence.</summary>
    private static bool IsGrazing(Vector2 place)
    {
        if (Ground.Sample(place.AtHeight(0))
            is not { Surface: Surface.Grass or Surface.Snow, WaterDepth: 0, Normal.Y: > SteepestFooting } ground)
        {
            return false;
        }

        var standing = QueryFilter.Landscape with { HitsTriggers = true };
        Physics.Overlap(place.AtHeight(ground.Height + 0.5f), BodyRadius, standing, Nearby);
        var isClear = !Nearby.Exists(static solid => solid.Layer == Layers.Growth || solid.Collider is not { IsTrigger: true });
        Nearby.Clear();
        return isClear;
    }

    private static Vector2? DeerPlace(Road road, float metres, int side) =>
        Wayside.Level(Atlas.World, road, metres, side, DeerSetback) is { } spot
        && Atlas.World.Sample(spot.Position.XZ) is { PatchEdge: > 10, PadEdge: > 20 }
        && Atlas.World.SurfaceAt(spot.Position.XZ) is Surface.Grass or Surface.Snow
            ? spot.Position.XZ
            : null;

    /// <summary>The part of a meadow that is best seen by those who drive past.</summary>
    private static Vector2 NearestRoad(Patch meadow)
    {
        const float offTheRoad = 20;
        var toRoad = Roads.All.SelectMany(road => road.Course.Points)
            .Select(point => point.XZ - meadow.Centre).MinBy(way => way.Length());
        return meadow.Centre + toRoad.AtHeight(0).Normalized.XZ * MathF.Min(toRoad.Length() - offTheRoad, meadow.Radius * 0.6f);
    }

    private static SceneObject Herd(Vector2 centre, float range, Species[] members)
    {
        var herd = new SceneObject("Herd").At(Atlas.World.OnGround(centre)).Hidden();
        var (ground, dice) = (new WalkableGrid(centre, range, IsGrazing), new Dice((int)centre.X));
        return herd.With(new AnimalSystem { animals = [.. members.Select(Member)] });

        // A little larger than life, or the chase camera would make specks of them.
        SceneObject Member(Species species) => herd.AddChild(species.Spawn(ground, size: dice.Range(1.02f, 1.22f))
            .At((dice.InsideCircle() * GatheredMetres).AtHeight(0), yaw: dice.Range(0, 360))
            .Hidden());
    }
}
