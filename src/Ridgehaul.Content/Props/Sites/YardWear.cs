/*
 * Paints wear onto a yard's ground as thin, partly transparent meshes laid just above it. Add
 * draws sizes and places from one Dice and hands it on to the stain and puddle helpers, so the
 * order of the draws decides the result. The helpers fade their shapes by giving alpha to the
 * inner points and none to the rim.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>The wheel tracks, stains and puddles that years of turning rigs have left in a yard.</summary>
internal static class YardWear
{
    private const float Lift = 0.045f;
    /// <summary>
    /// Added on top of Lift, so water lies at 0.07, clear of the damp mark beneath it at 0.045.
    /// </summary>
    private const float PuddleLift = 0.025f;
    private const int TrackSteps = 24;
    private const int Loops = 5;
    private const int Stains = 9;
    private const int Puddles = 4;

    private static readonly Color Mark = Color.Hex(0x4A3622);
    private static readonly Color Rainwater = Color.Hex(0xD8CFBC);

    public static void Add(PropBuilder b, Site site)
    {
        // Seeding from the site's position gives a yard the same wear whenever it is built. An
        // added or reordered draw changes what comes after it.
        var dice = new Dice((int)site.Position.X);
        var mesh = b.Shapes.With(PropMaterials.Ground);
        var reach = site.Radius * 0.52f;
        for (var stain = 0; stain < Stains; stain++)
            AddStain(mesh, Radial(dice.Next(), reach * dice.Range(0.3f, 1.1f), Lift), dice);

        for (var loop = 0; loop < Loops; loop++)
        {
            var radius = reach * dice.Range(0.5f, 0.95f);
            // The centre's distance and the radius add up to reach, so the loop's middle line
            // touches that limit without crossing it.
            var centre = Radial(dice.Next(), reach - radius, Lift);
            var (start, sweep) = (dice.Next(), dice.Range(0.4f, 0.7f));
            foreach (var side in PropBuilder.Ends(1.9f))
                AddTrack(mesh, centre, radius + side, start, sweep);
        }

        // Each puddle has a quarter turn to itself and starts within the first half of it: puddle
        // 1 lies between 0.25 and 0.375 of a turn. That keeps them from bunching together.
        for (var puddle = 0; puddle < Puddles; puddle++)
            AddPuddle(b, Radial((puddle + dice.Next() / 2) / Puddles, reach * dice.Range(0.35f, 0.7f), Lift), dice);
    }

    /// <summary>Part of a circle, given in turns, that fades towards its edges and both its ends.</summary>
    private static void AddTrack(MeshBuilder mesh, Vector3 centre, float radius, float start, float sweep)
    {
        const float HalfWidth = 0.42f;
        // Keyed by exact position, and filled only with the middle point of each row. The edge
        // points are not found and so get alpha 0; the points looked up must be the very values
        // put in the rows.
        var strengths = new Dictionary<Vector3, float>();
        var rows = new List<Vector3[]>();
        for (var step = 0; step <= TrackSteps; step++)
        {
            var along = (float)step / TrackSteps;
            rows.Add(
                [.. PropBuilder.Joints(HalfWidth * 2, 2).Select(at => centre + Radial(start + sweep * along, radius + at, 0))]);
            // Zero at both ends and 0.34 halfway, at step 12.
            strengths[rows[^1][1]] = 0.34f * float.SinPi(along);
        }

        mesh.Paint(point => Mark.WithAlpha(strengths.GetValueOrDefault(point))).Sheet(rows, Shading.Smooth);
    }

    private static void AddPuddle(PropBuilder b, Vector3 centre, Dice dice)
    {
        const int Corners = 20;
        var (size, twist) = (dice.Range(0.9f, 1.7f), dice.Next());
        // Kept relative to the centre so that one outline serves twice: scaled by 2.1 for the damp
        // ground and as it is for the water. Two waves, of two and three cycles a turn, push the
        // edge in and out by up to 0.42 of its size.
        Vector3[] shore =
        [
            .. from corner in Enumerable.Range(0, Corners)
               let turns = (float)corner / Corners
               let bays = 0.3f * float.SinPi(turns * 4) + 0.12f * float.SinPi(turns * 6 + twist)
               select Radial(turns + twist, size * (1 + bays), 0),
        ];
        b.Shapes.With(PropMaterials.Ground).Paint(point => Mark.WithAlpha(point == centre ? 0.7f : 0))
            .Fan(centre, [.. shore.Select(point => centre + point * 2.1f)], Shading.Smooth);

        var water = centre + Vector3.UnitY * PuddleLift;
        b.Shapes.With(PropMaterials.Puddle, Rainwater).Fan(water, [.. shore.Select(point => water + point)], Shading.Smooth);
    }

    private static void AddStain(MeshBuilder mesh, Vector3 centre, Dice dice)
    {
        const int Corners = 9;
        var size = dice.Range(1.5f, 4);
        Vector3[] rim =
            [.. Enumerable.Range(0, Corners).Select(
                at => centre + Radial((float)at / Corners, size * dice.Range(0.6f, 1.2f), 0))];
        var color = dice.Chance(0.5f) ? Mark : Palette.Cream;
        // The exact comparison picks out the fan's hub, so the stain fades from 0.35 there to
        // nothing at the rim.
        mesh.Paint(point => color.WithAlpha(point == centre ? 0.35f : 0)).Fan(centre, rim, Shading.Smooth);
    }
}
