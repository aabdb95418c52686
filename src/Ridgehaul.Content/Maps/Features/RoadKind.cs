namespace Ridgehaul.Content;

/// <summary>How a road is built.</summary>
/// <param name="HalfWidth">Metres from the centre line to the verge.</param>
/// <param name="Effort">What a metre counts for in the navigator, which keeps rigs to the good roads.</param>
/// <param name="Bumps">The height of its unevenness in metres.</param>
public sealed record RoadKind(float HalfWidth, Surface Surface, float Effort, float Bumps = 0)
{
    public static readonly RoadKind Main = new(4.5f, Surface.Gravel, Effort: 1);
    public static readonly RoadKind Lane = new(4f, Surface.Dirt, Effort: 1.15f);
    public static readonly RoadKind Causeway = new(4f, Surface.Mud, Effort: 2.5f, Bumps: 0.08f);
    public static readonly RoadKind Trail = new(3f, Surface.Dirt, Effort: 6, Bumps: 0.1f);
    public static readonly RoadKind MudTrail = new(3f, Surface.Mud, Effort: 9, Bumps: 0.16f);
    public static readonly RoadKind RockTrail = new(3f, Surface.Rock, Effort: 9, Bumps: 0.3f);

    /// <summary>Whether it is wide and gentle enough for the longest rig.</summary>
    public bool TakesRigs => HalfWidth >= Lane.HalfWidth;
}
