using System.Globalization;
using System.Text;

namespace Ridgehaul.Content;

/// <summary>Cuts flat shapes for one colour of a picture. Its origin is the bottom left corner, with +Y up.</summary>
public sealed class Stencil(float width, float height)
{
    private const int DiscCorners = 28;

    private readonly StringBuilder _path = new();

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
        for (var i = 0; i < points.Count; i++)
            _path.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? 'M' : 'L')}{points[i].X:0.#} {height - points[i].Y:0.#}");
        _path.Append('Z');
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

    public Icon ToIcon() => new(_path.ToString(), width, height);

    public Image Painted(Color color) => Symbol(ToIcon(), height, color);
}
