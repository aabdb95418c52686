/*
 * Furnishes the edges of roads that take rigs, and tells other classes where there is room beside
 * a road. Of joins separate walks along the road for rails, posts and ford signs. Each walk tests
 * its own condition and then asks Beside for the spot, skipping it on null. PowerLine,
 * StreetLighting and RegionDressing find their spots through Beside too, so a change to its limits
 * moves their fixtures as well.
 */
namespace Ridgehaul.Content;

/// <summary>Furnishes the good roads: rails above drops, posts round bends, warnings before fords.</summary>
internal static class Verges
{
    private const float SetbackMetres = 1.4f;
    private const float DropMetres = 4f;
    private const float DropWithinMetres = 14f;
    private const float PostSpacing = 12f;
    private const float BendDegrees = 9f;
    private const float WarningMetres = 32f;
    private const int ShortestRail = 5;

    public static IEnumerable<Fixture> Of(Land land, Road road) => road.Kind.TakesRigs
        ? [.. Rails(land, road, side: -1), .. Rails(land, road, side: 1), .. Posts(land, road), .. FordWarnings(land, road)]
        : [];

    /// <summary>The spot beside a road, or nothing where another road, a pad or water is in the way.</summary>
    public static Pose? Beside(Land land, Road road, float metres, int side, float setback = SetbackMetres)
    {
        var onRoad = road.Course.PoseAt(metres);
        var ground = land.Sample(onRoad.ToWorld(Vector3.UnitX * side * (road.Kind.HalfWidth + setback)).XZ);
        // At a setback of 1.4 the nearest road edge must be more than 1.2 metres away. This road's
        // own edge passes with a little to spare, while another road closer by rules the spot out.
        var isFree = ground.RoadEdge > setback - 0.2f && ground.PadEdge > 3 && ground.AboveWater > 0 && ground.Quarried < 0.3f;
        // The pose keeps the heading of the road but takes its position from the ground at the
        // verge.
        return isFree && !IsAtJunction(land, onRoad.Position) ? onRoad with { Position = ground.Position } : null;
    }

    /// <summary>
    /// Compares the road with the ground 14 metres out from its edge, so a long slope counts as
    /// well as a cliff.
    /// </summary>
    public static bool IsAboveDrop(Land land, Road road, float metres, int side)
    {
        var onRoad = road.Course.PoseAt(metres);
        var below = land.HeightAt(onRoad.ToWorld(Vector3.UnitX * side * (road.Kind.HalfWidth + DropWithinMetres)).XZ);
        return onRoad.Position.Y - below > DropMetres;
    }

    /// <summary>A trailer cuts the corner, so the mouths of side roads are left open.</summary>
    private static bool IsAtJunction(Land land, Vector3 point)
    {
        const float mouthMetres = 22f;
        // Loops have no mouth, so only roads with two open ends are checked.
        return land.Roads.Any(road => !road.Course.IsLoop && (IsNear(road.Course.Points[0]) || IsNear(road.Course.Points[^1])));

        bool IsNear(Vector3 end) => Vector3.Distance(end, point) < mouthMetres;
    }

    private static IEnumerable<Fixture> Rails(Land land, Road road, int side)
    {
        List<Fixture> run = [];
        for (var metres = 0f; metres < road.Course.Length; metres += Roadside.PanelLength)
        {
            // Panels are held back in the run until a gap shows how long it became: five or more
            // are yielded, fewer are dropped.
            if (IsAboveDrop(land, road, metres, side) && Beside(land, road, metres, side) is { } spot)
            {
                run.Add(new Fixture(Roadside.GuardRail, new Pose(spot.Position, spot.Yaw + 90 * side)));
                continue;
            }

            foreach (var panel in run.Count >= ShortestRail ? run : [])
                yield return panel;
            run.Clear();
        }
    }

    private static IEnumerable<Fixture> Posts(Land land, Road road)
    {
        // Keeping one spacing away from both ends lets the turn be measured over a full 24 metres,
        // since PoseAt clamps distances beyond the road.
        for (var metres = PostSpacing; metres < road.Course.Length - PostSpacing; metres += PostSpacing)
        {
            var turn = road.Course.TurnBetween(metres - PostSpacing, metres + PostSpacing);
            // A positive turn bends right, so the negated sign puts the post on the outside of the
            // bend.
            if (MathF.Abs(turn) > BendDegrees && Beside(land, road, metres, -MathF.Sign(turn), setback: 0.8f) is { } spot)
                yield return new Fixture(Breakables.MarkerPost, spot);
        }
    }

    private static IEnumerable<Fixture> FordWarnings(Land land, Road road)
    {
        var wasWet = false;
        for (var metres = 0f; metres < road.Course.Length; metres += road.Course.Spacing)
        {
            // Water up to a metre deep over the road counts as a ford; deeper water does not.
            var isWet = land.Sample(road.Course.PoseAt(metres).Position.XZ).AboveWater is < 0 and > -1;
            // Side also sets the direction of the offset. Water from 100 to 120 metres puts one
            // sign at 68 on side 1, and one at about 152 on side -1, turned round for traffic
            // coming the other way.
            var side = isWet ? 1 : -1;
            if (isWet != wasWet && Beside(land, road, metres - side * WarningMetres, side) is { } spot)
                yield return new Fixture(Breakables.WarningSign, new Pose(spot.Position, spot.Yaw + (isWet ? 0 : 180)));
            wasWet = isWet;
        }
    }
}
