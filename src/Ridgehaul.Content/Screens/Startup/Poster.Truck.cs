/*
 * Draws the nearest part of the poster: the ridge with its firs and stones, and the truck upon it.
 * Foreground yields the layers in order, the headlight beam first, then the ridge, then the
 * truck's body, trim and lights. The truck's parts are drawn level about their own origin, and one
 * shared matrix sets them on the slope. RoadHeight gives the ridge, the trees, the stones and the
 * truck the same ground.
 */
namespace Ridgehaul.Content;

public static partial class Poster
{
    private const float RoadGrade = 0.085f;
    private const float TruckX = 1330;

    private static IEnumerable<Widget> Foreground()
    {
        var dice = new Dice(8);
        var ridge = new Stencil();
        Ground(ridge, bottom: 0, RoadHeight);
        foreach (var x in (float[])[60, 170, 260, 370, 455, 560, 640, 2130, 2215, 2320, 2440, 2540])
        {
            // Firs grow taller away from the middle, which keeps the truck clear. At x = 640 the
            // distance from the centre is 660, so the factor is 60 / 450 = 0.13 and the height
            // about 237 before the dice shrink it.
            var towardsEdge = Scalar.InverseLerp(600, 1050, Math.Abs(x - Width / 2));
            Fir(ridge, x, RoadHeight(x) - 20, dice.Range(0.75f, 1) * Scalar.Lerp(200, 480, towardsEdge));
        }
        for (var x = 700f; x < 2100; x += dice.Range(60, 190))
        {
            var y = RoadHeight(x);
            ridge.Polygon(x - 22, y - 8, x - 9, y + dice.Range(5, 13), x + 10, y + 7, x + 24, y - 6);
        }

        // The order counts: the truck is tilted about its own origin and then moved. The other way
        // round, the turn would also swing it away from its place on the road.
        var onRoad = Matrix3x2.CreateRotation(MathF.Atan(RoadGrade))
            * Matrix3x2.CreateTranslation(TruckX, RoadHeight(TruckX) - 3);
        Stencil Sheet() => new() { Placement = onRoad };

        var beam = Sheet().Polygon(470, 112, 470, 96, 1000, -10, 1000, 170).Painted(Color.Hex(0xFFE7A8, 0.6f));
        yield return beam.Set(it => (it.FadeTo, it.FadesHorizontally) = (it.Color.WithAlpha(0), true));
        yield return ridge.Painted(Night);
        yield return TruckBody(Sheet()).Painted(Night);
        yield return TruckTrim(Sheet()).Painted(Color.Hex(0x4A3B55));
        yield return TruckLights(Sheet()).Painted(Color.Hex(0xFFC861));
    }

    /// <summary>
    /// The slope passes through 175 at TruckX and is level beyond the clamp: about 121 left of 700
    /// and 232 right of 2000.
    /// </summary>
    private static float RoadHeight(float x) => 175 + RoadGrade * (Math.Clamp(x, 700, 2000) - TruckX);

    /// <summary>
    /// Shared by the wheels and their hubs, which therefore stay concentric.
    /// </summary>
    private static ReadOnlySpan<float> Axles => [-120, -20, 400];

    private static Stencil TruckBody(Stencil truck)
    {
        truck.Box(-200, 58, 470, 88).Box(462, 50, 486, 76).Box(190, 40, 290, 66).Box(-186, 26, -178, 60);
        truck.Polygon(205, 80, 205, 208, 214, 218, 305, 218, 330, 212, 312, 206, 334, 152, 452, 140, 470, 126, 472, 80);
        truck.Box(184, 88, 196, 252).Polygon(184, 250, 196, 250, 186, 270, 174, 264).Box(236, 218, 292, 227);
        foreach (var stake in (float[])[-180, -70, 40, 146])
            truck.Box(stake, 80, stake + 11, 226);
        // Logs are 26 high and 30 apart. The ends are staggered: log 0 runs from -250 to 172, log
        // 1 from -222 to 166.
        for (var log = 0; log < 4; log++)
            truck.Box(-250 + log % 2 * 22 + log * 6, 93 + log * 30, 172 - log % 3 * 6, 119 + log * 30);
        foreach (var axle in Axles)
            truck.Disc(axle, 46, 43, teeth: 4);
        return truck;
    }

    private static Stencil TruckTrim(Stencil truck)
    {
        foreach (var axle in Axles)
            truck.Disc(axle, 46, 19);
        for (var louvre = 0; louvre < 4; louvre++)
            truck.Box(372 + louvre * 14, 108, 377 + louvre * 14, 130);
        return truck.Box(232, 138, 252, 143).Box(200, 48, 280, 52);
    }

    private static Stencil TruckLights(Stencil truck) => truck
        .Polygon(228, 156, 228, 202, 298, 202, 316, 156)
        .Box(462, 96, 473, 112)
        .Disc(248, 230, 5).Disc(264, 230, 5).Disc(280, 230, 5);
}
