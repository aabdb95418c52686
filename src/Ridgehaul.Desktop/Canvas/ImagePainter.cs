/*
 * Draw turns one image into brush fills: a box when it has neither icon nor texture, otherwise one
 * quad fitted to or stretched over its size. The brush keeps its state between calls, so colour,
 * window and arc are set before the fills that rely on them. DrawBox lays shadow, body and border
 * in that order, mostly through Slice, which stretches a small cached sprite without distorting
 * its corners.
 */
namespace Ridgehaul.Desktop;

/// <summary>Draws images: boxes as nine slices of one small sprite, icons and pictures as one quad.</summary>
internal sealed class ImagePainter(Brush brush, SpriteCache sprites, Func<Texture, Sprite> pictures)
{
    private static Color ShadowColor => new(0, 0, 0, 0.45f);

    public void Draw(Image image)
    {
        if (image.Fill <= 0)
            return;

        var whole = new Rect(Vector2.Zero, image.Size);
        // A box filled in part along an axis becomes a smaller box with its own corners, while an
        // icon or picture keeps its full layout and is cut by the window.
        var filled = image.Fill < 1 || image.FillMode == FillMode.Radial ? Trim(image) : whole;
        if (image.Icon is null && image.Texture is null)
        {
            DrawBox(image, new Rect(brush.Snap(filled.Min), brush.Snap(filled.Max)));
            return;
        }

        brush.Window = filled == whole ? null : filled;
        Dip(image);
        if (image.Icon is { } icon)
            DrawIcon(icon, Fitted(icon.Width, icon.Height, image.Size));
        else if (image.Texture is { } texture)
            brush.Fill(image.Stretches ? whole : Fitted(texture.Width, texture.Height, image.Size), pictures(texture));
    }

    private static Rect Fitted(float width, float height, Vector2 room)
    {
        var size = new Vector2(width, height) * Math.Min(room.X / width, room.Y / height);
        return Rect.At((room - size) / 2, size);
    }

    private Rect Trim(Image image)
    {
        if (image.FillMode != FillMode.Radial)
        {
            var share = image.FillMode == FillMode.Horizontal ? new Vector2(image.Fill, 1) : new Vector2(1, image.Fill);
            return new Rect(Vector2.Zero, image.Size * share);
        }
        // A negative sweep runs backwards, so the ends are sorted: start 90, sweep -360 and fill
        // 0.25 give 0 to 90.
        var end = image.ArcStart + image.ArcSweep * image.Fill;
        brush.Arc = (Math.Min(image.ArcStart, end), Math.Max(image.ArcStart, end));
        return new Rect(Vector2.Zero, image.Size);
    }

    private void Dip(Image image)
    {
        var color = image.ShownColor;
        var light = 1 - image.Shade;
        var far = image.FadeTo ?? new Color(color.R * light, color.G * light, color.B * light, color.A);
        if (image.FadesHorizontally)
            brush.Dip(color, far, Vector2.UnitX);
        else
            brush.Dip(far, color, Vector2.UnitY);
    }

    private void DrawIcon(Icon icon, Rect rect)
    {
        var sprite = sprites.Icon(icon, rect.Size.X * brush.PixelsPerUnit);
        var exactSize = sprite.Pixels / brush.PixelsPerUnit;
        // The cache rounds the width to whole pixels, so a sprite within a pixel of the rectangle
        // is drawn at its own size from a snapped corner to stay sharp; any other is stretched.
        var isExact = Math.Abs(exactSize.X - rect.Size.X) * brush.PixelsPerUnit < 1;
        brush.Fill(isExact ? Rect.At(brush.Snap(rect.Centre - exactSize / 2), exactSize) : rect, sprite);
    }

    private void DrawBox(Image image, Rect rect)
    {
        if (image.Shadow > 0)
        {
            brush.Dip(ShadowColor with { A = ShadowColor.A * image.Alpha });
            var drop = new Vector2(0, image.Shadow / 4);
            Slice(new Rect(rect.Min - drop, rect.Max - drop), image.CornerRadius, 0, image.Shadow, isHollow: true);
        }
        if (image.Alpha > 0 || image.FadeTo is not null)
        {
            Dip(image);
            // Square edges that are not turned need no smoothing, so one solid quad replaces the
            // nine.
            if (image is { CornerRadius: 0, Outline: 0, Softness: 0 } && image.ToCanvas.M12 == 0)
                brush.Fill(rect, sprites.Solid);
            else
                Slice(rect, image.CornerRadius, image.Outline, image.Softness, isHollow: image.Outline > 0);
        }
        if (image.ShownBorder is { Width: > 0 } border)
        {
            brush.Dip(border.Color);
            Slice(rect, image.CornerRadius, border.Width, 0, isHollow: true);
        }
    }

    private void Slice(Rect rect, float radius, float outline, float softness, bool isHollow)
    {
        var scale = brush.PixelsPerUnit;
        // The cap at half the shorter side keeps opposite corners from overlapping, and the small
        // addition stops 11.9999 from being cut to 11.
        var corner = (int)(Math.Min(radius, Math.Min(rect.Size.X, rect.Size.Y) / 2) * scale + 0.01f);
        var blur = (int)(softness * scale);
        var sprite = sprites.Box(corner, outline > 0 ? Math.Max(1, outline * scale) : 0, blur);

        // The sprite has blur + 1 clear pixels round its shape, so the quads reach that far out
        // and the shape's edge lands on the rectangle.
        var outer = rect.Shrink(-(blur + 1) / scale);
        // With corner 12, no blur or outline and scale 1.5, the sprite is 28 pixels wide and edge
        // is 9.33 units, a share of half, so the middle cells stretch its centre line. In a
        // tighter box the middle cells shrink to nothing.
        var edge = Vector2.Min(sprite.Pixels / 2 / scale, outer.Size / 2);
        var share = edge * scale / sprite.Pixels;
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + edge, outer.Max - edge, outer.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (x != 1 || y != 1 || !isHollow)
                    brush.Fill(Cell(cuts, x, y), sprite, Cell(shares, x, y));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
}
