namespace Ridgehaul.Content.Tests;

public sealed class MapChartTests
{
    // Building a map lets go of the other map's chart; the next drive there paints it again, and it must be the same.
    [Fact]
    public void The_chart_of_the_other_map_is_let_go_and_painted_again_as_it_was()
    {
        var (valley, highlands) = (MapChart.Of(Region.North), MapChart.Of(Region.Highlands));

        MapChart.KeepOnlyTheMapOf(Region.South);
        Assert.Same(valley, MapChart.Of(0));
        var again = MapChart.Of(Region.Highlands);

        Assert.NotSame(highlands, again);
        Assert.Equal(highlands.Area, again.Area);
        Assert.Equal(highlands.Picture.Pixels, again.Picture.Pixels);

        MapChart.KeepOnlyTheMapOf(Region.Highlands);
        Assert.Same(again, MapChart.Of(1));
        Assert.NotSame(valley, MapChart.Of(Region.South));
    }
}
