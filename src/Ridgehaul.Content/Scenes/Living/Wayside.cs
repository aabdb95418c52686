namespace Ridgehaul.Content;

/// <summary>Finds room beside the roads.</summary>
internal static class Wayside
{
    private const float KerbMetres = 0.2f;
    private const float SteepestVerge = 0.3f;

    /// <summary>Stops along the roads of a region, about evenly spaced, each with dice of its own.</summary>
    public static IEnumerable<(Road Road, float Metres, Dice Dice)> Stops(Region region, float spacing, int seed) =>
        from road in Roads.All
        from step in Enumerable.Range(0, (int)(road.Course.Length / spacing))
        let dice = new Dice((int)Noise.Hash(step, (int)road.Course.Length, seed))
        let metres = (step + dice.Range(0.25f, 0.75f)) * spacing
        where Atlas.GroundOf(region).Contains(road.Course.PoseAt(metres).Position.XZ)
        select (road, metres, dice);

    /// <summary>A spot on the verge that is about level with the road, and so can be driven over.</summary>
    public static Pose? Level(Land land, Road road, float metres, int side, float setback)
    {
        var onRoad = road.Course.PoseAt(metres).Position;
        return Verges.Beside(land, road, metres, side, setback) is { } spot
            && MathF.Abs(spot.Position.Y - onRoad.Y) < KerbMetres + SteepestVerge * setback
            && !Verges.IsAboveDrop(land, road, metres, side)
                ? spot
                : null;
    }

    public static int Side(this Dice dice) => dice.Chance(0.5f) ? 1 : -1;
}
