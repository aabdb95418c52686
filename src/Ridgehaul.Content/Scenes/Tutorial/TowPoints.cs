namespace Ridgehaul.Content;

/// <summary>Where a tow sets the learner down: along the loop, between the gates, and never on the muddy bank.</summary>
internal static class TowPoints
{
    // Metres along the loop between two points, and kept clear of a gate, so that a tow neither passes one nor stops in it.
    private const float Spacing = 20;
    private const float GateClearance = 8;

    private static Course Loop => TutorialPlan.Loop.Course;

    /// <param name="gates">How far along the loop each gate stands, the finish last.</param>
    public static LapTowPoints Along(IReadOnlyList<float> gates, Later<TutorialCheckpoints> course)
    {
        var points = new List<(Pose, int)>();
        var from = Loop.MetresTo(TutorialPlan.Start.Position.XZ);
        points.Add((TutorialPlan.Start, 0));
        for (var gate = 0; gate < gates.Count; gate++)
        {
            for (var metres = from + GateClearance; metres <= gates[gate] - GateClearance; metres += Spacing)
            {
                if (IsFirmGround(metres))
                    points.Add((OnGround(metres), gate));
            }

            from = gates[gate];
        }

        return new LapTowPoints(points, course);
    }

    // Dry, and off the bank, whose top is where a tow leaves a learner who has climbed it.
    private static bool IsFirmGround(float metres)
    {
        var ground = Atlas.Tutorial.Sample(Loop.PoseAt(metres).Position.XZ);
        var isOnBank = metres > MuddyBank.FootMetres - GateClearance && metres < MuddyBank.TopMetres + GateClearance;
        return !isOnBank && ground.AboveWater > 0.5f && Atlas.Tutorial.SurfaceAt(ground.Position.XZ) != Surface.DeepMud;
    }

    private static Pose OnGround(float metres)
    {
        var road = Loop.PoseAt(metres);
        return road with { Position = Atlas.Tutorial.OnGround(road.Position.XZ) };
    }
}
