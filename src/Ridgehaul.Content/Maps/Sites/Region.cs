namespace Ridgehaul.Content;

/// <summary>A stretch of country that is loaded as one piece.</summary>
public enum Region
{
    /// <summary>Wildwood Valley north of the border: mixed forest, farms and the lake.</summary>
    North,

    /// <summary>Wildwood Valley south of the border: marsh, quarry and autumn woods.</summary>
    South,

    /// <summary>Evergreen Highlands: firs, rock and snow.</summary>
    Highlands,
    Tutorial,
}
