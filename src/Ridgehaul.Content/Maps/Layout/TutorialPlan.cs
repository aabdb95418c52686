namespace Ridgehaul.Content;

/// <summary>The tutorial's hidden glen: one loop round a lake, through the ford below a waterfall and up a muddy bank.</summary>
public static class TutorialPlan
{
    public static readonly Lake Lake = new(new(0, 16, 5), Radii: new(72, 56));

    public static readonly River Creek = new("Glen Falls", HalfWidth: 5, Course.Through(
        new(205, 50, 200), new(165, 46.5f, 160), new(146, 45, 140), new(131, 20, 124), new(118, 17.9f, 110), new(96, 17.6f, 86),
        new(74, 17.3f, 64), new(52, 16.05f, 44), new(30, 16, 25)));

    public static readonly Site Camp =
        new("Glen Camp", SiteKind.Delivery, Region.Tutorial, new(-72, 20, -148), Gate: new(-62, -92), Radius: 35)
        {
            Theme = SiteTheme.Campsite,
        };

    /// <summary>The foot and the top of the bank that is too steep and soft to climb without the winch.</summary>
    public static readonly Vector3 ClimbFoot = new(-28, 19, 112), ClimbTop = new(-60, 27, 108);

    /// <summary>Driven in the order of its points, from the camp's gate back to it.</summary>
    public static readonly Road Loop = new("Glen Loop", RoadKind.Lane,
        Camp.Turnoff, new(25, 18.2f, -84), new(95, 20, -48), new(118, 19.5f, 18), Creek.Ford(85, 75), new(40, 18.6f, 106),
        ClimbFoot, ClimbTop, new(-108, 29, 78), new(-132, 27, 10), new(-118, 22.5f, -58), Camp.Turnoff);

    /// <summary>Where the learner's vehicle waits, with the lake ahead on the left.</summary>
    public static Pose Start => Loop.Course.PoseAt(14);

    internal static Landscape Draw() => new()
    {
        Basins = [new(new(-150, -185), new(150, 135))],
        FoothillMetres = 170,
        ClimateAt = place => new Climate(Autumn: 0.55f * Scalar.SmoothStep(20, -120, place.X), Alpine: 0, SnowLine: 150),
        Sites = [Camp],
        Roads = [Loop],
        Rivers = [Creek],
        Lakes = [Lake],
        Ridges = [new(new(90, 190), new(200, 90), Height: 45, HalfWidth: 70)],
        Patches =
        [
            new(PatchKind.Meadow, new(0, -62), 42), new(PatchKind.Meadow, new(70, -40), 30), new(PatchKind.Meadow, new(105, 85), 34),
            new(PatchKind.MudHole, Vector3.Lerp(ClimbFoot, ClimbTop, 0.22f).XZ, 9),
            new(PatchKind.MudHole, Vector3.Lerp(ClimbFoot, ClimbTop, 0.55f).XZ, 9),
        ],
    };
}
