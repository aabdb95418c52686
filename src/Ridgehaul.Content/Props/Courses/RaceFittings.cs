/*
 * Builds the gates and roadside markers of a race course. The two gates share Poles, which raises
 * a pole with a flag at each side and asks the caller for the colour of every flag square.
 * Checkpoint and Finish are built on first use and then kept, while Banner and Stakes build anew
 * on each call. Stakes walks along the road and at each step picks a plain stake or an arrow board
 * for either verge. No recipe here adds a solid, and that is what keeps the props passable.
 */
using static Ridgehaul.Content.Palette;

namespace Ridgehaul.Content;

/// <summary>The gates and stakes that mark out a course. None of them stops a vehicle.</summary>
internal static class RaceFittings
{
    public const float GateHalfWidth = 6.5f;

    private const float BannerHeight = 6.4f;

    // A gate stands level, so on a hillside one foot has to reach well down.
    private const float Footing = -5;
    private const float StakeMetres = 12;
    private const float BendDegrees = 16;

    public static Prop Checkpoint => field ??= Banner("CHECKPOINT", Amber, Orange, Charcoal);

    public static Prop Banner(string text, Color cloth, Color stripe, Color ink) => Prop.Make(b =>
    {
        Poles(b, (row, _) => row % 2 == 0 ? cloth : stripe);
        b.Glow(cloth.Shaded(0.8f)).Box(new Vector3(0, BannerHeight, 0), new Vector3(7, 1.2f, 0.08f));
        b.Letter(text, new Vector3(0, BannerHeight, -0.07f), 0.85f, 6.4f, ink);
        Color[] colors = [Red, White, Teal];
        b.Shapes.BothSides(() =>
        {
            foreach (var (index, color) in colors.Index())
            {
                // The pennants start at x = 3.7, 4.6 and 5.5, so they fill the rope between the
                // board's edge at 3.5 and the pole at 6.5.
                var corner = new Vector3(3.7f + index * 0.9f, BannerHeight + 0.6f, 0);
                b.Paint(color).Panel(corner, corner + new Vector3(0.8f, 0, 0), corner + new Vector3(0.4f, -0.9f, 0));
            }
        });
    });

    public static Prop Finish => field ??= Prop.Make(b =>
    {
        const float square = 0.5f;
        Poles(b, Chequer);
        foreach (var (column, x) in PropBuilder.Spread(2 * GateHalfWidth, (int)(2 * GateHalfWidth / square)).Index())
        {
            // Rows are centred at 5.9, 6.4 and 6.9, which keeps the band's middle on BannerHeight.
            for (var row = 0; row < 3; row++)
                b.Paint(Chequer(row, column)).Box(new(x, BannerHeight + (row - 1) * square, 0), new(square, square, 0.08f));
        }

        // Twice as deep as the chequers, so it covers them on both faces.
        b.Glow(Red).Box(new Vector3(0, BannerHeight, 0), new Vector3(5, 1.8f, 0.16f));
        b.Letter("FINISH", new Vector3(0, BannerHeight, -0.12f), 1.3f, 4.6f, White);
    });

    /// <summary>Stakes along both verges, with arrow boards on the outside of the bends. Built in the world's space.</summary>
    public static Model Stakes(Road road, Land land, float fromMetres, float toMetres) => Prop.Make(b =>
    {
        // The start is included and the end is not: 0 to 36 gives stations at 0, 12 and 24.
        for (var metres = fromMetres; metres < toMetres; metres += StakeMetres)
        {
            var (pose, turn) = (road.Course.PoseAt(metres), road.Course.TurnBetween(metres - StakeMetres, metres + StakeMetres));
            foreach (var side in (int[])[-1, 1])
            {
                // Only X and Z are kept from the road's pose, because the foot must stand at the
                // land's height and not the road's.
                var foot = pose.ToWorld(Vector3.UnitX * side * (road.Kind.HalfWidth + 1.1f)).XZ;
                using var placed = b.At(new Pose(foot.AtHeight(land.HeightAt(foot)), pose.Yaw - turn));
                // With a turn of 20, side -1 gives -20 and gets a board pointing to +1, while side
                // 1 gets a stake. A turn of 16 or less either way leaves stakes on both verges.
                if (turn * side < -BendDegrees)
                    ArrowBoard(b, pointing: -side);
                else
                    Stake(b);
            }
        }
    }).Model;

    private static Color Chequer(int row, int column) => (row + column) % 2 == 0 ? White : Charcoal;

    private static void Poles(PropBuilder b, Func<int, int, Color> cloth) => b.Shapes.BothSides(() =>
    {
        const float square = 0.55f, top = 9;
        var rope = new Vector3(GateHalfWidth, BannerHeight + 0.6f, 0);
        b.Paint(White).Cylinder(rope with { Y = Footing }, rope with { Y = top }, 0.11f);
        b.Paint(Red).Cylinder(rope with { Y = Footing }, rope with { Y = 1.7f }, 0.3f);
        b.Paint(Amber).Sphere(rope with { Y = top }, 0.22f);
        b.Paint(White).Cylinder(rope with { X = 0 }, rope, 0.04f, 4);
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                b.Paint(cloth(row, column))
                    .Panel(Cloth(row, column), Cloth(row, column + 1), Cloth(row + 1, column + 1), Cloth(row + 1, column));
            }
        }

        // Neighbouring panels ask for the same corners, so the cloth has no gaps. Column 0 has no
        // ripple and stays on the pole, while the free edge narrows from 1.65 at row 0 to 1.12 at
        // row 8.
        static Vector3 Cloth(int row, int column) => new(
            GateHalfWidth + column * square * (1 - row * 0.04f),
            top - 0.3f - row * square - column * 0.1f,
            0.1f * column * MathF.Sin(row * 0.9f + column));
    });

    private static void Stake(PropBuilder b)
    {
        b.Paint(White).Cylinder(new(0, -0.3f, 0), new(0, 1.5f, 0), 0.05f, 4);
        b.Glow(Orange).Panel(new(0, 1.5f, 0), new(0.55f, 1.3f, 0), new(0, 1.1f, 0));
    }

    private static void ArrowBoard(PropBuilder b, int pointing)
    {
        b.Post(DarkTimber, 0, 0.1f, 1.4f, 0.12f);
        b.Block(Charcoal, 0, 0, 1.7f, 0.95f, 0.06f, floor: 1);
        foreach (var x in (float[])[-0.6f, 0.05f])
        {
            foreach (var edge in (float[])[1.1f, 1.85f])
                b.Glow(Amber).Panel(On(x, edge), On(x + 0.28f, edge), On(x + 0.6f, 1.475f), On(x + 0.32f, 1.475f));
        }

        // Multiplying x by 1 or -1 mirrors the chevrons, so one set of numbers serves both
        // directions.
        Vector3 On(float x, float y) => new(x * pointing, y, -0.05f);
    }
}
