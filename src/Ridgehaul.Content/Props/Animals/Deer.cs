/*
 * Models the doe and derives the stag from her. Build assembles her parts around their joints, and
 * Markings colours the trunk point by point. The stag copies the finished doe and swaps only the
 * name and the head, so a change to her speeds, legs or coat reaches him too.
 */
using static Ridgehaul.Content.Flesh;

namespace Ridgehaul.Content;

/// <summary>The stag and the doe, which keep to the edge of the woods.</summary>
public static class Deer
{
    private static readonly Color Coat = Color.Hex(0xB4733C);
    private static readonly Color Back = Color.Hex(0x8A5229);
    private static readonly Color Pale = Color.Hex(0xF1E3C8);
    private static readonly Color Hoof = Color.Hex(0x2B211B);

    public static Species Doe => field ??= new("Doe", Build(), Sounds.Deer, Speeds: (1.3f, 9), ShyMetres: 15)
    {
        StrideMetres = (1.3f, 4.8f),
        Bound = 0.32f,
        GrazingDegrees = (98, -38),
    };

    /// <summary>
    /// Reading Stag builds Doe first if need be. The head is replaced as a whole, which is why
    /// Antlered has to draw the skull as well.
    /// </summary>
    public static Species Stag => field ??= Doe with { Name = "Stag", Anatomy = Doe.Anatomy with { Head = Part(Antlered) } };

    /// <summary>
    /// Hip height, knee drop and shank length must cancel out, or the hooves float or sink: 0.92 -
    /// 0.46 - 0.46 = 0 in front and 0.97 - 0.48 - 0.49 = 0 behind.
    /// </summary>
    private static Anatomy Build() => new(
        Part(b => b.Shapes.With(b.Surface).Paint(Markings).Hide(10,
            new(-0.68f, 1.02f, 0.06f, 0.08f), new(-0.58f, 1, 0.18f, 0.2f),
            new(-0.34f, 0.99f, 0.22f, 0.23f), new(-0.04f, 0.95f, 0.22f, 0.23f),
            new(0.3f, 0.95f, 0.22f, 0.28f), new(0.52f, 0.98f, 0.17f, 0.23f), new(0.64f, 1, 0.07f, 0.11f))),
        Part(b => b.Shapes.With(b.Surface).Paint(point => point.Z - point.Y * 0.6f > 0.1f ? Pale : Coat).Skin(8,
            new(-0.06f, -0.08f, 0.13f, 0.18f), new(0.1f, 0.14f, 0.11f, 0.15f),
            new(0.22f, 0.38f, 0.08f, 0.1f), new(0.29f, 0.58f, 0.07f, 0.085f))),
        NeckJoint: new(0, 0.98f, 0.46f),
        Part(Head),
        HeadJoint: new(0, 0.56f, 0.29f),
        Part(b => b.Paint(Pale)
            .Skin(5, new(0.02f, 0.02f, 0.03f, 0.03f), new(-0.06f, -0.08f, 0.07f, 0.04f), new(-0.08f, -0.24f, 0.01f, 0.01f))),
        TailJoint: new(0, 1.12f, -0.64f),
        Fore: new Limb(
            Part(b => b.Paint(Coat).Skin(6,
                new(0, 0.14f, 0.03f, 0.07f), new(0, -0.04f, 0.075f, 0.13f),
                new(-0.01f, -0.24f, 0.048f, 0.065f), new(0, -0.48f, 0.032f, 0.038f))),
            Hip: new(0.14f, 0.92f, 0.38f), Shank(0.46f), Knee: new(0, -0.46f, 0)),
        Hind: new Limb(
            Part(b => b.Paint(Coat).Skin(6,
                new(0, 0.16f, 0.04f, 0.1f), new(0.02f, -0.04f, 0.1f, 0.19f),
                new(-0.01f, -0.26f, 0.06f, 0.1f), new(-0.14f, -0.5f, 0.032f, 0.042f))),
            Hip: new(0.14f, 0.97f, -0.42f), Shank(0.49f), Knee: new(0, -0.48f, -0.13f)));

    /// <summary>
    /// Belly and rump are pale. Elsewhere the coat darkens towards the spine between heights 1.05
    /// and 1.22, so a point at 1.135 is an even mix.
    /// </summary>
    private static Color Markings(Vector3 point) =>
        point.Y < 0.77f || point.Z < -0.6f ? Pale : Color.Lerp(Coat, Back, Scalar.InverseLerp(1.05f, 1.22f, point.Y));

    /// <summary>
    /// Length runs from the knee down to the sole. The hoof's top ring is 1 cm above the leg's last
    /// one, which closes the seam.
    /// </summary>
    private static Model Shank(float length) => Part(b =>
    {
        b.Paint(Back)
            .Skin(5, new(0, 0.03f, 0.034f, 0.04f), new(0, -0.1f, 0.023f, 0.027f), new(0.01f, 0.06f - length, 0.026f, 0.03f));
        b.Paint(Hoof).Skin(5, new(0.01f, 0.07f - length, 0.028f, 0.032f), new(0.02f, -length, 0.034f, 0.048f));
    });

    private static void Head(PropBuilder b)
    {
        b.Shapes.With(b.Surface).Paint(point => point.Y < -0.075f ? Pale : Coat).Skin(8,
            new(-0.1f, 0.02f, 0.04f, 0.05f), new(-0.03f, 0.02f, 0.095f, 0.1f), new(0.09f, 0.01f, 0.09f, 0.095f),
            new(0.2f, -0.035f, 0.052f, 0.06f), new(0.31f, -0.06f, 0.038f, 0.04f));
        b.Paint(Hoof).Sphere(new(0, -0.05f, 0.315f), 0.034f, 5);
        b.Eyes(new(0.078f, 0.045f, 0.1f), 0.022f);
        b.Ears(Coat, Pale, new(0.06f, 0.07f, -0.04f), length: 0.21f, tilt: 35);
    }

    private static void Antlered(PropBuilder b)
    {
        Head(b);
        Vector3[] beam =
            [new(0.04f, 0.09f, 0.02f), new(0.13f, 0.25f, -0.04f), new(0.27f, 0.42f, -0.12f), new(0.33f, 0.62f, -0.1f)];
        // Tines are offsets from the beam point at the same index, not positions: the first runs
        // from (0.04, 0.09, 0.02) to (0.1, 0.22, 0.19). Zip stops at the shorter array, so a beam
        // point added without a tine stays bare.
        Vector3[] tines = [new(0.06f, 0.13f, 0.17f), new(0.03f, 0.15f, 0.2f), new(0.08f, 0.17f, 0.17f), new(-0.1f, 0.2f, 0.08f)];
        b.Shapes.BothSides(() =>
        {
            // The beam's last point carries this tip and also the last tine, so the antler ends in
            // a fork.
            b.Paint(Palette.Cream).Tube(beam, 0.022f, 4)
                .Cone(beam[^1], beam[^1] + new Vector3(0.08f, 0.18f, -0.08f), 0.022f, sides: 4);
            foreach (var (root, tine) in beam.Zip(tines))
                b.Paint(Palette.Cream).Cone(root, root + tine, 0.022f, sides: 4);
        });
    }
}
