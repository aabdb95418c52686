/*
 * Models the cow in two colourings and sets how it moves. Breed wraps the anatomy that Build puts
 * together from body, neck, head, tail and leg models, each drawn around its own joint. The joints
 * chain: the head's is given in the neck's space and the knee's in the hip's, so moving one or
 * changing a length means checking the parts that hang from it.
 */
using static Ridgehaul.Content.Flesh;

namespace Ridgehaul.Content;

/// <summary>The breeds that graze the meadows.</summary>
public static class Cattle
{
    private static readonly Color Milk = Color.Hex(0xF4F0E6);
    private static readonly Color Pink = Color.Hex(0xE3A79A);
    private static readonly Color Hoof = Color.Hex(0x3A302A);

    /// <summary>
    /// Built on first use and then kept, so later reads get the same species and models.
    /// </summary>
    public static Species Pied => field ??= Breed(Color.Hex(0x2A2729), whiteness: 0.04f);

    public static Species Red => field ??= Breed(Color.Hex(0x9A4E28), whiteness: -0.3f);

    private static Species Breed(Color dark, float whiteness) =>
        new("Cow", Build(dark, whiteness), Sounds.Cow, Speeds: (0.9f, 4.2f), ShyMetres: 9)
        {
            StrideMetres = (1.45f, 3),
            Bound = 0.1f,
            GrazingDegrees = (62, -12),
        };

    /// <summary>
    /// The hooves meet the ground only if hip height, knee drop and shank length cancel out: 0.9 -
    /// 0.48 - 0.42 = 0 in front and 1.02 - 0.55 - 0.47 = 0 behind.
    /// </summary>
    private static Anatomy Build(Color dark, float whiteness) => new(
        Part(b => Body(b, point => point.Y < 0.66f || Blotch(point) < whiteness ? Milk : dark)),
        Part(b => b.Paint(dark).Skin(8,
            new(-0.15f, -0.04f, 0.25f, 0.36f), new(0.15f, 0, 0.2f, 0.31f),
            new(0.38f, 0.1f, 0.15f, 0.21f), new(0.55f, 0.17f, 0.13f, 0.16f))),
        NeckJoint: new(0, 1.06f, 0.72f),
        Part(b => Head(b, dark)),
        HeadJoint: new(0, 0.18f, 0.52f),
        Part(b =>
        {
            b.Paint(dark).Tube([new(0, 0, 0.06f), new(0, -0.06f, -0.06f), new(0, -0.68f, -0.09f)], 0.026f, 4);
            b.Paint(Milk).Ellipsoid(new(0, -0.76f, -0.09f), new(0.055f, 0.15f, 0.055f), 5);
        }),
        TailJoint: new(0, 1.36f, -0.97f),
        Fore: new Limb(
            Part(b => b.Paint(dark).Skin(6,
                new(0, 0.3f, 0.04f, 0.1f), new(0, 0.02f, 0.13f, 0.2f),
                new(-0.01f, -0.26f, 0.09f, 0.11f), new(0, -0.5f, 0.065f, 0.07f))),
            Hip: new(0.25f, 0.9f, 0.58f), Shank(0.42f), Knee: new(0, -0.48f, 0)),
        Hind: new Limb(
            Part(b => b.Paint(dark).Skin(6,
                new(0, 0.28f, 0.05f, 0.14f), new(0.02f, 0, 0.15f, 0.27f),
                new(-0.01f, -0.3f, 0.1f, 0.16f), new(-0.13f, -0.57f, 0.06f, 0.075f))),
            Hip: new(0.26f, 1.02f, -0.68f), Shank(0.47f), Knee: new(0, -0.55f, -0.12f)));

    /// <summary>
    /// Mixing some X into the noise makes the two flanks differ. Build paints milk where the value
    /// is below whiteness, so Pied, at 0.04, shows more of it than Red, at -0.3.
    /// </summary>
    private static float Blotch(Vector3 point) => Noise.Smooth(point.Z * 2.1f + 3, point.Y * 2.4f + point.X * 1.3f, seed: 5);

    private static void Body(PropBuilder b, Func<Vector3, Color> markings)
    {
        b.Shapes.With(b.Surface).Paint(markings).Hide(16,
            new(-1, 1.16f, 0.14f, 0.18f), new(-0.88f, 1.1f, 0.31f, 0.33f),
            new(-0.55f, 1.06f, 0.38f, 0.39f), new(-0.15f, 0.99f, 0.44f, 0.43f),
            new(0.25f, 0.99f, 0.41f, 0.43f), new(0.62f, 1.03f, 0.33f, 0.43f), new(0.88f, 1.02f, 0.2f, 0.3f));
        b.Paint(Pink).Ellipsoid(new(0, 0.66f, -0.48f), new(0.17f, 0.15f, 0.2f), 6);
        foreach (var z in PropBuilder.Ends(0.16f))
            b.Shapes.BothSides(
                () => b.Paint(Pink).Cone(new(0.07f, 0.56f, z - 0.48f), new(0.08f, 0.44f, z - 0.48f), 0.025f, 0.015f, 4));
    }

    /// <summary>
    /// The hoof starts 1 cm above the lower end of the leg, so the two overlap, and its sole lies
    /// at exactly -length.
    /// </summary>
    private static Model Shank(float length) => Part(b =>
    {
        b.Paint(Milk)
            .Skin(6, new(0, 0.04f, 0.068f, 0.074f), new(0, -0.12f, 0.05f, 0.054f), new(0.01f, 0.08f - length, 0.058f, 0.062f));
        b.Paint(Hoof).Skin(6, new(0.01f, 0.09f - length, 0.062f, 0.066f), new(0.02f, -length, 0.075f, 0.09f));
    });

    private static void Head(PropBuilder b, Color dark)
    {
        b.Shapes.With(b.Surface).Paint(point => MathF.Abs(point.X) < 0.08f && point.Z > 0 ? Milk : dark).Skin(12,
            new(-0.08f, 0.06f, 0.1f, 0.1f), new(0.02f, 0.02f, 0.17f, 0.18f),
            new(0.18f, -0.06f, 0.16f, 0.17f), new(0.37f, -0.2f, 0.11f, 0.11f));
        b.Paint(Pink).Ellipsoid(new(0, -0.225f, 0.4f), new(0.13f, 0.105f, 0.11f), 8);
        // This first pair sits on the front of the muzzle as nostrils; the next, higher and
        // further back, are the eyes.
        b.Eyes(new(0.055f, -0.2f, 0.49f), 0.022f);
        b.Eyes(new(0.14f, 0.02f, 0.18f), 0.03f);
        b.Ears(dark, Pink, new(0.14f, 0.07f, 0), length: 0.23f, tilt: -5);
        // The second cone starts just inside the end of the first, with the same radius, so the
        // horn bends without a gap.
        b.Shapes.BothSides(() => b.Paint(Palette.Cream)
            .Cone(new(0.08f, 0.15f, 0.03f), new(0.21f, 0.2f, 0.05f), 0.036f, 0.028f, 5)
            .Cone(new(0.2f, 0.19f, 0.05f), new(0.25f, 0.33f, 0.1f), 0.028f, sides: 5));
    }
}
