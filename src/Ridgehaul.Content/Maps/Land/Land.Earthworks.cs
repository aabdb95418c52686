/*
 * Shapes the ground to yards, roads and patches, each method changing the height in a sample and
 * noting what it found there. LevelPads must run before GradeRoads, which reads the pad distance
 * to keep roads from disturbing level yards. Banked joins both pads and roads to the ground around
 * them.
 */
namespace Ridgehaul.Content;

public sealed partial class Land
{
    // Level ground beyond a road's or pad's edge, a little over one cell of the terrain so that no bank cuts into it.
    private const float ShoulderMetres = 2.4f;
    private const float PitMetres = 95f;
    private const float BenchMetres = 14f;
    private const float BenchRise = 8f;
    private const float MudHoleDepth = 0.3f;

    private void LevelPads(ref GroundSample ground)
    {
        foreach (var site in _pads.At(ground.Place))
        {
            var edge = Vector2.Distance(ground.Place, site.Centre) - site.Radius;
            // The pit is dug first, so that the bank below joins the pad to the pit's face and not
            // to the hill that stood there.
            if (site.Theme == SiteTheme.Quarry && edge < PitMetres)
                DigPit(ref ground, site.Position.Y, edge);
            if (edge < ground.PadEdge)
                (ground.Site, ground.PadEdge) = (site, edge);
            ground.Height = Banked(site.Position.Y, ground.Height, edge);
        }
    }

    private static void DigPit(ref GroundSample ground, float floor, float edge)
    {
        var benches = MathF.Max(0, edge - 8 + 5 * ground.Place.Wobble(30, seed: 8)) / BenchMetres;
        // Each bench climbs in its first 0.4 and is flat after that: 35 m past the start of the
        // benches is 2.5 benches, so the face is 3 * 8 = 24 m above the floor.
        var face = floor + (MathF.Floor(benches) + Scalar.SmoothStep(0, 0.4f, benches % 1)) * BenchRise;
        // Read before the height is cut on the next line, since it compares the old ground with
        // the face.
        ground.Quarried = Scalar.SmoothStep(-2, 0.5f, ground.Height - face);
        ground.Height = MathF.Min(ground.Height, face);
    }

    private void GradeRoads(ref GroundSample ground)
    {
        if (_roads.Find(ground.Place) is not { } road)
            return;

        (ground.Road, ground.RoadEdge) = (road.Owner, road.Edge);
        var bumps = road.Owner.Bumps > 0 ? road.Owner.Bumps * ground.Place.Wobble(3.3f, seed: 9) : 0;
        var graded = Banked(road.Height + bumps, ground.Height, road.Edge);
        // On a pad the road changes nothing; its grading takes over gradually and is complete 4.8
        // m beyond the pad's edge.
        ground.Height = float.Lerp(ground.Height, graded, Scalar.SmoothStep(0, 2 * ShoulderMetres, ground.PadEdge));
    }

    private void MarkPatches(ref GroundSample ground)
    {
        foreach (var patch in _patches.At(ground.Place))
        {
            var edge = patch.EdgeDistance(ground.Place);
            if (edge < ground.PatchEdge)
                (ground.Patch, ground.PatchEdge) = (patch, edge);
        }

        // Only the patch with the nearest edge counts. The hollow starts a metre outside its edge
        // and is at full depth 4 m inside.
        if (ground.Patch?.Kind == PatchKind.MudHole)
            ground.Height -= MudHoleDepth * Scalar.SmoothStep(1, -4, ground.PatchEdge);
    }

    /// <summary>A cutting or an embankment from a level out to the natural ground: the higher, the wider.</summary>
    private static float Banked(float level, float natural, float edge)
    {
        // A difference of 10 m gives a bank that ends 2.4 + 4 + 17 = 23.4 m out. From about 11.5 m
        // the cap holds, and higher banks get steeper instead of wider, as distances stop at Far.
        var width = MathF.Min(GroundSample.Far, ShoulderMetres + 4 + 1.7f * MathF.Abs(natural - level));
        return float.Lerp(level, natural, Scalar.SmoothStep(ShoulderMetres, width, edge));
    }
}
