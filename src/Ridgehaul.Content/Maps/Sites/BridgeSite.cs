namespace Ridgehaul.Content;

/// <summary>A level bridge over a chasm, with a pad at either end. Both pads face the bridge.</summary>
/// <param name="Near">The end that the player reaches first, where the repair is made.</param>
public sealed record BridgeSite(int Id, string Name, Site Near, Site Far)
{
    /// <summary>The length of the deck in metres, from the rim of one pad to the rim of the other.</summary>
    public const float Span = 56f;

    /// <summary>How far the river lies below the deck, in metres.</summary>
    public const float Drop = 26f;

    /// <summary>The middle of the deck's surface.</summary>
    public Vector3 Position => (Near.Position + Far.Position) / 2;

    /// <summary>The yaw in degrees of the way across, from the near end to the far one.</summary>
    public float Heading => Near.Heading;
}
