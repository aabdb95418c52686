namespace Ridgehaul.Engine;

/// <summary>Where something sits in spare room, in reading order: the start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

public static class AlignExtensions
{
    /// <summary>The share of the spare room that comes before the thing.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
