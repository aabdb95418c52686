/*
 * Builds the scenery seen through the workshop's door as one cached model: a sky, three ridges,
 * two strips of ground and a scatter of firs. Depth is faked by flat layers close together, drawn
 * with an unlit material so that the hall's lamps do not touch them. Fixed seeds make the view the
 * same at each run.
 */
namespace Ridgehaul.Content;

/// <summary>The country outside the workshop's open door: a sunlit yard, firs, and ridges painted on the sky.</summary>
internal static class WorkshopView
{
    private const float Left = 0;
    private const float Right = 110;
    private const float Sky = 60;

    private static readonly Material Daylit = new() { IsUnlit = true, IsDoubleSided = true };

    public static Model Model => field ??= Build();

    private static Model Build()
    {
        var view = new ModelBuilder();
        view.With(Daylit).Paint(point => Color.Lerp(Color.Hex(0xFBE6BE), Color.Hex(0x7DB6E8), point.Y / 16))
            .Polygon(new(Left, 0, Sky), new(Left, 16, Sky), new(Right, 16, Sky), new(Right, 0, Sky));
        // Each nearer ridge is lower, so the ones behind show above it.
        Ridge(view, z: Sky - 1, height: 9.5f, Color.Hex(0xA3B8D4), seed: 3);
        Ridge(view, z: Sky - 2, height: 6, Color.Hex(0x7C9FA8), seed: 8);
        Ridge(view, z: Sky - 3, height: 3.2f, Color.Hex(0x6C9660), seed: 5);
        Ground(view, Color.Hex(0xC9AE80), WorkshopHall.Back, to: 14);
        Ground(view, Color.Hex(0x92B053), from: 14, Sky);

        var dice = new Dice(4);
        // The firs stand between z = 32 and 52, in front of the nearest ridge at 57.
        for (var x = 8f; x < 70; x += dice.Range(2, 5))
        {
            using (view.At(new Vector3(x, 0, dice.Range(32, 52)), yaw: dice.Range(0, 360), scale: dice.Range(0.3f, 0.5f)))
                view.Append(Growth.Fir.Model);
        }

        return view.Build();
    }

    private static void Ground(ModelBuilder view, Color color, float from, float to) =>
        view.With(Daylit, color).Polygon(new(Left, 0, from), new(Left, 0, to), new(Right, 0, to), new(Right, 0, from));

    private static void Ridge(ModelBuilder view, float z, float height, Color color, int seed)
    {
        var dice = new Dice(seed);
        // Haze: 30% white at the foot, fading to the plain colour at full height.
        var mesh = view.With(Daylit).Paint(point => Color.Lerp(color, Color.White, 0.3f * (1 - point.Y / height)));
        // Peaks are 18 wide and at most 9 apart, so neighbours overlap and leave no gap at the
        // ground.
        for (var x = Left; x < Right; x += dice.Range(5, 9))
            mesh.Polygon(new(x - 9, 0, z), new(x, height * dice.Range(0.6f, 1), z), new(x + 9, 0, z));
    }
}
