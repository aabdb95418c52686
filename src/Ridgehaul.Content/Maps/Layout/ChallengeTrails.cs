/*
 * Builds each timed challenge from one table row: a start pad beside an existing road, then a
 * course through hand-placed knots. Trail asks LayBys for the pad, picks the road kind that suits
 * the going and, for jump trails, passes the course through WithJumps. A trail ends either on a
 * road, through Near, or at the position of a site. All is filled when the class is initialised,
 * in textual order, so the Jump table must stay above it. Ids are written by hand and match the
 * place in the list, so a new trail belongs at the end with the next number.
 */
using static Ridgehaul.Content.Roads;
using static Ridgehaul.Content.TrailKind;

namespace Ridgehaul.Content;

/// <summary>The trails on which the timed challenges are run.</summary>
public static class ChallengeTrails
{
    /// <summary>
    /// Also sets how far the pad stands from its road: LayBys puts the centre at the road's half
    /// width plus 9 m plus this.
    /// </summary>
    private const float PadRadius = 14f;
    /// <summary>
    /// Counted in points of the course, not metres, and measured from the start of one jump to the
    /// start of the next.
    /// </summary>
    private const int PointsBetweenJumps = 19;

    /// <summary>The lift of a jump at each point of the trail: a ramp, a lip and a landing slope.</summary>
    private static readonly float[] Jump = [0.25f, 0.95f, 2f, 1.1f, 0.55f, 0.2f];

    /// <summary>By id.</summary>
    public static IReadOnlyList<ChallengeTrail> All { get; } =
    [
        Trail(0, "Alder Sprint", Sprint, ValleyLoop, towards: new(-1245, 85),
            new(-1288, 44, 130), new(-1290, 46, 205), new(-1262, 49, 265), new(-1275, 52, 330), new(-1225, 52, 370),
            new(-1165, 48.5f, 340), ValleyLoop.Near(-1122, 305)),
        Trail(1, "Bald Knob Climb", HillClimb, ValleyLoop, towards: new(-690, -125),
            new(-640, 51, -105), new(-615, 60, -50), new(-572, 68, -35), new(-548, 77, -85), new(-542, 87, -165),
            new(-565, 94, -212), Sites.BaldKnob.Turnoff, Sites.BaldKnob.Position),
        Trail(2, "Mill Mire", Mud, EastRoad, towards: new(-1150, -375),
            new(-1090, 43.5f, -365), new(-1035, 42, -360), new(-990, 41.6f, -400), new(-1000, 43, -455), new(-975, 45, -510),
            new(-1003, 47, -555), EastRoad.Near(-1010, -595)),
        Trail(3, "Creek Splash", Ford, ValleyLoop, towards: new(-715, 340),
            new(-692, 46, 372), Waters.AlderCreek.Ford(-712, 412), new(-735, 48, 460), new(-715, 53, 505), new(-672, 54, 505),
            Waters.AlderCreek.Ford(-640, 462), new(-605, 55, 405), new(-588, 59, 335), new(-605, 57, 250),
            ValleyLoop.Near(-678, 205)),
        Trail(4, "Gorge Rim Rattle", Rocks, EastRoad, towards: new(-1225, -435),
            new(-1290, 52, -420), new(-1325, 49, -340), new(-1305, 51, -265), new(-1300, 45, -185), new(-1282, 46, -115),
            new(-1248, 42.5f, -55), GorgeRoad.Near(-1240, 0)),
        Trail(5, "Ranch Leaps", Jumps, RanchRoad, towards: new(-870, 560),
            new(-935, 59, 605), new(-1005, 61, 645), new(-1090, 63, 665), new(-1160, 66, 640), new(-1165, 68, 580),
            TowerRoad.Near(-1145, 526)),
        Trail(6, "Bog Trot", Mud, FenCauseway, towards: new(-1995, 165),
            new(-2015, 22, 235), new(-2070, 21.4f, 300), new(-2150, 21.3f, 330), new(-2225, 21.3f, 295), new(-2285, 21.4f, 335),
            MarshLoop.Near(-2305, 437)),
        Trail(7, "Fen Crossing", Ford, FenCauseway, towards: new(-2400, 170),
            new(-2385, 21.6f, 225), Waters.GreatFen.Ford(-2345, 255), new(-2295, 21.4f, 230), Waters.GreatFen.Ford(-2245, 195),
            new(-2190, 21.4f, 225), Waters.GreatFen.Ford(-2135, 240), new(-2118, 21.5f, 195), FenCauseway.Near(-2130, 142)),
        Trail(8, "Quarry Rim", Rocks, MarshLoop, towards: new(-2470, -180),
            new(-2405, 44, -185), new(-2365, 53, -240), new(-2358, 60, -305), new(-2312, 62, -378), new(-2232, 61, -402),
            new(-2152, 54, -372), new(-2092, 44, -305), QuarryRoad.Near(-2028, -238)),
        Trail(9, "Rust Knob Climb", HillClimb, MarshLoop, towards: new(-1905, -375),
            new(-1850, 46, -420), new(-1890, 56, -495), new(-1865, 67, -575), new(-1795, 80, -602), Sites.RustKnob.Turnoff,
            Sites.RustKnob.Position),
        Trail(10, "Maple Dash", Sprint, MarshLoop, towards: new(-1750, -110),
            new(-1690, 38, -160), new(-1655, 45, -260), new(-1680, 52, -355), new(-1755, 49, -385), new(-1825, 43, -340),
            MarshLoop.Near(-1880, -300)),
        Trail(11, "Eagle Peak Climb", HillClimb, Switchbacks, towards: new(1400, 230),
            new(1345, 260, 170), new(1325, 266, 60), new(1345, 277, -40), new(1410, 287, -95), new(1445, 298, -165),
            Sites.EaglePeak.Turnoff, Sites.EaglePeak.Position),
        Trail(12, "Goat Crag Scramble", Rocks, HighlandRing, towards: new(285, 595),
            new(262, 119, 665), new(255, 132, 740), new(205, 146, 795), new(140, 160, 802), Sites.GoatCrag.Turnoff,
            Sites.GoatCrag.Position),
        Trail(13, "Tarn Shallows", Ford, HighlandRing, towards: new(125, -270),
            new(190, 100, -215), Waters.BlueTarn.Ford(244, -218), new(292, 100.2f, -268), Waters.BlueTarn.Ford(358, -252),
            new(428, 100.4f, -238), Waters.BlueTarn.Ford(450, -165), new(498, 106, -125), new(548, 118, -118),
            TarnRoad.Near(592, -105)),
        Trail(14, "Windgap Leaps", Jumps, WindgapRoad, towards: new(790, -600),
            new(860, 149, -560), new(940, 156, -560), new(1015, 164, -520), new(1030, 164, -430), new(965, 157, -350),
            HighlandRing.Near(885, -280)),
        Trail(15, "Fir Run", Sprint, HighlandRing, towards: new(40, 120),
            new(115, 94, 115), new(178, 101, 50), new(160, 102, -40), new(115, 96, -110), new(108, 92, -165),
            HighlandRing.Near(70, -205)),
        Trail(16, "Peat Hags", Mud, HighlandRing, towards: new(600, 565),
            new(605, 127, 500), new(650, 133, 448), new(730, 138, 432), new(785, 140, 385), new(845, 145, 365),
            HighlandRing.Near(895, 406)),
    ];

    /// <summary>
    /// The place in towards does two jobs in LayBys: the nearest stretch of the road gets the pad,
    /// and the side on which the place lies is the side the pad takes. It should therefore lie
    /// clearly off the road's centre line.
    /// </summary>
    private static ChallengeTrail Trail(int id, string name, TrailKind kind, Road from, Vector2 towards, params Vector3[] knots)
    {
        // A site of kind ChallengeStart is given a lane from its turnoff by RoadNetwork.WithDrives
        // whenever it is in a plan, so no knot has to lead from the road to the pad.
        var start = LayBys.Beside(from, towards, SiteKind.ChallengeStart, PadRadius, id, name);
        // The second point lies 18 m along the pad's own Z axis, 4 m beyond its rim, so the course
        // crosses the pad in line with it before it bends towards the first knot.
        var course = Course.Through([start.Position, start.ToWorld(Vector3.UnitZ * (PadRadius + 4)), .. knots]);
        // Only mud and rocks have road kinds of their own. Sprints, climbs, fords and jumps share
        // the plain trail.
        var going = kind switch
        {
            Mud => RoadKind.MudTrail,
            Rocks => RoadKind.RockTrail,
            _ => RoadKind.Trail,
        };
        // The jumps are part of the course itself, so whatever reads heights from this road meets
        // them too.
        return new ChallengeTrail(kind, start, new Road(name, going, kind == Jumps ? WithJumps(course) : course));
    }

    /// <summary>
    /// Splits the trail into stretches of 19 points and lifts the first six points of a stretch by
    /// the Jump table, leaving the other 13 for the run-up to the next. Index 40 is point 2 of
    /// stretch 2 and rises 2 m, the lip.
    /// </summary>
    private static Course WithJumps(Course course) => course.Lifted(index =>
    {
        var (count, within) = Math.DivRem(index, PointsBetweenJumps);
        // The first stretch stays flat for the start, and a jump is left out unless its whole
        // stretch ends before the last point. With 100 points, jumps begin at 19, 38, 57 and 76;
        // with 95, the one at 76 goes.
        var hasRoom = count > 0 && (count + 1) * PointsBetweenJumps < course.Points.Count;
        // Points past the end of the table, and stretches without room, keep their own height.
        return hasRoom && within < Jump.Length ? Jump[within] : 0;
    });
}
