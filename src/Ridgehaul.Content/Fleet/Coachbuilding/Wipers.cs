namespace Ridgehaul.Content;

/// <summary>The wipers and the dirt that they fight, in the frame of <see cref="Cabin.Screen"/>.</summary>
internal static class Wipers
{
    private const int Columns = 14;
    private const int Rows = 5;

    /// <summary>The blades lie to the right of their pivots at rest.</summary>
    public static Vector3[] Pivots(Cabin cabin) =>
        [new(-cabin.Side * 0.6f, 0.04f, 0.02f), new(cabin.Side * 0.15f, 0.04f, 0.02f)];

    public static void Wiper(this Coachwork work, Cabin cabin)
    {
        var reach = Reach(cabin);
        work.Shadow.Cylinder(new(0, 0, -0.02f), new(0, 0, 0.015f), 0.016f, sides: 6)
            .Beam(new(0, 0, 0.01f), new(reach * 0.65f, 0.005f, 0.01f), 0.008f, 0.008f)
            .Beam(new(reach * 0.3f, 0.006f, -0.008f), new(reach, 0.01f, -0.008f), 0.016f, 0.012f);
    }

    /// <summary>Two mottled films: one over the whole glass, and one with the blades' arcs left clear.</summary>
    public static void WindscreenDirt(this Coachwork work, Cabin cabin)
    {
        Film(Coachwork.Pattern.Windscreen, _ => 1);
        Film(Coachwork.Pattern.WindscreenWiped, at => Pivots(cabin)
            .Min(pivot => Scalar.SmoothStep(0.9f, 1.1f, Vector3.Distance(at, pivot) / Reach(cabin))));

        void Film(Material material, Func<Vector3, float> thickness)
        {
            var mottle = new Dice(1);
            work.Model.With(material)
                .Paint(point => Color.White.WithAlpha(mottle.Range(0.35f, 0.8f) * thickness(cabin.Screen.ToLocal(point))))
                .Sheet([.. Enumerable.Range(0, Rows + 1).Select(Row)], Shading.Smooth);
        }

        Vector3[] Row(int row)
        {
            var right = Vector3.Lerp(cabin.ScreenFoot, cabin.ScreenTop, (float)row / Rows) - cabin.Screen.Forward * 0.005f;
            var half = right.X - cabin.Surround / 2;
            return [.. Enumerable.Range(0, Columns + 1).Select(column => right with { X = half * (2f * column / Columns - 1) })];
        }
    }

    private static float Reach(Cabin cabin) => Math.Min(cabin.ScreenHeight - 0.12f, cabin.Side * 0.7f);
}
