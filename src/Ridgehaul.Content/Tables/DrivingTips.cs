/*
 * Holds a fixed list of short tips, each a question as headline and its answer as advice, built
 * once when the class is first used and only read from then on.
 */
namespace Ridgehaul.Content;

public sealed record DrivingTip(string Headline, string Advice);

/// <summary>What the game's own adverts say.</summary>
public static class DrivingTips
{
    /// <summary>
    /// The headline and the advice belong together, so a new tip needs both.
    /// </summary>
    public static IReadOnlyList<DrivingTip> All { get; } =
    [
        new("Mud ahead?", "Switch to 4x4 before you are in it, and keep rolling."),
        new("Stuck fast?", "A winch and one good anchor get you out of anything."),
        new("Heavy load?", "Let the jake brake hold a truck on the way down."),
        new("Long haul?", "Fill the tank first: pumps are few in the hills."),
        new("Tight corner?", "Swing wide, because a trailer always cuts inside."),
        new("Short of grip?", "Better tyres do more in mud than a bigger engine."),
        new("Getting dark?", "Switch the lights on, or sleep at a garage until morning."),
        new("In a hurry?", "Trails are shorter than roads, but steeper and muddier."),
    ];
}
