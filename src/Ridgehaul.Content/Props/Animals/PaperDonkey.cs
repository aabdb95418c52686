/*
 * Builds the figure once, on first read, mostly from stacks of flared paper bands. Rows are
 * numbered from the ground for the whole figure, and the row number sets both height and colour.
 * Each stack therefore starts at the row where the one below it ends.
 */
using static Ridgehaul.Content.PropBuilder;

namespace Ridgehaul.Content;

/// <summary>The pinata: a donkey in frills of coloured paper, with its origin under its hooves.</summary>
internal static class PaperDonkey
{
    /// <summary>
    /// The height of one row. Ears, eyes and tail stand at fixed heights, so they do not follow if
    /// this changes.
    /// </summary>
    private const float Frill = 0.17f;

    public static Model Model => field ??= Prop.Make(b =>
    {
        foreach (var x in Ends(0.48f))
        {
            foreach (var z in Ends(1.1f))
                Frills(b, x, z, 0.28f, 0.32f, from: 0, to: 4);
            b.Paint(Bursts.PartyColors[0]).Cone(new(x * 0.6f, 2.3f, 0.55f), new(x * 1.3f, 3, 0.45f), 0.15f, sides: 4);
            b.Paint(Palette.White).Sphere(new(x * 1.1f, 2.17f, 0.8f), 0.11f, 6);
            b.Paint(Palette.Charcoal).Sphere(new(x * 1.38f, 2.17f, 0.83f), 0.06f, 6);
        }

        Frills(b, 0, 0, 0.82f, 1.55f, from: 4, to: 8);
        Frills(b, 0, 0.52f, 0.48f, 0.5f, from: 8, to: 11);
        Frills(b, 0, 0.8f, 0.5f, 1.08f, from: 11, to: 13);
        Frills(b, 0, 0.62f, 0.5f, 0.7f, from: 13, to: 14);
        // The index is not wrapped here as it is in the frills, so there must be at least four
        // party colours.
        foreach (var (index, x) in Spread(0.5f, 4).Index())
            b.Paint(Bursts.PartyColors[index])
                .Tube([new(0, 1.25f, -0.75f), new(x / 2, 1.3f, -1.05f), new(x, 0.55f, -1.2f)], 0.05f, 4);
    }).Model;

    private static void Frills(PropBuilder b, float x, float z, float width, float depth, int from, int to)
    {
        var outline =
            Outline.Rounded(Outline.Rectangle(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2), 0.08f, steps: 1);
        for (var row = from; row < to; row++)
        {
            // The lower edge is 0.045 wider all round than the upper, so each band flares out over
            // the one beneath. Row 8 runs from 1.36 to 1.53.
            b.Paint(Bursts.PartyColors[row % Bursts.PartyColors.Length]).Loft(
            [
                MeshBuilder.Section(Outline.Inset(outline, -0.045f), Axis.Y, row * Frill),
                MeshBuilder.Section(outline, Axis.Y, (row + 1) * Frill),
            ]);
        }
    }
}
