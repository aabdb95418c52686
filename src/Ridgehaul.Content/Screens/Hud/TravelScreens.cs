/*
 * Builds the offer to travel, the loading curtain and the failure dialog, and hangs them under the
 * given root in two layers. The offer sits at the prompts' order, the other two at the loading
 * order.
 */
namespace Ridgehaul.Content;

/// <summary>What the player sees of moving between maps and their parts.</summary>
internal sealed class TravelScreens
{
    public TravelScreens(SceneObject root, Later<PlayerSpawner> spawner)
    {
        // The spawner is read when the button is pressed, not here, so these screens can be built
        // before it is set.
        Offer = InteractionButton("Cross the pass", Icons.Mountain, () => spawner.Value.TravelToOtherMap()).InInteractionZone();
        Curtain = Modal(Column(Spinner(84), Headline("Loading", 56)).Aligned(Align.Centre).At(Anchor.Centre)).Tinted(Theme.Ink);
        Failure = Dialog(
            Header("The road is closed", Icons.Warning), width: 760,
            Paragraph("Part of the world could not be loaded. Your progress is safe."),
            PrimaryButton("Back to the garage", Icons.Garage, () => spawner.Value.GoToGarage()));

        root.AddChild(Layer("Travel offer", SortOrders.Prompts, Offer));
        root.AddChild(Layer("Travel", SortOrders.Loading, Curtain, Failure));
    }

    public Widget Offer { get; }
    public Widget Curtain { get; }
    public Widget Failure { get; }
}
