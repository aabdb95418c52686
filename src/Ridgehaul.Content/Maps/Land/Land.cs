/*
 * Turns a hand-drawn Landscape into ground heights and surfaces. The constructor stretches a
 * Lowland sheet through the plan's fixed heights and files roads, rivers, lakes, pads and patches
 * in indexes by place. Sample then starts from the natural height and hands one GroundSample by
 * reference from step to step. HeightAt, OnGround and SurfaceAt all go through Sample, so each
 * call pays for the whole chain.
 */
namespace Ridgehaul.Content;

/// <summary>
/// The ground of a landscape as a pure function of place. It answers on any thread with no map loaded, and every
/// terrain is a window onto it, so neighbouring regions agree wherever they overlap.
/// </summary>
public sealed partial class Land
{
    /// <summary>
    /// The sheet and the indexes reach this far past the plan's extent. Lowland clamps any place
    /// beyond that to its edge, so the sheet runs on level from there.
    /// </summary>
    private const float MarginMetres = 320f;
    private const float BucketMetres = 48f;

    private readonly Lowland _lowland;
    private readonly CourseIndex<RoadKind> _roads;
    private readonly CourseIndex<River> _creeks;
    private readonly CourseIndex<River> _chasms;
    private readonly Buckets<Lake> _lakes;
    private readonly Buckets<Site> _pads;
    private readonly Buckets<Patch> _patches;

    public Land(Landscape plan)
    {
        Plan = plan;
        Roads = RoadNetwork.WithDrives(plan);
        // Built from Roads, not from the plan's own list, so that routes can also follow the
        // drives to the sites.
        Graph = RoadNetwork.Graph(Roads, plan.Bridges);

        var area = plan.Extent.Grown(MarginMetres);
        // FixedHeights reads both Plan and Roads, so this must come after they are set.
        _lowland = new Lowland(area, FixedHeights(), plan.Ridges);
        (_roads, _creeks, _chasms) = (new(area, GroundSample.Far), new(area, CreekBankMetres), new(area, ChasmReachMetres));
        (_lakes, _pads, _patches) = (new(area, BucketMetres), new(area, BucketMetres), new(area, BucketMetres));
        foreach (var road in Roads)
            _roads.Add(road.Kind, road.Course, road.Kind.HalfWidth);
        foreach (var river in plan.Rivers)
            (river.IsChasm ? _chasms : _creeks).Add(river, river.Course, river.HalfWidth);
        foreach (var lake in plan.Lakes)
            _lakes.Add(lake, lake.Centre.XZ, 1.5f * lake.Radii.Length() + LakeShoreMetres);
        foreach (var site in plan.Sites.Where(site => site.HasPad))
            _pads.Add(site, site.Centre, site.Radius + (site.Theme == SiteTheme.Quarry ? PitMetres : GroundSample.Far));
        // A field is square and its radius is half a side, so its corners lie √2 times as far out:
        // 34 m gives 48 m.
        foreach (var patch in plan.Patches)
            _patches.Add(patch, patch.Centre, patch.Radius * MathF.Sqrt(2) + GroundSample.Far);
    }

    public Landscape Plan { get; }

    /// <summary>The roads of the plan, and the drives of its sites.</summary>
    public IReadOnlyList<Road> Roads { get; }

    public RoadGraph Graph { get; }

    public float HeightAt(Vector2 place) => Sample(place).Height;

    public Vector3 OnGround(Vector2 place) => Sample(place).Position;

    public Surface SurfaceAt(Vector2 place)
    {
        // The sample is handed on to SlopeOf, which needs only two more, one metre away along each
        // axis.
        var ground = Sample(place);
        return GroundCover.Of(ground, SlopeOf(ground), Plan.ClimateAt(place)).Surface;
    }

    /// <summary>The rise per metre in the steepest direction.</summary>
    public float SlopeOf(in GroundSample ground) => new Vector2(
        HeightAt(ground.Place + Vector2.UnitX) - ground.Height, HeightAt(ground.Place + Vector2.UnitY) - ground.Height).Length();

    /// <summary>Each step works on what the last one left, so later ones win: a road dams no gorge.</summary>
    public GroundSample Sample(Vector2 place)
    {
        var ground = new GroundSample(place) { Height = NaturalHeight(place) };
        CutCreeks(ref ground);
        FillLakes(ref ground);
        LevelPads(ref ground);
        GradeRoads(ref ground);
        MarkPatches(ref ground);
        CutChasms(ref ground);
        return ground;
    }

    private IEnumerable<Vector3> FixedHeights()
    {
        // Points 0, 7, 14 and so on of each course pin the sheet, which keeps down the number of
        // heights that Lowland weighs for every cell.
        const int everyNthPoint = 7;
        const int shorePoints = 14;
        const float bankMetres = 1.5f;
        const float summitRise = 36f;
        const float summitRadius = 100f;

        // Made into a list because the summit filter below runs through it again for each point of
        // a ring.
        var onRoads = Roads.SelectMany(road => road.Course.Points.Where((_, index) => index % everyNthPoint == 0)).ToList();
        var onBanks = Plan.Rivers.SelectMany(river => river.Course.Points
            .Where((_, index) => index % everyNthPoint == 0)
            .Select(point => point + Vector3.UnitY * (river.IsChasm ? BridgeSite.Drop : bankMetres)));
        var onShores = Plan.Lakes.SelectMany(lake => Ring(lake.Centre + Vector3.UnitY * bankMetres, lake.Radii, shorePoints));
        var onPads = Plan.Sites.Where(site => site.HasPad).SelectMany(site => Ring(site.Position, new(site.Radius), 4));
        // A ring 100 m out and 36 m lower makes the sheet fall away around a summit. Ring points
        // within 50 m of a sampled road point are dropped, as they would pull the sheet away from
        // the road's height.
        var belowSummits = Plan.Sites.Where(site => site.Kind == SiteKind.Summit)
            .SelectMany(site => Ring(site.Position - Vector3.UnitY * summitRise, new(summitRadius), shorePoints))
            .Where(point => !onRoads.Any(road => Vector2.Distance(road.XZ, point.XZ) < summitRadius / 2));
        return onRoads.Concat(onBanks).Concat(onShores).Concat(onPads).Concat(belowSummits);

        static IEnumerable<Vector3> Ring(Vector3 centre, Vector2 radii, int count) => Enumerable.Range(0, count)
            .Select(i => centre + radii.AtHeight(0) * Rotation.Yaw(i * 360f / count).Apply(Vector3.UnitZ));
    }
}
