/*
 * Models a bird as a body and two wings, each built when first read and then shared by later
 * readers. Both wings come from one recipe, mirrored by a sign.
 */
using static Ridgehaul.Content.Flesh;

namespace Ridgehaul.Content;

/// <summary>A bird in three parts, so that it can beat its wings. It flies along +Z.</summary>
internal static class Gull
{
    private static readonly Color Plumage = Color.Hex(0xEDEFF2);

    public static Model Body => field ??= Part(b =>
    {
        b.Paint(Plumage).Skin(5,
            new(-0.22f, 0, 0.03f, 0.015f), new(0, -0.01f, 0.085f, 0.08f),
            new(0.15f, 0.02f, 0.05f, 0.05f), new(0.24f, 0.03f, 0.04f, 0.04f));
        b.Paint(Palette.Orange).Cone(new(0, 0.03f, 0.24f), new(0, 0.02f, 0.33f), 0.022f, sides: 3);
        b.Paint(Palette.Slate).Panel(new(0, 0, -0.14f), new(0.11f, 0, -0.4f), new(-0.11f, 0, -0.4f));
    });

    public static Model RightWing => field ??= Wing(side: 1);

    public static Model LeftWing => field ??= Wing(side: -1);

    private static Model Wing(int side) => Part(b =>
    {
        // A side of -1 mirrors the points across x = 0. The root edge lies on that plane and stays
        // put, while the tip moves from x = 0.72 to -0.72.
        using (b.Shapes.Scaled(side, 1, 1))
        {
            b.Paint(Plumage)
                .Panel(new(0, 0.03f, 0.12f), new(0.34f, 0.07f, 0.17f), new(0.36f, 0.07f, -0.1f), new(0, 0.03f, -0.12f));
            b.Paint(Palette.Slate).Panel(new(0.34f, 0.07f, 0.17f), new(0.72f, 0.02f, -0.1f), new(0.36f, 0.07f, -0.1f));
        }
    });
}
