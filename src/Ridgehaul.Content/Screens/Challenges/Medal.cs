/*
 * Ties a star count to a metal colour and draws both as a badge or a row of stars. Other screens
 * index their lists by Stars - 1, so the order of All matters to them.
 */
namespace Ridgehaul.Content;

/// <summary>How a number of stars is shown.</summary>
internal sealed record Medal(int Stars, Color Metal)
{
    /// <summary>From one star to three.</summary>
    public static IReadOnlyList<Medal> All { get; } =
        [new(1, Color.Hex(0xDB8F55)), new(2, Color.Hex(0xD3DCE6)), new(3, Color.Hex(0xFFC83D))];

    /// <summary>A struck disc on its ribbon.</summary>
    public Widget Badge(float size)
    {
        // Rings, edge and star are fractions of the size, so the badge keeps its proportions at
        // any scale.
        var face = Disc(size, Metal).Edged(Metal.Shaded(0.7f), size / 22).Set(it => (it.Shade, it.Shadow) = (0.3f, 10))
            .Holding(Ring(size * 0.78f, size / 36, Metal.Shaded(0.7f)), Symbol(Icons.Star, size * 0.62f, Metal.Shaded(0.55f)));
        return Box(Ribbon(-1, Theme.Danger.Shaded(0.75f)), Ribbon(1, Theme.Danger), face.At(Anchor.Bottom))
            .Sized(size, size * 1.3f);

        // The sign of side mirrors both the offset and the tilt, making the two strips a matching
        // pair.
        Widget Ribbon(int side, Color color) => Block(color).Rounded(3).Sized(size * 0.27f, size * 0.56f)
            .At(Anchor.Top, side * size * 0.24f, -size * 0.04f).Set(it => it.Rotation = side * -22);
    }

    /// <summary>
    /// Two stars give two symbols in this medal's own metal and a third in the faint line colour.
    /// </summary>
    public Widget StarRow(float size) =>
        Row(All.Select(medal => Symbol(Icons.Star, size, medal.Stars <= Stars ? Metal : Theme.Hairline))).Spaced(0);
}
