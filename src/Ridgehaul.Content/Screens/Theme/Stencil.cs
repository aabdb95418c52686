namespace Ridgehaul.Content;

/// <summary>Cuts flat shapes for one colour of a picture, measured from its bottom left corner, with +Y up.</summary>
public sealed class Stencil
{
    private const int DiscCorners = 28;

    private readonly List<List<Vector2>> _shapes = [];

    /// <summary>Applied to every shape cut from now on.</summary>
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    /// <summary>Takes each corner as an x and a y.</summary>
    public Stencil Polygon(params float[] corners) => Polygon(corners.Chunk(2).Select(pair => new Vector2(pair)));

    public Stencil Polygon(IEnumerable<Vector2> corners)
    {
        var points = corners.Select(corner => Vector2.Transform(corner, Placement)).ToList();

        // Shapes that overlap would cancel out if they were wound in opposite directions.
        if (points.Zip(points.Skip(1).Append(points[0]), (from, to) => from.X * to.Y - from.Y * to.X).Sum() < 0)
            points.Reverse();
        _shapes.Add(points);
        return this;
    }

    public Stencil Box(float left, float bottom, float right, float top) =>
        Polygon(left, bottom, right, bottom, right, top, left, top);

    /// <summary>Teeth make every other pair of corners stand out, as on a tyre.</summary>
    public Stencil Disc(float x, float y, float radius, float teeth = 0) =>
        Polygon(Enumerable.Range(0, 2 * DiscCorners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / DiscCorners);
            return new Vector2(x, y) + new Vector2(cos, sin) * (radius + corner / 2 % 2 * teeth);
        }));

    /// <summary>An image just large enough for the shapes, pinned where they were cut: clear pixels cost too.</summary>
    public Image Painted(Color color)
    {
        var corners = _shapes.SelectMany(shape => shape).ToList();
        var bounds = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Shrink(-2);
        var icon = new Icon(string.Concat(_shapes.Select(shape => Outline(shape, bounds))), bounds.Size.X, bounds.Size.Y);
        return Symbol(icon, bounds.Size.Y, color).At(Anchor.BottomLeft, bounds.Min.X, bounds.Min.Y);
    }

    private static string Outline(List<Vector2> shape, Rect bounds)
    {
        var points = shape.Select(at => FormattableString.Invariant($"{at.X - bounds.Min.X:0.#} {bounds.Max.Y - at.Y:0.#}"));
        return $"M{string.Join('L', points)}Z";
    }
}
