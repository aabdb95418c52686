namespace Ridgehaul.Content;

/// <summary>
/// The main measures of a body before it is lifted, in metres. Its model and its collision shape both follow them.
/// </summary>
/// <param name="Sill">The height of the body's lower edge.</param>
/// <param name="Belt">The height at which the side windows begin.</param>
/// <param name="Deck">The height of the load floor, or of whatever else tops the body behind the cab.</param>
/// <param name="Cowl">Where the windscreen's foot lies along Z.</param>
/// <param name="CabBack">Where the cab ends along Z.</param>
public sealed record Hull(
    float Width, float Nose, float Tail, float Sill, float Belt, float Roof, float Deck, float Cowl, float CabBack)
{
    public float Side => Width / 2;

    public float Length => Nose - Tail;
}
