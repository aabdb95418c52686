/*
 * Lists the patches that change what grows or lies on the ground, each as a kind, a centre and a
 * radius in metres. Most are placed by hand, but vistas hang on sites, and some mud holes hang on
 * roads and on the courses of the mud challenges, so these move when their anchors do. Land
 * indexes the patches of a plan, and Woodland thins or thickens the forest by their kind.
 */
namespace Ridgehaul.Content;

/// <summary>The meadows, fields and mud holes of both maps.</summary>
public static class Patches
{
    /// <summary>
    /// Metres along the trail from one hole to the next, the first being one spacing from the
    /// start. A finish at 400 m gives four holes, at 85, 170, 255 and 340 m, and a trail shorter
    /// than the spacing gets none.
    /// </summary>
    private const float MudHoleSpacing = 85f;

    /// <summary>Open, dry and gentle ground beside the roads, for animals to graze on.</summary>
    public static IReadOnlyList<Patch> Meadows { get; } =
    [
        Meadow(-790, 235, 42), Meadow(-722, 258, 36), Meadow(-1075, 255, 55), Meadow(-835, -370, 55), Meadow(-745, 545, 40),
        Meadow(-1085, -170, 50),
        Meadow(-1915, 235, 45), Meadow(-1900, -80, 60), Meadow(-2450, 20, 50),
        Meadow(185, 200, 50), Meadow(300, -375, 55), Meadow(640, -350, 60), Meadow(870, 130, 50), Meadow(960, -635, 45),
    ];

    /// <summary>Clearings that open the view from a lake's viewpoint down to its water.</summary>
    public static IReadOnlyList<Patch> Vistas { get; } =
    [
        Vista(Sites.MirrorLake, radius: 38), Vista(Sites.HeronMere, radius: 22), Vista(Sites.BlueTarn, radius: 16),
    ];

    /// <summary>
    /// Woodland takes the larger of the natural forest and the grove, so a grove only adds trees.
    /// It is at full strength 4 m inside its rim and gone 8 m outside.
    /// </summary>
    public static IReadOnlyList<Patch> Groves { get; } =
    [
        Grove(-752, 372, 14), Grove(-826, 338, 24), Grove(-790, 392, 22),
        Grove(-925, 45, 24), Grove(-975, -50, 15), Grove(-880, -215, 34), Grove(-985, -350, 22), Grove(-1250, 40, 26),
        Grove(-2300, -75, 14), Grove(345, -140, 20),
    ];

    public static IReadOnlyList<Patch> Crops { get; } =
    [
        Crop(PatchKind.Wheat, -1125, -432, 34, yaw: 20), Crop(PatchKind.Ploughland, -1050, -420, 24, yaw: 20),
        Crop(PatchKind.Wheat, -745, -440, 38, yaw: -15), Crop(PatchKind.Wheat, -1215, -295, 34, yaw: 30),
        Crop(PatchKind.Wheat, -935, 335, 38, yaw: 0), Crop(PatchKind.Ploughland, -1030, 450, 28, yaw: 10),
        Crop(PatchKind.Wheat, -1780, 265, 40, yaw: 25), Crop(PatchKind.Ploughland, -2105, 525, 28, yaw: 15),
    ];

    /// <summary>
    /// Reading this builds the challenge trails first. Forest density takes no notice of mud holes,
    /// so trees may stand right up to them.
    /// </summary>
    public static IReadOnlyList<Patch> MudHoles { get; } =
    [
        MudHole(Roads.FenCauseway.Near(-2160, 130), radius: 7), MudHole(Roads.FenCauseway.Near(-2300, 122), radius: 8),
        MudHole(Roads.BarnTrail.Near(-2400, 500), radius: 9),
        MudHole(new(-2060, 0, 205), radius: 16), MudHole(new(-2200, 0, 400), radius: 18), MudHole(new(-1085, 0, 70), radius: 11),
        .. ChallengeTrails.All.Where(trail => trail.Kind == TrailKind.Mud).SelectMany(AlongTheVerges),
    ];

    /// <summary>
    /// Trees keep out of a meadow and 2 m past its rim, then thicken to the natural forest at 16 m.
    /// </summary>
    internal static Patch Meadow(float x, float z, float radius) => new(PatchKind.Meadow, new Vector2(x, z), radius);

    internal static Patch Grove(float x, float z, float radius) => new(PatchKind.Grove, new Vector2(x, z), radius);

    /// <summary>
    /// The centre lies one radius ahead of the site, which puts the viewpoint on the rim: a radius
    /// of 38 m clears the view for 76 m.
    /// </summary>
    private static Patch Vista(Site site, float radius) => new(PatchKind.Meadow, site.Centre + site.Forward * radius, radius);

    /// <summary>
    /// The yaw is in degrees and turns the furrows from the Z axis, so 0 runs them along Z. The
    /// half side is stored as the radius.
    /// </summary>
    private static Patch Crop(PatchKind kind, float x, float z, float halfSide, float yaw) =>
        new(kind, new Vector2(x, z), halfSide) { Furrows = Rotation.Yaw(yaw).Apply(Vector3.UnitZ).XZ };

    /// <summary>
    /// Only X and Z are kept, so the zero heights in the list above have no effect.
    /// </summary>
    private static Patch MudHole(Vector3 centre, float radius) => new(PatchKind.MudHole, centre.XZ, radius);

    /// <summary>Holes to the left and the right by turns, so that a careful driver keeps two wheels on firmer ground.</summary>
    private static IEnumerable<Patch> AlongTheVerges(ChallengeTrail trail) =>
        Enumerable.Range(1, (int)(trail.FinishMetres / MudHoleSpacing)).Select(hole => MudHole(
            trail.Road.Course.PoseAt(hole * MudHoleSpacing).ToWorld(Vector3.UnitX * (hole % 2 == 0 ? 4 : -4)), radius: 5));
}
