namespace Ridgehaul.Content;

/// <summary>Hands each region's chart to the HUD.</summary>
public static class MapSheets
{
    /// <summary>The painted map that the HUD shows while a region is loaded.</summary>
    public static SceneObject For(Region region)
    {
        var chart = MapChart.Of(region);
        return new SceneObject("Map sheet")
            .With(new MapSheet { Picture = chart.Picture, Min = chart.Area.Min, Max = chart.Area.Max });
    }
}
