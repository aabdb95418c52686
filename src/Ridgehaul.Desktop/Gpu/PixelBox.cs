namespace Ridgehaul.Desktop;

/// <summary>A rectangle of a target's pixels, from its lower left corner.</summary>
internal readonly unsafe record struct PixelBox(int X, int Y, int Width, int Height)
{
    public long Area => (long)Width * Height;

    /// <summary>Lets only the box be drawn in the bound target, or, for none, all of it.</summary>
    public static void Scissor(PixelBox? box)
    {
        if (box is not { } inside)
        {
            Gl.Disable(Gl.ScissorTest);
            return;
        }

        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(inside.X, inside.Y, inside.Width, inside.Height);
    }

    /// <summary>Grows each box by that many pixels, within the target.</summary>
    public static void Grow(List<PixelBox>? boxes, int pixels, RenderTarget within) => Grow(boxes, pixels, pixels, within);

    /// <summary>Grows each box by that many pixels across and up, within the target.</summary>
    public static void Grow(List<PixelBox>? boxes, int across, int up, RenderTarget within)
    {
        for (var i = 0; i < boxes?.Count; i++)
            boxes[i] = boxes[i].Grown(across, up, within);
    }

    /// <summary>Makes each box the same part of a target of another size.</summary>
    public static void Scale(List<PixelBox>? boxes, RenderTarget from, RenderTarget to)
    {
        for (var i = 0; i < boxes?.Count; i++)
            boxes[i] = boxes[i].Scaled(from, to);
    }

    /// <summary>
    /// Joins the boxes that overlap, and those that the joining makes overlap, until no two share a pixel: what is drawn
    /// over the picture with blending, as the canvas, must be drawn once in each pixel.
    /// </summary>
    public static void JoinOverlapping(List<PixelBox> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (!boxes[i].Overlaps(boxes[j]))
                    continue;

                boxes[i] = boxes[i].Joined(boxes[j]);
                boxes.RemoveAt(j);
                j = i;
            }
        }
    }

    public PixelBox Grown(int pixels, RenderTarget within) => Grown(pixels, pixels, within);

    public PixelBox Grown(int across, int up, RenderTarget within)
    {
        var (x, y) = (Math.Max(X - across, 0), Math.Max(Y - up, 0));
        var (right, top) = (Math.Min(X + Width + across, within.Width), Math.Min(Y + Height + up, within.Height));
        return new PixelBox(x, y, right - x, top - y);
    }

    /// <summary>The same part of a target of another size, with every pixel that it touches.</summary>
    public PixelBox Scaled(RenderTarget from, RenderTarget to)
    {
        var (across, up) = ((double)to.Width / from.Width, (double)to.Height / from.Height);
        var (x, y) = ((int)Math.Floor(X * across), (int)Math.Floor(Y * up));
        var (right, top) = ((int)Math.Ceiling((X + Width) * across), (int)Math.Ceiling((Y + Height) * up));
        return new PixelBox(x, y, Math.Min(right, to.Width) - x, Math.Min(top, to.Height) - y);
    }

    public bool Overlaps(PixelBox other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public PixelBox Joined(PixelBox other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new PixelBox(x, y, right - x, top - y);
    }
}
