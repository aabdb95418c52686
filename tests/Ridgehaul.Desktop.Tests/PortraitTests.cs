/*
 * Frames a box through PortraitStudio and projects its corners with the view that comes back, to
 * check that it fills the portrait without leaving it. The box stands away from the origin, so a
 * view aimed there would fail.
 */
namespace Ridgehaul.Desktop.Tests;

public sealed class PortraitTests
{
    [Theory]
    [InlineData(2.5f, 3, 14)]
    [InlineData(0.1f, 0.4f, 0.1f)]
    public void A_subject_of_any_shape_fills_its_portrait_and_stays_inside_it(float width, float height, float length)
    {
        var box = new MeshBuilder().Box(new Vector3(5, 1, -2), new Vector3(width, height, length)).Build();
        var portrait = new Portrait(new Model(box, new Material()));

        var (view, _) = PortraitStudio.Frame(portrait, [.. MeshRenderer.ShownUnder(portrait.Subject())]);

        var seen = box.Vertices.Select(vertex => Vector4.Transform(vertex.Position, view.ViewProjection)).ToList();
        // The furthest corner on either axis decides: 1 is the picture's edge.
        Assert.InRange(seen.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / point.W), 0.9f, 1);
        Assert.All(seen, point => Assert.InRange(point.Z / point.W, -1, 1));
    }
}
