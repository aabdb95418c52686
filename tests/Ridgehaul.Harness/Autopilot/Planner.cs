/*
 * Searches outward from the vehicle's stance in arcs of 1.2 metres, cheapest estimate first, until
 * one ends within a goal. Plan takes steps from a queue, Successors prices the arcs that leave
 * each, and Shortfall guesses what is left to drive. Every step but the first points to the one
 * before, so Legs can walk back and cut the way into forward and reverse tracks. The start stance
 * is read at construction, so a vehicle that has since moved needs a new planner.
 */
namespace Ridgehaul.Harness;

/// <summary>Finds a way through a yard, or round in a road, by searching over short arcs forward and back.</summary>
internal sealed class Planner(VehicleController vehicle)
{
    private const float Stride = 1.2f;
    private const int MostSteps = 400_000;
    private const float ComfortableRoom = 0.9f;
    private const float LeastRoom = 0.15f;

    // Prices, in metres of plain driving.
    private const float ChangeOfDirection = 9;
    private const float ChangeOfLock = 0.6f;
    private const float PerMetreTooClose = 8;

    // Overrating what is left finds a good way far sooner than the best one could be found.
    private const float Haste = 1.6f;

    private static readonly float[] Locks = [-1, -0.5f, 0, 0.5f, 1];

    private readonly Rig _rig = new(vehicle);
    private readonly Surroundings _surroundings = new(vehicle);

    private float ReversingPrice => _rig.IsTowing ? 9 : 1.4f;

    /// <summary>
    /// Needs at least one goal, as Min throws on none. Null means that the queue ran dry or
    /// MostSteps cells were settled.
    /// </summary>
    public Plan? Plan(Goal[] goals)
    {
        var first = new Step(_rig.Start, 0, 0, 0, _rig.Clearance(_rig.Start, _surroundings), null);
        var open = new PriorityQueue<Step, float>([(first, 0)]);
        var seen = new HashSet<(int, int, int, int, int)>();
        while (seen.Count < MostSteps && open.TryDequeue(out var step, out _))
        {
            // A cell may be queued several times; the first copy out settles it and later ones are
            // dropped.
            if (!seen.Add(CellOf(step)))
                continue;
            if (step.Previous is not null
                && Array.FindIndex(goals, goal => Shortfall(step.Stance, goal) == 0) is >= 0 and var reached)
                return new Plan(Legs(step), reached);

            foreach (var next in Successors(step).Where(next => !seen.Contains(CellOf(next))))
                open.Enqueue(next, next.Cost + goals.Min(goal => Haste * Shortfall(next.Stance, goal) + goal.Beyond));
        }

        return null;
    }

    private IEnumerable<Step> Successors(Step from)
    {
        foreach (var direction in (int[])[1, -1])
        {
            foreach (var steering in Locks)
            {
                var stance = _rig.Move(from.Stance, direction * Stride, steering * _rig.TightestCurvature);
                var room = _rig.Clearance(stance, _surroundings);

                // A rig that starts in a tight spot may stay as tight, though at a price.
                if (Rig.Jackknifes(from.Stance, stance) || (room < LeastRoom && room < from.Room))
                    continue;

                // Reversing one stride costs 1.68, or 10.8 with a trailer, and room of 0.5 m adds
                // 3.2. A change of direction is a flat charge that covers the lock too. The
                // start's direction of 0 opposes neither way, so setting off pays for lock alone.
                var price = Stride * (direction < 0 ? ReversingPrice : 1)
                    + PerMetreTooClose * MathF.Max(0, ComfortableRoom - room)
                    + (from.Direction == -direction ? ChangeOfDirection : ChangeOfLock * MathF.Abs(steering - from.Steering));
                yield return new Step(stance, direction, steering, from.Cost + price, room, from);
            }
        }
    }

    /// <summary>Roughly the metres still to drive; exactly zero within the goal.</summary>
    private float Shortfall(Stance stance, Goal goal)
    {
        var (place, heading) =
            goal.IsForRearmost ? (_rig.Rearmost(stance), stance.TrailerHeading) : (stance.Pivot, stance.Heading);
        // The angle becomes metres of tightest arc, and the larger figure counts, since turning
        // and travelling happen together.
        var turning = goal.DegreesOff(heading * Scalar.RadiansToDegrees) * Scalar.DegreesToRadians / _rig.TightestCurvature;
        return MathF.Max(turning, Vector2.Distance(place, goal.Place) - goal.Metres);
    }

    private static (int, int, int, int, int) CellOf(Step step)
    {
        var (pivot, heading, trailerHeading) = step.Stance;
        return ((int)MathF.Floor(pivot.X), (int)MathF.Floor(pivot.Y),
            Sector(heading, 48), Sector(heading - trailerHeading, 24), step.Direction);

        // The added half makes sector 0 straddle zero: with 48 sectors, 3 degrees to either side
        // fall in it.
        static int Sector(float radians, int sectors) => (int)Scalar.Wrap(radians / MathF.Tau * sectors + 0.5f, sectors);
    }

    private static List<(Track, bool)> Legs(Step last)
    {
        var legs = new List<(Track, bool)>();
        for (var step = last; step.Previous is not null;)
        {
            var (direction, points) = (step.Direction, new List<Vector3> { step.Stance.Pivot.AtHeight(0) });
            // Stops at the step where direction changes, so both legs share that point; the
            // start's direction of 0 ends the last walk.
            for (; step.Direction == direction; step = step.Previous)
                points.Insert(0, step.Previous!.Stance.Pivot.AtHeight(0));
            legs.Insert(0, (new Track(points), direction < 0));
        }

        return legs;
    }

    private sealed record Step(Stance Stance, int Direction, float Steering, float Cost, float Room, Step? Previous);
}
