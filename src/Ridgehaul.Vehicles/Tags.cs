namespace Ridgehaul.Vehicles;

/// <summary>What triggers and casts tell things apart by.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Trailer = "Trailer";

    /// <summary>Something firm enough to winch from.</summary>
    public const string Anchor = "anchor";
}
