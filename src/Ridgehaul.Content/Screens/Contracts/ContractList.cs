/*
 * Creates the contract board's widgets and sends their clicks to the missions manager. The open
 * button has its own prompt layer, while the page, the lesson and the loading plate share a dialog
 * layer. The list of cards starts empty, and is exposed so that other code can fill it.
 */
namespace Ridgehaul.Content;

/// <summary>What a contract board shows, from its button to the wait for the trailer.</summary>
internal sealed class ContractList
{
    public ContractList(SceneObject root, Later<CargoMissionsManager> contracts)
    {
        // The manager is looked up at the click, so this list can be built before the holder is
        // filled.
        Open = InteractionButton("Contracts", Icons.Contract, () => contracts.Value.LoadCurrentAreaMissions())
            .InInteractionZone();
        // Start is placed inside Page, so it must be created first.
        Start = PrimaryButton("Start contract", Icons.Play, () => contracts.Value.StartMission());
        Page = Page(
            Header("Contract board", Icons.Contract, close: () => contracts.Value.LeaveList()),
            ScrollingAcross(Cards).Growing(),
            Row(Paragraph("Choose a haul. You are paid when its trailer is parked.", 27).Left().Growing(), Start));
        // The dismiss button hides Lesson from within its own layout. The reference is read only
        // on a click, after the assignment is done.
        Lesson = Dialog(
            Header("How contracts work", Icons.Info), width: 900,
            Tip(Icons.Contract, "Choose a card. Loads of four tons or more need a truck."),
            Tip(Icons.Hitch, "Reverse up to the marked trailer, and press T to hitch it."),
            Tip(Icons.Navigation, "Follow the blue route on the minimap."),
            Tip(ParkingBay.Icon, "Stop with the trailer in the bay until it turns green."),
            DismissButton("Got it", Icons.Check, () => Lesson!.SetActive(false)));

        root.AddChild(Layer("Board offer", SortOrders.Prompts, Open));
        root.AddChild(Layer("Board", SortOrders.Dialogs, Page, Lesson, Loading));
    }

    public Widget Open { get; }
    public Widget Page { get; }
    public Widget Cards { get; } = Row().Spaced(20);
    public Button Start { get; }
    public Widget Lesson { get; }
    /// <summary>
    /// Hidden until other code shows it, as it shares a layer with the page.
    /// </summary>
    public Widget Loading { get; } = Plate(Spinner(44), Heading("Fetching the trailer", 30)).InInteractionZone().Hidden();
}
