/*
 * Checks where anchors, rows, wrapped text and overlapping canvases end up after the screen is
 * arranged. Tests put widgets into a scene, arrange it and read sizes and bounds in canvas units,
 * which can differ from window pixels. Games are disposed by the tests that make them, as the
 * class holds no state of its own.
 */
using Ridgehaul.Content;
using static Ridgehaul.Content.Ui;

namespace Ridgehaul.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The canvas is never smaller than 1920 by 1080 in these cases: 1024 × 600 is scaled by 1.875
    /// to 1920 × 1125, while 2560 × 1080 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 1920, 1125)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void Anchors_follow_the_window_and_rows_share_out_their_room(int width, int height, float across, float up)
    {
        var (corner, fixedPart, third, twoThirds) = (Box().Sized(100, 50), Box().Sized(190), Box().Growing(), Box().Growing(2));
        var hidden = Box().Sized(500).Hidden();
        using var game = Showing(
            corner.At(Anchor.TopRight, -20, -10),
            Row(fixedPart, hidden, third, twoThirds).Spaced(10).Padded(20).Filling());

        game.ResizeWindow(width, height);
        Screen.Arrange();

        Assert.Equal(new Vector2(across - 20, up - 10), Vector2.Round(corner.Bounds.Max));
        // Padding takes 40, the fixed box 190 and two gaps 20, together 250; the hidden box takes
        // neither room nor a gap. At 1920 the rest is 1670, of which a third is about 556.67.
        Assert.Equal((across - 250) / 3, third.Size.X, 0.01f);
        Assert.Equal(across - 20, twoThirds.Bounds.Max.X, 0.01f);
    }

    [Fact]
    public void Text_wraps_to_push_its_column_open_and_shrinks_where_it_cannot()
    {
        const string Long = "Bring the generator up to the observatory before the snow closes the road";
        var (free, boxedIn, oneLine) = (Paragraph(Long), Paragraph(Long).Sized(300, 50), Figure(Long).Wide(300));
        var column = Column(free).Wide(300);
        using var game = Showing(column, boxedIn, oneLine);
        Screen.Arrange();

        Assert.Equal(free.FontSize, free.Fit(out var lines));
        Assert.Equal(lines.Length * Label.LineHeight * free.FontSize, column.Size.Y, 0.01f);
        // Lines break at spaces and drop only those, so joining them with spaces must give back
        // the whole text.
        Assert.Equal(Long, string.Join(' ', lines.ToArray().Select(line => Long.Substring(line.Start, line.Length))));
        foreach (var label in (Label[])[free, boxedIn, oneLine])
        {
            var size = label.Fit(out lines);
            // Line widths are given for a font size of 1, so they are multiplied by the fitted
            // size; the half unit allows for rounding.
            Assert.All(lines.ToArray(), line => Assert.InRange(line.Width * size, 1, 300.5f));
            Assert.InRange(lines.Length * size, 1, label.Size.Y);
        }
    }

    [Fact]
    public void Only_what_a_higher_canvas_draws_covers_a_point_or_box_of_one_beneath_even_before_that_is_arranged()
    {
        // The panel covers 100 to 300 both ways. The other box fills the screen but draws nothing,
        // so it must not count as cover.
        var (panel, empty) = (Block(Color.Black).Sized(200).At(Anchor.BottomLeft, 100, 100), Box().Filling());
        var beneath = Layer("Beneath", -10, Disc(40, Color.White).At(Anchor.BottomLeft, 200, 200)).Hidden();
        using var game = TestGame.InScene(root =>
        {
            root.AddChild(beneath);
            root.AddChild(Layer("Over", 0, panel, empty));
        });
        Screen.Arrange();

        beneath.SetActive(true);
        // Asked before the shown layer has been arranged, and the answer must already be right.
        Assert.True(Screen.IsCovered(new Vector2(200, 200), beneath));
        Screen.Arrange();
        Assert.True(Screen.IsCovered(new Vector2(200, 200), beneath));
        Assert.False(Screen.IsCovered(new Vector2(600, 600), beneath));
        // This box reaches 10 units into the panel's lower right corner; the next starts at 310,
        // just past its edge.
        Assert.True(Screen.IsCovered(Rect.At(new Vector2(290, 50), new Vector2(40, 60)), beneath));
        Assert.False(Screen.IsCovered(Rect.At(new Vector2(310, 50), new Vector2(40, 400)), beneath));
    }

    private static TestGame Showing(params Widget[] widgets) =>
        TestGame.InScene(root => root.AddChild(Layer("Test", 0, widgets)));
}
