/*
 * Places breakable props beside the roads that take rigs, at the stops that Wayside.Stops hands
 * out; the tutorial region gets none. One roll per stop chooses between a run of fence, a group of
 * road works and a group of stores. Fence and Group ask Wayside.Level for each spot and return
 * nothing when too few can be used. The dice of a stop are drawn in a fixed order, so an added or
 * moved draw changes the results of those after it.
 */
namespace Ridgehaul.Content;

/// <summary>Tempts the driver: runs of fence, road works and dumped stores, all of which give way.</summary>
internal static class Clutter
{
    private const float Spacing = 75;
    private const float FenceSetback = 2.2f;
    private const float SteepestFence = 0.11f;
    private const int ShortestFence = 5;

    private static Item[] Works =>
    [
        new(Breakables.Cone, -9, 1.9f, 0), new(Breakables.Cone, -6.5f, 1.3f, 20), new(Breakables.Cone, -4, 0.9f, 50),
        new(Breakables.Barrier, -2.5f, 2.4f, 8), new(Breakables.Barrier, 0, 1.1f, 90), new(Breakables.Barrel, 0.5f, 2.6f, 0),
        new(Breakables.Barrier, 2.5f, 2.4f, -6), new(Breakables.Cone, 4, 0.9f, 10), new(Breakables.Cone, 6.5f, 1.5f, 35),
    ];

    private static Item[] Stores =>
    [
        new(Breakables.Barrel, -2.2f, 2.1f, 0), new(Breakables.Barrel, -1.6f, 2.7f, 30), new(Breakables.Crate, -0.3f, 2.3f, 12),
        new(Breakables.Crate, 1, 2.6f, -20), new(Breakables.Tyre, 2.6f, 2, 0),
    ];

    public static IEnumerable<Fixture> In(Region region) => Wayside.Stops(region, Spacing, seed: 80)
        .Where(stop => stop.Road.Kind.TakesRigs && region != Region.Tutorial)
        .SelectMany(stop => stop.Dice.Next() switch
        {
            < 0.58f => Fence(stop.Road, stop.Metres, stop.Dice),
            < 0.78f => Group(stop.Road, stop.Metres, stop.Dice.Side(), Works),
            _ => Group(stop.Road, stop.Metres, stop.Dice.Side(), Stores),
        });

    private static Fixture[] Fence(Road road, float metres, Dice dice)
    {
        var (side, kind) = (dice.Side(), dice.Chance(0.25f) ? Breakables.WhiteFence : Breakables.Fence);
        var panels = dice.Between(9, 17);
        List<Fixture> run = [];
        // Starting half a run back centres the fence on the stop. The body moves along by a
        // corrected step, so the loop header has no increment.
        for (var along = metres - panels * Roadside.PanelLength / 2; run.Count < panels;)
        {
            // Where a post finds no spot the run ends, but the panels before it are kept.
            if (Post(along) is not { } first || Post(along + Roadside.PanelLength) is not { } guess)
                break;

            // Round a bend the verge is longer or shorter than the road.
            along += Roadside.PanelLength * Roadside.PanelLength / Vector2.Distance(first.XZ, guess.XZ);
            // If two posts one panel length apart by road stand 1.25 lengths apart on the verge,
            // the corrected step is 0.8 of a length. A panel that would climb or fall more than
            // 0.11 metres per metre also ends the run.
            if (Post(along) is not { } next || MathF.Abs(next.Y - first.Y) > SteepestFence * Roadside.PanelLength)
                break;

            // The quarter turn lays the width of the panel, not its facing, along the line between
            // the posts.
            run.Add(new Fixture(kind, new Pose((first + next) / 2 - Vector3.UnitY * 0.08f, (next - first).Heading - 90)));
        }

        // A run cut short to fewer than five panels is dropped whole, so no stubs are left.
        return run.Count >= ShortestFence ? [.. run] : [];

        Vector3? Post(float at) => Wayside.Level(Atlas.World, road, at, side, FenceSetback)?.Position;
    }

    private static Fixture[] Group(Road road, float metres, int side, Item[] items)
    {
        Fixture[] placed =
        [
            .. from item in items
               let spot = Wayside.Level(Atlas.World, road, metres + item.Along, side, item.Setback)
               where spot is not null
               select new Fixture(item.Kind, new Pose(spot.Value.Position, spot.Value.Yaw + item.Yaw)),
        ];
        // More than half the items must fit: at least 5 of the 9 works, or 3 of the 5 stores.
        return placed.Length > items.Length / 2 ? placed : [];
    }

    /// <summary>Placed by metres along the road and back from its edge.</summary>
    private readonly record struct Item(Breakable Kind, float Along, float Setback, float Yaw);
}
