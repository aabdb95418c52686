/*
 * Stacks money, experience and blueprints in one card, and exposes their labels for other code to
 * count up.
 */
namespace Ridgehaul.Content;

/// <summary>The three lines in which a course's pay is counted up.</summary>
internal sealed class PayCard
{
    /// <summary>
    /// The labels come from property initializers, which run before this constructor, so they are
    /// ready to be placed.
    /// </summary>
    public PayCard() => Root = Card(
        Line(Icons.Money, Reward, Theme.Money),
        Divider(),
        Line(Icons.Experience, Experience, Theme.Experience),
        Divider(),
        Line(Icons.Blueprint, Blueprints, Theme.Blueprint)).Padded(26, 18).Spaced(12);

    public Widget Root { get; }
    public Label Reward { get; } = Figure(size: 42);
    public Label Experience { get; } = Figure(size: 42);
    public Label Blueprints { get; } = Figure(size: 42);

    /// <summary>
    /// The fixed height keeps the three lines even, whatever their figures say.
    /// </summary>
    private static Widget Line(Icon icon, Label figure, Color color) =>
        Row(Symbol(icon, 44, color), figure.Tinted(color).Left().Growing()).Tall(52);
}
