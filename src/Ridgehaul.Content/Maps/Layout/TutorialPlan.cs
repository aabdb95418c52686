using static Ridgehaul.Content.Patches;

namespace Ridgehaul.Content;

/// <summary>The tutorial's hidden glen: one loop round a lake, through the ford below a waterfall and up a muddy bank.</summary>
public static class TutorialPlan
{
    public static readonly Lake Lake = new(new(0, 16, 5), Radii: new(72, 54))
    {
        Bays = [new(-52, -30, 26), new(42, 40, 24)],
        Headlands = [new(-8, 12, 15), new(52, -32, 22), new(-45, 58, 20)],
    };

    public static readonly River Creek = new("Glen Falls", HalfWidth: 5, Course.Through(
        new(238, 55, 44), new(205, 53.5f, 31), new(174, 52, 22), new(158, 19.5f, 18), new(148, 17.9f, 15), new(126, 17.6f, 10),
        new(102, 17.3f, 6), new(80, 16.05f, 8), new(50, 16, 8)));

    public static readonly Site Camp =
        new("Glen Camp", SiteKind.Delivery, Region.Tutorial, new(-72, 23, -148), Gate: new(-62, -92), Radius: 35)
        {
            Theme = SiteTheme.Campsite,
        };

    /// <summary>The foot and the top of the bank that is too steep and soft to climb without the winch.</summary>
    public static readonly Vector3 ClimbFoot = new(-28, 19, 112), ClimbTop = new(-60, 27, 108);

    /// <summary>Driven in the order of its points, from the camp's gate back to it.</summary>
    public static readonly Road Loop = new("Glen Loop", RoadKind.Lane,
        Camp.Turnoff, new(-5, 20, -74), new(55, 18, -64), new(102, 19, -36), Creek.Ford(114, 8), new(100, 20, 62),
        new(42, 18.4f, 102), ClimbFoot, ClimbTop, new(-108, 29, 78), new(-132, 27, 10), new(-118, 24.5f, -62), Camp.Turnoff);

    /// <summary>Where the learner's vehicle waits, with the lake and the falls ahead.</summary>
    public static Pose Start => Loop.Course.PoseAt(14);

    internal static Landscape Draw() => new()
    {
        Basins = [new(new(-150, -185), new(150, 135))],
        FoothillMetres = 190,
        MountainMetres = (Rim: 38, Ranges: 480),
        ClimateAt = place => new Climate(Autumn: 0.55f * Scalar.SmoothStep(20, -120, place.X), Alpine: 0, SnowLine: 215),
        Sites = [Camp, .. Homesteads.Plots.Where(plot => plot.Region == Region.Tutorial)],
        Roads = [Loop],
        Rivers = [Creek],
        Lakes = [Lake],
        Ridges = [new(new(195, -70), new(190, 120), Height: 48, HalfWidth: 75)],
        Crags =
        [
            new(160, 35, 7), new(167, 3, 7.5f), new(173, 38, 6), new(179, 8, 6), new(147, 30, 4), new(152, 1, 4),
            new(-34, 123, 3), new(-46, 122, 3.2f), new(-57, 120, 3), new(-36, 100, 3), new(-47, 99, 3.2f), new(-58, 97, 2.8f),
            new(10, -88, 3.5f), new(-28, -64, 1.8f), new(120, 70, 4.5f), new(-146, 40, 5), new(-72, -20, 3),
        ],
        Patches =
        [
            Meadow(-35, -80, 42), Meadow(20, -62, 30), Meadow(100, -25, 36), Meadow(142, 10, 28), Meadow(90, 45, 22),
            Meadow(-108, 20, 28), Meadow(20, 85, 24),
            Grove(-8, 12, 13), Grove(55, -100, 20), Grove(70, 128, 20), Meadow(-58, 88, 22), Grove(-60, 135, 20),
            new(PatchKind.MudHole, Vector3.Lerp(ClimbFoot, ClimbTop, 0.22f).XZ, 9),
            new(PatchKind.MudHole, Vector3.Lerp(ClimbFoot, ClimbTop, 0.55f).XZ, 9),
        ],
    };
}
