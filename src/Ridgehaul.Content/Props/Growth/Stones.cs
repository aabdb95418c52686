using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

internal static class Stones
{
    public static Model Boulder(bool near)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte).Paint(Weathering);
        var dice = new Dice(41);
        mesh.Lump(new(0, 0.35f, 0), new(1.35f, 1.05f, 1.15f), dice, near ? 7 : 4);
        if (near)
        {
            mesh.Lump(new(0.95f, 0.1f, 0.55f), new(0.7f, 0.6f, 0.65f), dice);
            mesh.Lump(new(-1, 0, -0.6f), new(0.5f, 0.35f, 0.45f), dice, 4);
        }

        return model.Build();
    }

    public static Model Pebbles(bool near)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte, Palette.Stone);
        var dice = new Dice(42);
        for (var pebble = 0; pebble < (near ? 4 : 1); pebble++)
            mesh.Lump(Radial(pebble * 0.38f, pebble * 0.3f, 0), new Vector3(0.3f, 0.18f, 0.26f) * (1 - pebble * 0.15f), dice, 3);

        return model.Build();
    }

    private static Color Weathering(Vector3 point) =>
        Color.Lerp(Color.Lerp(Palette.Moss, Palette.DarkStone, 0.7f), Palette.Stone, Math.Clamp(point.Y, 0, 1));
}
