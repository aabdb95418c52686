using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

/// <summary>The wheel tracks and stains that years of turning rigs have left in a yard.</summary>
internal static class YardWear
{
    private const float Lift = 0.045f;
    private const int TrackSteps = 24;
    private const int Loops = 5;
    private const int Stains = 9;

    private static readonly Color Mark = Color.Hex(0x4A3622);

    public static void Add(PropBuilder b, Site site)
    {
        var dice = new Dice((int)site.Position.X);
        var mesh = b.Shapes.With(PropMaterials.Ground);
        var reach = site.Radius * 0.52f;
        for (var stain = 0; stain < Stains; stain++)
            AddStain(mesh, Radial(dice.Next(), reach * dice.Range(0.3f, 1.1f), Lift), dice);

        for (var loop = 0; loop < Loops; loop++)
        {
            var radius = reach * dice.Range(0.5f, 0.95f);
            var centre = Radial(dice.Next(), reach - radius, Lift);
            var (start, sweep) = (dice.Next(), dice.Range(0.4f, 0.7f));
            foreach (var side in PropBuilder.Joints(1.9f, 1))
                AddTrack(mesh, centre, radius + side, start, sweep);
        }
    }

    /// <summary>Part of a circle, given in turns, that fades towards its edges and both its ends.</summary>
    private static void AddTrack(MeshBuilder mesh, Vector3 centre, float radius, float start, float sweep)
    {
        const float HalfWidth = 0.42f;
        var strengths = new Dictionary<Vector3, float>();
        var rows = new List<Vector3[]>();
        for (var step = 0; step <= TrackSteps; step++)
        {
            var along = (float)step / TrackSteps;
            rows.Add(
                [.. PropBuilder.Joints(HalfWidth * 2, 2).Select(at => centre + Radial(start + sweep * along, radius + at, 0))]);
            strengths[rows[^1][1]] = 0.34f * float.SinPi(along);
        }

        mesh.Paint(point => Mark.WithAlpha(strengths.GetValueOrDefault(point))).Sheet(rows, Shading.Smooth);
    }

    private static void AddStain(MeshBuilder mesh, Vector3 centre, Dice dice)
    {
        const int Corners = 9;
        var size = dice.Range(1.5f, 4);
        Vector3[] rim =
            [.. Enumerable.Range(0, Corners).Select(
                at => centre + Radial((float)at / Corners, size * dice.Range(0.6f, 1.2f), 0))];
        var color = dice.Chance(0.5f) ? Mark : Palette.Cream;
        mesh.Paint(point => color.WithAlpha(point == centre ? 0.35f : 0)).Fan(centre, rim, Shading.Smooth);
    }
}
