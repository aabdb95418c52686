/*
 * Paints the shapes by formula into a row of square cells, and gives each cell's place as shares
 * of the sheet. Paint calls the cell's painter for each pixel with a position from -1 to 1 both
 * ways, y growing towards the sprite's bottom; the painter returns a grey shade, with the cover in
 * alpha. The order of Painters sets the cells, so the numbers given to Cell and those of
 * ParticleShape must follow it.
 */
namespace Ridgehaul.Desktop;

/// <summary>
/// The shapes of the effects, side by side in one texture. The first four are in the order of the particle shapes.
/// </summary>
internal static class SpriteSheet
{
    /// <summary>A rut with its ridges is this many tyres wide.</summary>
    public const float RutWidths = 2.6f;

    private const int CellPixels = 64;

    /// <summary>
    /// Must stay above the cell properties: static initialisers run in the order written, and Cell
    /// reads this array's length.
    /// </summary>
    private static readonly Func<Vector2, Color>[] Painters =
        [PaintPuff, PaintDrop, PaintChip, PaintClod, PaintRope, PaintTread, PaintRut, PaintBeam, PaintHalo];

    public static Vector4 Rope { get; } = Cell(4);
    public static Vector4 Tread { get; } = Cell(5);
    public static Vector4 Rut { get; } = Cell(6);
    public static Vector4 Beam { get; } = Cell(7);
    public static Vector4 Halo { get; } = Cell(8);

    public static Vector4 Of(ParticleShape shape) => Cell((int)shape);

    public static GpuTexture Paint()
    {
        var sheet = new Picture(CellPixels * Painters.Length, CellPixels);
        for (var y = 0; y < sheet.Height; y++)
        {
            // Dividing by 63 puts the first and last pixels exactly on -1 and 1. Pixel 130 falls
            // in cell 2, at 2 * 2 / 63 - 1, about -0.94.
            for (var x = 0; x < sheet.Width; x++)
                sheet[x, y] = Painters[x / CellPixels](new Vector2(x % CellPixels, y) * 2 / (CellPixels - 1) - Vector2.One);
        }

        return GpuTexture.OfColors(sheet.Width, sheet.Height, sheet.Pixels).WithMipmaps(Gl.LinearMipmapNearest);
    }

    /// <summary>
    /// Cell 4 of 9 runs from 0.444 to 0.556 across and takes the full height.
    /// </summary>
    private static Vector4 Cell(int index) => new((float)index / Painters.Length, 0, (index + 1f) / Painters.Length, 1);

    private static Color Shape(float cover, float shade = 1) => new(shade, shade, shade, cover);

    private static Color PaintPuff(Vector2 at)
    {
        var billow = TilingNoise.Fractal(at / 2 + new Vector2(0.5f), 4, octaves: 3, seed: 3);
        // The edges are given high to low, so cover falls with distance. Billows shorten that
        // distance, which makes the outline bulge where the noise is high.
        var body = Scalar.SmoothStep(0.92f, 0.15f, at.Length() * (1 - billow * 0.5f));
        // Without the first factor's partner a billow of 0.5 would still show at distance 1, where
        // 0.75 is inside the body, and be cut off by the cell's edge.
        return Shape(body * Scalar.SmoothStep(1, 0.8f, at.Length()), 0.93f + billow * 0.2f);
    }

    private static Color PaintDrop(Vector2 at) => Shape(Scalar.SmoothStep(0.9f, 0.45f, at.Length()));

    private static Color PaintChip(Vector2 at)
    {
        // The largest of three bounds gives slanted sides, a flat top and bottom, and one corner
        // cut off.
        var outline = MathF.Max(MathF.Abs(at.X + at.Y * 0.3f), MathF.Max(MathF.Abs(at.Y) * 1.25f, (at.Y - at.X) * 0.8f));
        return Shape(Scalar.SmoothStep(0.74f, 0.68f, outline), at.X > at.Y * 0.4f ? 1 : 0.78f);
    }

    /// <summary>A ragged lump, with the smaller ones that have broken off it.</summary>
    private static Color PaintClod(Vector2 at)
    {
        var lumps = TilingNoise.Fractal(at / 2 + new Vector2(0.5f), 5, octaves: 2, seed: 5);
        // The first term is the main lump with a rough edge; the second lets noise above 0.42
        // stand alone as crumbs.
        var body = MathF.Max(0.42f - (at * new Vector2(1, 1.3f)).Length() + lumps * 0.3f, lumps - 0.42f);
        return Shape(Scalar.SmoothStep(0, 0.05f, body) * Scalar.SmoothStep(1, 0.9f, at.Length()), 0.85f + at.X * 0.3f);
    }

    /// <summary>
    /// Darkening to 0.55 at the sides makes the flat band look round.
    /// </summary>
    private static Color PaintRope(Vector2 at) => Shape(Scalar.SmoothStep(1, 0.8f, MathF.Abs(at.X)), 1 - at.X * at.X * 0.45f);

    private static Color PaintTread(Vector2 at)
    {
        // The height holds three whole waves, so the print meets itself from one quad to the next;
        // the term in X bends the lugs into a V.
        var lugs = MathF.Sin((at.Y * 1.5f + MathF.Abs(at.X) * 0.5f) * MathF.Tau);
        return Shape(Scalar.SmoothStep(1, 0.7f, MathF.Abs(at.X)) * (0.76f + 0.24f * Math.Clamp(lugs * 2, -1, 1)));
    }

    /// <summary>A dark groove with the tread's print on its floor, between two lumpy ridges that catch the light.</summary>
    private static Color PaintRut(Vector2 at)
    {
        var lumps = TilingNoise.Fractal(at / 2 + new Vector2(0.5f), 3, octaves: 2, seed: 7);
        var across = MathF.Abs(at.X) + lumps * 0.12f;
        // The print is squeezed to one tyre's width, within 0.385 of the middle; outside it the
        // floor stays at 0.24.
        var floor = 0.24f + 0.26f * PaintTread(at with { X = at.X * RutWidths }).A;
        var ridge = 0.95f + lumps * 0.3f - 0.45f * Scalar.SmoothStep(0.6f, 0.9f, across);
        var shade = float.Lerp(floor, ridge, Scalar.SmoothStep(0.42f, 0.56f, across));
        return Shape(Scalar.SmoothStep(0.92f, 0.76f, across), shade);
    }

    /// <summary>A cone with its tip at the bottom, fading as it widens.</summary>
    private static Color PaintBeam(Vector2 at)
    {
        var along = (1 - at.Y) / 2;
        // The half width grows from 0.03 at the tip to 0.98 at the far end.
        var across = MathF.Abs(at.X) / (0.03f + along * 0.95f);
        return Shape(Scalar.SmoothStep(1, 0, across) * (1 - along) * (1 - along) * Scalar.SmoothStep(0, 0.04f, along));
    }

    /// <summary>
    /// The cube keeps the light near the middle: halfway out 0.125 is left.
    /// </summary>
    private static Color PaintHalo(Vector2 at) => Shape(MathF.Pow(Scalar.Clamp01(1 - at.Length()), 3));
}
