/*
 * Builds boulders and pebbles from irregular lumps. A boulder is handled as a list of loose faces,
 * so that Chipped can split them and Weathering can give each its own paint, while pebbles go
 * straight into the mesh in one colour. One dice serves a whole model, so the order of the steps
 * is part of its shape.
 */
using static Ridgehaul.Content.NaturalShapes;

namespace Ridgehaul.Content;

internal static class Stones
{
    private static readonly Color Lichen = Color.Hex(0x8FA05A);

    public static Model Boulder(bool near)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte);
        var dice = new Dice(41);
        var faces = LumpFaces(new(0, 0.35f, 0), new(1.35f, 1.05f, 1.15f), dice, near ? 7 : 4);
        if (near)
        {
            faces =
            [
                .. faces.SelectMany(face => Chipped(face, dice)),
                .. LumpFaces(new(0.95f, 0.1f, 0.55f), new(0.7f, 0.75f, 0.65f), dice, 4),
                .. LumpFaces(new(-0.95f, 0.05f, -0.55f), new(0.55f, 0.5f, 0.5f), dice, 3),
                .. LumpFaces(new(-0.45f, 0, 1), new(0.45f, 0.4f, 0.4f), dice, 3),
            ];
        }

        foreach (var face in faces)
            mesh.Paint(Weathering(face, dice)).Polygon(face);
        return model.Build();
    }

    public static Model Pebbles(bool near)
    {
        var model = new ModelBuilder();
        var mesh = model.With(PropMaterials.Matte, Palette.Stone);
        var dice = new Dice(42);
        // Each further pebble lies 0.3 farther out and is 15% smaller, so the fourth is 0.9 away
        // at 55% size. The far model keeps just the first.
        for (var pebble = 0; pebble < (near ? 4 : 1); pebble++)
            mesh.Lump(Radial(pebble * 0.38f, pebble * 0.3f, 0), new Vector3(0.3f, 0.18f, 0.26f) * (1 - pebble * 0.15f), dice, 3);

        return model.Build();
    }

    /// <summary>Breaks a face that stands clear of the ground into three, round a bump or a hollow.</summary>
    private static Vector3[][] Chipped(Vector3[] face, Dice dice)
    {
        var hub = (face[0] + face[1] + face[2]) / 3;
        if (hub.Y < 0)
            return [face];

        hub += NormalOf(face) * dice.Range(-0.09f, 0.13f);
        // Each piece keeps the winding of the whole face, on which NormalOf depends for its
        // direction.
        return [[face[0], face[1], hub], [face[1], face[2], hub], [face[2], face[0], hub]];
    }

    /// <summary>Damp and dark at the foot, every facet its own shade, and lichen on some of those that catch the rain.</summary>
    private static Func<Vector3, Color> Weathering(Vector3[] face, Dice dice)
    {
        var shade = dice.Range(0.88f, 1.1f);
        // Only faces tilted less than about 45 degrees from level can bear lichen, and only they
        // use up the second draw.
        var top = NormalOf(face).Y > 0.7f && face[2].X + face[2].Z < dice.Range(-0.6f, 0.2f) ? Lichen : Palette.Stone;
        var foot = Color.Lerp(Palette.Moss, Palette.DarkStone, 0.7f);
        // The foot colour is pure below a height of about -0.19 and gone above 0.58; at ground
        // level the blend is a quarter of the way.
        return point => Color.Lerp(foot, top, Scalar.Clamp01(point.Y * 1.3f + 0.25f)).Shaded(shade);
    }

    private static Vector3 NormalOf(Vector3[] face) => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized;
}
